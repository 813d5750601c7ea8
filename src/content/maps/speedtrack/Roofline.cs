/*
 * Builds the props for the top of the stands, with x running along one bay and heights counted up
 * from Stands.Height. A builder lambda draws a prop's still mesh; where the prop must change
 * during play, its Enliven callback adds a live face to the placed stand. The hoarding and the
 * giant screen both get their surround from DrawFrame and their pictures from static textures
 * painted by DrawAdverts and DrawFilm. Frame and picture must be given the same centre and size,
 * or they come apart.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>What rises above the back of the stands, each a bay long: flags, floodlights, awnings, hoardings and the giant screen.</summary>
internal static class Roofline
{
    private const float Middle = Stands.BayLength / 2;
    private const int ScreenWidth = 320,
        ScreenHeight = 150,
        ScreenFrames = 12;

    /// <summary>The hoardings step through a sheet of this many adverts.</summary>
    private const int SheetColumns = 8,
        SheetRows = 4;
    private const int AdvertWidth = 224,
        AdvertHeight = 64;

    /// <summary>
    /// Sizes here follow the pixel sizes above: 320 by 150 and 8.2 by 3.85 are both about 2.13 to
    /// 1, and 224 by 64 and 7 by 2 are both 3.5 to 1. Change one without the other and the picture
    /// stretches.
    /// </summary>
    private static readonly Vector3 ScreenCentre = new(Middle, Stands.Height + 1.2f, -2.4f);
    private static readonly Vector2 ScreenSize = new(8.2f, 3.85f);
    private static readonly Vector3 HoardingCentre = new(Middle, Stands.Height + 1.3f, 0);
    private static readonly Vector2 HoardingSize = new(7, 2);

    /// <summary>
    /// Static initialisers run from top to bottom, so the tones stay above Adverts, whose drawing
    /// method reads them.
    /// </summary>
    private static readonly Tone[] AdvertTones = [Tone.Blue, Tone.Red, Tone.Green, Tone.Orange, Tone.Pink];

    private static readonly Texture Adverts = Displays.Picture(
        "Adverts",
        SheetColumns * AdvertWidth,
        SheetRows * AdvertHeight,
        DrawAdverts
    );

    private static readonly Texture[] Film =
    [
        .. Enumerable
            .Range(0, ScreenFrames)
            .Select(frame =>
                Displays.Picture(
                    $"Film {frame:00}",
                    ScreenWidth,
                    ScreenHeight,
                    sketch => DrawFilm(sketch, frame)
                )
            ),
    ];

    public static Prop Flags { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.7f);
                for (var x = 1.5f; x < Stands.BayLength; x += 3)
                {
                    // The offset is released at the end of each pass, so the heights below count
                    // from the foot of this pole and offsets don't add up from flag to flag.
                    using var pole = kit.At(x, Stands.Height, 0);
                    var cloth = dice.Pick(Grandstand.Shirts);
                    kit.Tube(Vector3.Zero, new(0, 1.7f, 0), 0.04f, Palette.Chrome, sides: 3);
                    kit.Sheet(
                        cloth,
                        new(0, 1, 0),
                        new(0, 1.7f, 0),
                        new(0.55f, 1.5f, 0),
                        new(0.55f, 0.98f, 0)
                    );
                    // The outer half starts from the inner half's free edge at x 0.55 and narrows
                    // to a point. Its darker shade makes the cloth look folded, so the shared
                    // corners must move together.
                    kit.Sheet(
                        cloth.Shaded(0.82f),
                        new(0.55f, 0.98f, 0),
                        new(0.55f, 1.5f, 0),
                        new(1.3f, 1.35f, 0)
                    );
                }
            }
        );

    public static Prop Floodlight { get; } = Lights.Floodlight(Middle);

    public static Prop Awnings { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.45f);
            for (var x = 2f; x < Stands.BayLength; x += 4)
            {
                // A four-sided roof of radius 2.8 has sides of 2.8 × √2, about 3.96, which is why
                // the peaks are 4 apart: neighbours almost touch.
                using var peak = kit.At(x, Stands.Height + 0.75f, -1.6f);
                kit.Lathe(
                    Outlines.Of((2.8f, -0.14f), (2.8f, 0), (0.9f, 0.45f), (0, 1.3f)),
                    4,
                    (band, _) => band == 0 ? Palette.Red : Palette.White
                );
                // Placed relative to the peak: z 1.6 cancels the peak's -1.6, and the foot ends
                // 0.25 below Stands.Height, so no gap shows under the post.
                kit.Tube(new(0, -1, 1.6f), new(0, 0, 1.6f), 0.08f, Palette.Chrome, sides: 4);
            }
        });

    public static Prop Hoarding { get; } =
        new(kit => DrawFrame(kit, HoardingCentre, HoardingSize))
        {
            Enliven = stand =>
            {
                // One advert covers 1/8 by 1/4 of the sheet, or 0.125 by 0.25. The same value is
                // both the part shown and the stride, so a step lands on a whole advert. The 1f
                // keeps the division from rounding down to 0.
                var cell = new Vector2(1f / SheetColumns, 1f / SheetRows);
                var face = Displays.Add(stand, HoardingCentre, HoardingSize, Adverts, shown: cell);
                face.Get<MeshRenderer>().OwnMaterial.TextureStride = cell;
                face.Add(new ofsetting());
            },
        };

    public static Prop GiantScreen { get; } =
        new(kit => DrawFrame(kit, ScreenCentre, ScreenSize))
        {
            Enliven = stand =>
                Displays
                    .Add(stand, ScreenCentre, ScreenSize, Film[0])
                    .Add(new TextureSequenceAnim { sequence = [.. Film], fps = 8 }),
        };

    /// <summary>
    /// Layers the surround behind the picture, which sits at z 0 of the same centre: the glowing
    /// rim lies at 0.05 and the front of the box at 0.35 - 0.25 = 0.1. The rim shows 0.08 beyond
    /// the picture and the box 0.25, so none of them share a plane and flicker.
    /// </summary>
    private static void DrawFrame(MeshBuilder kit, Vector3 centre, Vector2 size)
    {
        using var frame = kit.At(centre);
        kit.Box(new(0, 0, 0.35f), new(size + new Vector2(0.5f), 0.5f), Palette.Navy);
        // The origin is now the frame's centre, so -centre.Y brings the feet of the trusses back
        // down to the prop's own base.
        kit.BothEnds(() =>
            Lights.Truss(kit, new(size.X / 3, -centre.Y, 0.4f), new(size.X / 3, 0, 0.4f), 0.6f, Palette.Steel)
        );
        using (kit.Glow())
            kit.Flat(
                Outlines.Rectangle(
                    -size.X / 2 - 0.08f,
                    -size.Y / 2 - 0.08f,
                    size.X / 2 + 0.08f,
                    size.Y / 2 + 0.08f
                ),
                0.05f,
                Lights.Cyan
            );
    }

    private static void DrawAdverts(Sketch sheet)
    {
        for (var cell = 0; cell < SheetColumns * SheetRows; cell++)
        {
            var (name, tone) = (
                Sponsor.All[cell % Sponsor.All.Length].Name,
                AdvertTones[cell % AdvertTones.Length]
            );
            // Cells fill the sheet column by column: cell 5 goes to column 1, row 1, at pixel
            // (224, 64). Names and tones wrap round separately, so a sponsor can come back in
            // another colour.
            sheet.Placed(
                cell / SheetRows * AdvertWidth,
                cell % SheetRows * AdvertHeight,
                1,
                advert =>
                    advert
                        .Flat($"M0 0H{AdvertWidth}V{AdvertHeight}H0Z", tone)
                        .Flat("M24 0h30l-24 64h-30ZM194 0h30l-24 64h-30Z", Tone.White, 0.35f)
                        .Word(name, AdvertWidth / 2, AdvertHeight / 2, 34)
            );
        }
    }

    /// <summary>A truck turns a somersault before a wheel of rays.</summary>
    private static void DrawFilm(Sketch screen, int frame)
    {
        const int rays = 10;
        // Runs from 0 to 11/12, never reaching 1, so that frame 0 follows the last frame without a
        // repeated picture. In one loop the truck makes a full turn back while the rays move on by
        // one gap of 36 degrees, which looks the same as the start.
        var turn = (float)frame / ScreenFrames;
        screen.Flat($"M0 0H{ScreenWidth}V{ScreenHeight}H0Z", Tone.Blue);
        for (var ray = 0; ray < rays; ray++)
            screen.Placed(
                88,
                75,
                1,
                s => s.Flat("M0 0L300 -45V45Z", Tone.Cyan, 0.5f),
                360 * (ray + turn) / rays
            );
        screen.Placed(88, 75, 1.15f, DrawTruck, -360 * turn);
        // The two words swap sizes on odd frames, 50 and 54 becoming 54 and 50. An even
        // ScreenFrames keeps that beat unbroken where the film loops.
        screen.Word("BIG", 238, 46, 50 + frame % 2 * 4).Word("AIR!", 238, 102, 54 - frame % 2 * 4);
    }

    /// <summary>
    /// Drawn around (0, 0), because DrawFilm turns the truck about that point.
    /// </summary>
    private static void DrawTruck(Sketch sketch)
    {
        sketch
            .Solid("M-46 -14H-14L-10 -34H16L26 -16L46 -12V8H-46Z", Tone.Gold)
            .Flat("M-5 -29H13L20 -16H-8Z", Tone.Navy);
        foreach (var x in (ReadOnlySpan<float>)[-28, 28])
            sketch.Solid(Shapes.Circle(x, 20, 18), Tone.Rubber).Flat(Shapes.Circle(x, 20, 8), Tone.White);
    }
}
