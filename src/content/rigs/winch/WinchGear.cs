/*
 * Supplies the parts of a winch: a drum model with a line renderer for its rope, a ring to mark a
 * goal, and three controls. The controls are created hidden, so the code that calls these methods
 * has to show each one when it is wanted. Both buttons take their action from the caller, while
 * the slider is returned for the caller to read.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Rigs;

/// <summary>The winch on the truck's nose, and the controls that work it.</summary>
internal static class WinchGear
{
    private static readonly Color Hemp = Color.Hex(0xF6DC9C);

    private static readonly Sprite Hook = Sketch.Icon(sketch =>
        sketch
            .Line("M52 30V44C76 46 78 86 50 86C34 86 26 74 28 62", 13, Tone.White)
            .Line("M52 10A10 10 0 1 0 52.1 10Z", 7, Tone.White)
    );

    private static readonly Mesh Drum = MeshBuilder.Lazy(kit =>
    {
        kit.Tube(new(0, 0, -0.2f), new(0, 0, 0.2f), 0.12f, Hemp, sides: 10);
        kit.BothSides(() =>
        {
            // The flange begins at 0.19, just inside the drum's end at 0.2, so no gap shows
            // between them. BothSides repeats the flange and the axle stub at the other end.
            kit.Tube(new(0, 0, -0.24f), new(0, 0, -0.19f), 0.17f, Palette.Red, sides: 10);
            kit.Tube(new(0, 0, -0.29f), new(0, 0, -0.24f), 0.06f, Palette.Chrome);
        });
        kit.Box(new(-0.08f, -0.15f, 0), new(0.36f, 0.06f, 0.56f), Palette.Iron);
    });

    public static Mesh GoalRing { get; } =
        MeshBuilder.Lazy(kit =>
        {
            using var lit = kit.Glow(0.8f);
            // The profile's outer radius is 1, so the scale given to the ring is its radius in the
            // scene. Without caps the middle stays open.
            kit.Lathe(Outlines.Of((1, 0), (0.92f, 0.06f), (0.84f, 0)), 24, Palette.Yellow, capped: false);
        });

    /// <summary>Returns the hook point, which draws the rope.</summary>
    public static SceneObject AddWinch(SceneObject chassis)
    {
        var winch = chassis.AddModel("Winch", Drum);
        winch.LocalPosition = new Vector3(1.36f, 0.36f, 0);
        // The rope shares its colour with the drum, so it looks like the same line running off it.
        winch.Add(new LineRenderer { Color = Hemp, Twist = Palette.Wood });
        return winch;
    }

    /// <summary>It stands beside the point that it is put at, so that it does not hide the knot.</summary>
    public static Button AddHookButton(SceneObject parent, string name, Action onClick)
    {
        // A pivot of -0.25 lies outside the plate: a quarter of 96 is 24, so the button's left
        // edge starts 24 to the right of its point.
        var spot = At.Centre(0, 0, 96, 96) with { Pivot = new Vector2(-0.25f, 0.4f) };
        var face = parent.AddPlate(name, spot, Tone.Green, radius: 48).Hidden();
        face.AddImage("Icon", Hook, At.Fill(16));
        return face.MakeButton(onClick, Sounds.Swish);
    }

    public static ScrollBar AddPullSlider(SceneObject canvas)
    {
        var slider = canvas.AddScrollBar("Pull", At.BottomRight(78, 170, 100, 380));
        slider.Owner.Hidden().AddTitle("Caption", "PULL", At.Top(0, -58, 180, 56), 46, Tone.Gold);
        return slider;
    }

    public static Button AddCutButton(SceneObject canvas, Action onClick)
    {
        var cut = canvas.AddButton("Cut", "CUT", At.BottomRight(28, 44, 200, 100), Tone.Red, onClick);
        cut.Owner.Hidden();
        return cut;
    }
}
