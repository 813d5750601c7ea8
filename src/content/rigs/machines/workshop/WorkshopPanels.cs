/*
 * Builds three instruments on a canvas, each joining a sample component to something the player
 * can see. The timing rows write a setting through their component and read the value back from
 * the engine. The wheel passes presses and releases to its steering component, and the gauge turns
 * the truck's speed into a bar. Two small components keep the display current: Readout writes a
 * number to a label, and Marking moves a marker, each from a function that it calls every frame.
 */
using System.Globalization;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Samples;

namespace TwinRuts.Content.Rigs;

/// <summary>The workshop's instruments: the timing panel, the steering wheel and the speed gauge.</summary>
internal static class WorkshopPanels
{
    private static readonly Sprite SteeringWheel = Sketch.Icon(sketch =>
        sketch
            .WithOutline(2)
            .Line("M12 50H88M50 50V88", 9, Tone.Steel)
            .Line(Shapes.Circle(50, 50, 41), 10, Tone.Rubber)
            .Mark("M43 9.6A41 41 0 0 1 57 9.6", 10, Tone.Red)
            .Solid(Shapes.Circle(50, 50, 13), Tone.Gold)
            .Flat(Shapes.Spiked(50, 50, 9, 4), Tone.Ink)
    );

    public static void Add(SceneObject canvas, RigidBody truck)
    {
        AddTiming(canvas);
        AddSteeringWheel(canvas);
        AddSpeedGauge(canvas, truck);
    }

    private static void AddTiming(SceneObject canvas)
    {
        var (physics, time) = (canvas.Scene.Physics, canvas.Scene.Game.Time);
        var panel = canvas.AddPanel("Timing", At.TopLeft(28, 28, 640, 268));
        AddRow(0, "Iterations", timing => timing.deneme(), () => physics.SolverIterations);
        AddRow(1, "Step", timing => timing.deneme1(), () => time.StepLength);
        AddRow(2, "Longest frame", timing => timing.deneme2(), () => time.LongestFrame);

        // Each row has its own component on its text field, and the set argument picks which of
        // the component's methods its button calls. The inForce argument reads the matching engine
        // setting.
        void AddRow(int index, string name, Action<Buttondenemesil> set, Func<float> inForce)
        {
            var row = panel.AddGroup($"{name} row", At.Top(0, 22, 592, 68).InColumn(index, 3, 10));
            row.AddCaption("Name", name, At.Left(4, 0, 250, 68), 32).AlignLeft();
            var field = row.AddTextField(name, "", At.Right(142, 0, 190, 68), maxLength: 8);
            var timing = field.Owner.Add(new Buttondenemesil());
            // The read-back has to follow the set action. The field then shows what the engine
            // holds, so an entry that was not taken up is replaced by the value still in force.
            row.AddButton(
                $"Set {name}",
                "SET",
                At.Right(0, 0, 130, 68),
                Tone.Green,
                () => set(timing)
            ).Clicked += ShowValueInForce;
            ShowValueInForce();

            // The invariant culture keeps the decimal point the same on every machine: 0.02 never
            // appears as 0,02.
            void ShowValueInForce() => field.Text = inForce().ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>It lies within the corner that <see cref="sil"/> listens to, on a screen of any shape.</summary>
    private static void AddSteeringWheel(SceneObject canvas)
    {
        // The pivot is the group's centre, so a position of 200, 200 with a size of 400 covers
        // exactly the 400 by 400 units in the screen's corner.
        var corner = canvas.AddGroup(
            "Wheel corner",
            At.BottomLeft(200, 200, 400, 400) with
            {
                Pivot = new(0.5f),
            }
        );
        corner.Add(new Canvas { Order = -1 });
        var wheel = corner.AddImage("Steering wheel", SteeringWheel, At.Centre(-10, -20, 300, 300)).Owner;
        var steering = wheel.Add(new sil { can = corner, hataPayi = 1 });
        var grip = wheel.Add(new PointerTrigger());
        grip.Down += _ => steering.KopaBas();
        grip.Up += _ => steering.KopaKaldir();
        var angle = corner.AddTitle("Wheel angle", "", At.Centre(-10, 162, 340, 56), 40, Tone.Gold);
        angle.Owner.Add(new Readout(() => steering.toplam, "°") { AtZero = "TURN ME" });
    }

    private static void AddSpeedGauge(SceneObject canvas, RigidBody truck)
    {
        const float FullWidth = 300,
            FullSpeed = 11,
            LeastWidth = 24;

        // The share of its distance from the wanted width that the bar makes up in a frame.
        const float Easing = 0.2f;
        var gauge = canvas.AddPanel("Gauge", At.BottomRight(28, 20, FullWidth + 60, 138));
        var speed = gauge.AddTitle("Speed", "", At.TopBand(14, 60), 48, Tone.Gold);
        // The factor 3.6 turns metres per second into km/h. The sign is kept, so reversing reads
        // as negative, while the bar below uses the absolute speed.
        speed.Owner.Add(new Readout(() => truck.Velocity.X * 3.6f, " km/h"));
        var needle = gauge
            .AddWell("Trough", At.Bottom(0, 22, FullWidth + 12, 36))
            .AddImage("Bar", Plates.Inlay(Tone.Green, 12), At.Left(6, 0, LeastWidth, 24))
            .Owner;
        var marker = needle.AddGroup("Marker", At.Left(0, 0, 0, 0)).Get<UiRect>();
        // The anchor lies Easing times the bar's width to the left of the bar, and Marking adds
        // Easing times the wanted width. What remains is 0.2 of the difference. At full speed with
        // the bar still at 24, that is 0.2 * (300 - 24) = 55.2; once the widths agree it is 0, and
        // a shrinking bar gives a negative value.
        marker.LowerAnchor = marker.UpperAnchor = new Vector2(-Easing, 0.5f);
        needle.Add(
            new Marking(
                marker,
                () => Easing * Ease.Lerp(LeastWidth, FullWidth, MathF.Abs(truck.Velocity.X) / FullSpeed)
            )
        );
        needle.Add(new resize { Size = marker });
    }

    /// <summary>Shows a reading on its label, to the nearest whole unit.</summary>
    private sealed class Readout(Func<float> reading, string unit) : Component
    {
        public string? AtZero { get; init; }

        /// <summary>
        /// The reading is taken late in the frame, after the OnFrame updates. The test uses the
        /// rounded value, so a wheel turned by 0.4 degrees still shows the AtZero text; without
        /// such a text, zero is written as a number.
        /// </summary>
        protected override void OnLateFrame()
        {
            var (label, value) = (Owner.Get<Label>(), (int)MathF.Round(reading()));
            if (value == 0 && AtZero is not null)
                label.Text = AtZero;
            else
                label.SetNumber(value, "0", unit);
        }
    }

    /// <summary>Keeps a marker as far to the right of its anchor as a reading says.</summary>
    private sealed class Marking(UiRect marker, Func<float> reading) : Component
    {
        protected override void OnFrame() => marker.AnchoredPosition = reading() * Vector2.UnitX;
    }
}
