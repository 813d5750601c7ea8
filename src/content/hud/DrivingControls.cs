using SkiaSharp;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;
using static TwinRuts.Content.Hud.RaceHud;

namespace TwinRuts.Content.Hud;

/// <summary>The pedals, the lane button and the pause button, each with the key that presses it.</summary>
internal static class DrivingControls
{
    private const Key GasKey = Key.Right;
    private const Key BrakeKey = Key.Left;
    private const Key LaneKey = Key.Space;
    private const Key PauseKey = Key.Escape;
    private const float CapHeight = 46;
    private const float PedalWidth = 204;

    private static readonly (Key Key, string Does)[] Legend =
    [
        (BrakeKey, "BRAKE"),
        (GasKey, "GAS"),
        (LaneKey, "LANE"),
        (PauseKey, "PAUSE"),
    ];

    private static readonly Sprite GasPedal = Pedal("GAS", Tone.Steel, Tone.Green);
    private static readonly Sprite BrakePedal = Pedal("BRAKE", Tone.Steel, Tone.Red);
    private static readonly Sprite LitGasPedal = Pedal("GAS", Tone.Orange, Tone.Green);
    private static readonly Sprite LitBrakePedal = Pedal("BRAKE", Tone.Orange, Tone.Red);

    public static void AddTo(SceneObject dashboard, oyunici race)
    {
        const float Inset = Margin + 12 + PedalWidth / 2;
        race.gas_ust = AddPedal(
            dashboard,
            "Gas",
            At.BottomRight(Inset, Margin, PedalWidth - 30, 250),
            GasPedal,
            race.GasDown,
            race.GasUp
        );
        race.fren_ust = AddPedal(
            dashboard,
            "Brake",
            At.BottomLeft(Inset, Margin, PedalWidth, 190),
            BrakePedal,
            race.FrenDown,
            race.FrenUp
        );
        race.fren_turuncu = race.fren_ust.AddImage("Lit", LitBrakePedal, At.Fill()).Owner.Hidden();
        AddLitGas(race.gas_ust);
        Bind(race.gas_ust, GasKey, At.Top);
        Bind(race.fren_ust, BrakeKey, At.Top);

        var lane = dashboard.AddPlate(
            "Lane",
            At.BottomLeft(Inset + PedalWidth / 2 + 30, Margin, 150, 150),
            Tone.Blue,
            75
        );
        lane.AddImage("Icon", Icons.Lanes, At.Fill(32));
        race.direksiyon = lane.MakeButton(race.yeri_degistir, Sounds.Swish).Owner;
        Bind(lane, LaneKey, At.Top);

        var pause = dashboard.AddIconButton(
            "Pause",
            Icons.Pause,
            At.TopRight(Margin, 24, 88, 88),
            Tone.Blue,
            race.Pause
        );
        Bind(pause.Owner, PauseKey, At.Bottom);
    }

    /// <summary>A row that tells what each key does.</summary>
    public static SceneObject AddLegend(SceneObject parent, Spot spot)
    {
        var legend = parent.AddWell("Keys", spot);
        foreach (var (index, (key, does)) in Legend.Index())
        {
            var entry = legend.AddGroup(
                does,
                At.Centre(0, 0, spot.Size.X / Legend.Length - 10, 96).InRow(index, Legend.Length, 0)
            );
            entry.AddKeyCap(key, At.Top(0, 0, CapWidth(key), CapHeight + 4));
            entry.AddCaption("Does", does, At.BottomBand(0, 34), 26);
        }
        return legend;
    }

    /// <summary>Pedals turn about their heel. Both have it as their pivot, so that they can swap places.</summary>
    private static SceneObject AddPedal(
        SceneObject dashboard,
        string name,
        Spot spot,
        Sprite face,
        Action down,
        Action up
    )
    {
        // The face first, as Pedal has it.
        var pedal = dashboard.AddGroup(name, spot with { Pivot = new Vector2(0.5f, 0) });
        pedal.AddImage("Face", face, At.Fill());
        var trigger = pedal.Add(new PointerTrigger());
        trigger.Down += _ => down();
        trigger.Up += _ => up();
        return pedal;
    }

    /// <summary>
    /// The gas pedal lights up while it is held, as the brake pedal does. It stays dark while its face is hidden,
    /// as under the automatic throttle.
    /// </summary>
    private static void AddLitGas(SceneObject pedal)
    {
        var face = pedal.Child(0).Get<Image>();
        var trigger = pedal.Get<PointerTrigger>();
        var lit = pedal.AddImage("Lit", LitGasPedal, At.Fill()).Owner.Hidden();
        trigger.Down += _ => lit.Active = face.Enabled;
        trigger.Up += _ => lit.Active = false;
        pedal.EachFrame(() => lit.Active &= face.Enabled && trigger.IsPressed);
    }

    /// <summary>Gives a control its key, and shows the key just outside one of its edges.</summary>
    private static void Bind(SceneObject control, Key key, Func<float, float, float, float, Spot> edge)
    {
        control.Get<Control>().Key = key;
        control.AddKeyCap(key, edge(0, -CapHeight + 12, CapWidth(key), CapHeight));
    }

    private static float CapWidth(Key key) =>
        key switch
        {
            Key.Space => 116,
            Key.Escape => 74,
            _ => CapHeight + 6,
        };

    /// <summary>One picture with its lettering, since the automatic throttle hides the gas pedal by hiding one image.</summary>
    private static Sprite Pedal(string word, Tone metal, Tone tag) =>
        new(
            (canvas, size) =>
            {
                const float TagHeight = 58;
                const float GripPitch = 30;
                Plates.PaintGlossy(canvas, SKRect.Create(size.X, size.Y), metal, 34);
                var label = SKRect.Create(15, size.Y - TagHeight - 15, size.X - 30, TagHeight);
                var sketch = new Sketch(canvas, outline: 2);
                for (var y = label.Top - 20; y > 24; y -= GripPitch)
                    sketch.Line($"M34 {y}H{size.X - 34}", 9, Tone.Slate.Sunken);
                Plates.PaintInlay(canvas, label, tag, 20);
                sketch.Word(word, label.MidX, label.MidY - 1, 38);
            }
        )
        {
            Bleed = 16,
        };
}
