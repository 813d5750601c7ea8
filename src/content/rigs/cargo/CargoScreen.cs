using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>The tipper's two buttons, and the count of what it carries.</summary>
internal sealed class CargoScreen(Dump_Kasa_Acma dumpBody, SceneObject load, Label count, Button reload)
    : Component
{
    /// <summary>In the load group's space: a piece behind or below this has left the tray.</summary>
    private static readonly Vector2 TrayEnd = new(-0.5f, -0.2f);

    public static void Add(Scene scene, Dump_Kasa_Acma dumpBody, SceneObject load)
    {
        var canvas = RigScreen.Add(
            scene,
            "CARGO",
            "Go gently over the bumps, and tip what is left of the load in the striped bay.",
            [.. RigTruck.Pedals, new("SEARCHLIGHT", Key.A, Key.D)]
        );
        var count = canvas.AddBalance("On board", Icons.Truck, At.TopLeft(52, 36, 210, 76));
        canvas.AddTitle("Caption", "ON BOARD", At.TopLeft(276, 44, 220, 60), 36).AlignLeft();
        var (left, right) = (At.BottomLeft(28, 36, 250, 110), At.BottomRight(28, 36, 250, 110));
        var reload = canvas.AddButton("Load", "LOAD", left, Tone.Blue, () => Reload(load));
        var tip = canvas.AddButton("Tip", "TIP", right, Tone.Green, dumpBody.acilkasaacil).WithKey(Key.Space);
        tip.Owner.AddKeyCap(Key.Space, At.Top(0, -34, 116, 46));
        dumpBody.BUton = tip.Owner;
        canvas.Add(new CargoScreen(dumpBody, load, count, reload));
    }

    // A piece that has landed on another has not touched the ground, and so is still the carrier's.
    protected override void OnFrame()
    {
        var (carrier, inTray) = (load.Child(0), 0);
        for (var i = 0; i < carrier.ChildCount; i++)
        {
            if (Vector2.GreaterThanAll(carrier.Child(i).LocalPosition.AsVector2(), TrayEnd))
                inTray++;
        }
        count.Number = inTray;
        reload.Interactable = dumpBody.Owner.LocalEulerAngles.X > Dump_Kasa_Acma.ClosedAngle - 1;
    }

    /// <summary>Switching the group off and on puts every piece back; they are then given the truck's speed.</summary>
    private static void Reload(SceneObject load)
    {
        load.Active = false;
        load.Active = true;
        foreach (var piece in load.GetAllBelow<RigidBody>())
            piece.Velocity = load.Parent!.Get<RigidBody>().Velocity;
    }
}
