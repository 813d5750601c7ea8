namespace TwinRuts.Game.Vehicle;

// The player's tank: its gauge, the cans dropped ahead when it runs low, and the wait once it is empty.
public sealed partial class truckk_yeni
{
    public const float FullTank = 100;
    private const int EmptyTankSeconds = 6;

    /// <summary>High above the road ahead: a can finds the ground by itself.</summary>
    private static readonly Vector3 CanOffset = new(20, 200, 0);

    /// <summary>The fuel left. The drive can take it below 0.</summary>
    public float Benzin = FullTank;

    /// <summary>A fuel can may be dropped.</summary>
    public bool onceben = true;

    /// <summary>The tank still has fuel; false tells the race that it ran dry. Read it as <see cref="HasFuel"/>.</summary>
    public bool benzinbit = true;

    /// <summary>The tank still has fuel: <see cref="benzinbit"/>, whose name says that it has run out.</summary>
    public bool HasFuel
    {
        get => benzinbit;
        set => benzinbit = value;
    }

    /// <summary>Fuel burnt in a physics step for each pedal that is down, in hundredths.</summary>
    public float benzin_hizi;

    /// <summary>The fuel gauge.</summary>
    public Image? benzinbar;

    /// <summary>The template of the dropped fuel can.</summary>
    public SceneObject? benzin_spawn;

    /// <summary>The empty-tank wait may start.</summary>
    private bool once2 = true;

    /// <summary>An empty-tank wait is running.</summary>
    private bool beks;

    /// <summary>The race HUD, which is hidden during that wait.</summary>
    private SceneObject? canvas;

    private void BurnFuel() => Benzin -= benzin_hizi / 100;

    private void NoticeRefill()
    {
        if (Benzin <= 0)
            return;
        once2 = true;
        if (beks)
            Hud.ShowAfterEmptyTank();
    }

    private void ShowFuel()
    {
        benzinbar ??= Scene.FindTagged(Tags.FuelGauge)!.Get<Image>();
        benzinbar.Fill = Benzin / FullTank;
    }

    private void DropFuelCan()
    {
        onceben |= Benzin > FuelCanDropTable.ArmedAbove;
        if (!onceben || !FuelCanDropTable.Drops(MainMesh.Position.X, Benzin))
            return;
        benzin_spawn!.Copy(MainMesh.Position + CanOffset, Quaternion.Identity);
        onceben = false;
    }

    private void NoticeEmptyTank()
    {
        if (Benzin > 0 || !once2)
            return;
        canvas = Scene.Find(ObjectNames.Canvas);
        Hud.HideWhileTankIsEmpty();
        Run(bekk(EmptyTankSeconds));
        once2 = false;
    }

    /// <summary>The empty-tank wait: the truck's last chance to reach a can.</summary>
    private IEnumerable<Wait> bekk(int seconds)
    {
        beks = true;
        yield return Wait.RealSeconds(seconds);
        beks = false;
        if (Benzin > 0)
            yield break;
        HasFuel = false;
        Hud.ShowAfterEmptyTank();
    }

    private HudVisibility Hud => new(canvas!.Get<Canvas>());
}
