/*
 * Puts together the playable excavator scene: yard, camera, props, screen and machine. Build runs
 * from top to bottom, and the order matters in its second half, since the levers must exist before
 * ExcavatorAssembly.Add takes them, and a Physic_OldTruck must be in the scene before their
 * release can be tied to its Scroll. AddProps places the things to knock about relative to
 * Machine, and DrawWorks draws the scenery behind them as a single mesh.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Samples;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>A building site with an excavator, and barrels and boulders within its reach.</summary>
public static class ExcavatorSite
{
    public const string Name = "excavator";

    /// <summary>
    /// Where the excavator stands. Barrels and boulders are placed from this point and move with
    /// it, while the cones and the scenery have fixed places of their own.
    /// </summary>
    private static readonly Vector3 Machine = new(-1, 0, 1);
    private static readonly Paint Earth = new(Color.Hex(0x9A6536), Color.Hex(0xD29A58));
    private static readonly Mesh Works = MeshBuilder.Lazy(DrawWorks);

    public static void Build(Scene scene)
    {
        RigSetting.AddYard(scene);
        RigSetting
            .AddCamera(scene, new(-0.2f, 2.9f, -7), new(-0.2f, 1.9f, 1))
            .Add(
                new CameraShake
                {
                    bigRadius = 0.15f,
                    bigSpeed = 0.12f,
                    smallRadius = 0.01f,
                    smallSpeed = 1,
                }
            );
        AddProps(scene.AddRoot("Site"));

        var canvas = RigScreen.Add(
            scene,
            "EXCAVATOR",
            "Hold a key or a lever: the arm gathers speed slowly, and coasts when you let go.",
            new KeyHint("SWIVEL", Key.A, Key.D),
            new KeyHint("RAISE, LOWER", Key.W, Key.S)
        );
        var slide = AddLever(canvas, "Slide", At.Left(28, -30, 190, 500), "OUT", "IN");
        var bucket = AddLever(canvas, "Bucket", At.Right(28, -30, 190, 500), "CURL", "OPEN");
        // Takes both levers, so it has to follow the two AddLever calls.
        ExcavatorAssembly.Add(scene, Machine, slide, bucket);
        // The search runs at once and takes the first match, so it fails if the scene holds no
        // Physic_OldTruck yet. Both levers report to the same component.
        foreach (var lever in (ScrollBar[])[slide, bucket])
            lever.Released += scene.FindAll<Physic_OldTruck>()[0].Scroll;

        var tip = canvas.AddPanel("Tip", At.TopLeft(28, 28, 640, 88));
        tip.AddTitle("Text", "KNOCK THE BARRELS OVER!", At.Fill(24, 8, 24, 10), 40, Tone.Gold);
        tip.Add(new KAPANMA());
    }

    /// <summary>
    /// The name does double duty, as the object's name and, in capitals, as the heading. The lever
    /// takes up 62 to 382 of the panel's 500 from below, which leaves 118 at the top, just enough
    /// for the caption that ends at 112.
    /// </summary>
    private static ScrollBar AddLever(SceneObject canvas, string name, Spot spot, string up, string down)
    {
        var panel = canvas.AddPanel($"{name} panel", spot);
        panel.AddTitle("Name", name.ToUpperInvariant(), At.TopBand(18, 50, 14), 36, Tone.Gold);
        panel.AddCaption("Up", up, At.TopBand(76, 36), 28);
        panel.AddCaption("Down", down, At.BottomBand(20, 36), 28);
        var lever = panel.AddScrollBar(name, At.Bottom(0, 62, 96, 320), steps: 3);
        // Half is the middle of the three steps, so the lever starts at neither of its labelled
        // ends.
        lever.Value = 0.5f;
        return lever;
    }

    private static void AddProps(SceneObject site)
    {
        site.AddModel("Works", Works);
        // Both stacks are about 3.5 from the machine, as 2.4 and 2.6 or 3.1 and 1.7 give nearly
        // the same distance. The boulders below lie between 2.9 and 3.7 away, so everything loose
        // is in one ring around it.
        site.AddBarrels(Machine + new Vector3(2.4f, 0, 2.6f), rows: 2);
        site.AddBarrels(Machine + new Vector3(-3.1f, 0, 1.7f), rows: 3);
        foreach (var (x, z) in ((float, float)[])[(2.9f, -0.5f), (3.3f, -0.6f), (3.05f, -0.9f), (3.5f, -1)])
            site.AddBoulder(Machine + new Vector3(x, 0.2f, z), 0.2f)
                .Add(new RigidBody { Mass = 12, AngularDrag = 8 });
        foreach (var x in (float[])[-3.3f, -2.5f, 3.5f])
            site.AddCone(x, -0.4f);
    }

    private static void DrawWorks(MeshBuilder kit)
    {
        kit.Blob(new(5.6f, -0.2f, 5), new(2.3f, 1.6f, 1.6f), Earth, seed: 2);
        kit.Blob(new(7.6f, -0.2f, 4), new(1.5f, 1, 1.3f), Earth, seed: 5);
        // Two pipes side by side and a third in the groove between them: its centre is about 0.9
        // from each of theirs, close to two radii of 0.46.
        foreach (var (x, y) in ((float, float)[])[(-7.6f, 0.45f), (-6.65f, 0.45f), (-7.12f, 1.22f)])
        {
            using var pipe = kit.At(new Vector3(x, y, 5), new Vector3(90, 0, 0));
            // The profile goes up the outside and down the bore, then repeats its first point to
            // close the ring at the bottom. It stays uncapped, as caps would shut the pipe's ends.
            kit.Lathe(
                Outlines.Of((0.46f, -1), (0.46f, 1), (0.34f, 1), (0.34f, -1), (0.46f, -1)),
                12,
                Palette.Chrome,
                capped: false
            );
        }
        foreach (var x in (float[])[-2.6f, 0.2f])
        {
            using var barrier = kit.At(x, 0, 6);
            kit.Box(new(0, 0.75f, 0), new(2.2f, 0.3f, 0.06f), Palette.Charcoal);
            // The board is 0.03 thick on either side of its middle, so at -0.04 the band lies just
            // in front of it.
            kit.HazardBand(2.2f, 0.6f, 0.9f, -0.04f);
            // One sloping leg becomes four, by both ends and both sides.
            kit.BothEnds(() =>
                kit.BothSides(() =>
                    kit.Tube(new(0.9f, 0, 0.3f), new(0.9f, 0.6f, 0), 0.05f, Palette.Iron, sides: 4)
                )
            );
        }
    }
}
