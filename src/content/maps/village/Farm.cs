/*
 * Draws the farm's animals, crops, fencing, machinery and irrigation fittings as static Props
 * built from boxes, tubes, blobs and lathed outlines. Animals face along negative x, and BothSides
 * and BothEnds repeat a part across z and along x, so only one half or quarter is written out.
 * Legs serves the three animals and relies on both. Many parts reach a little below height zero,
 * which keeps them rooted where the ground is uneven.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Village;

/// <summary>The animals, crops and tackle of the farmland.</summary>
internal static class Farm
{
    private static readonly Paint Straw = new(Color.Hex(0xD9A232), Color.Hex(0xFBDB6B));
    private static readonly Color Twine = Color.Hex(0xA8742A);

    public static Prop Fence { get; } =
        new(kit =>
        {
            var paint = Color.Hex(0xFFF6EA);
            using var glow = kit.Glow(0.3f);
            kit.Extrude(
                Outlines.Of((-0.07f, -0.2f), (0.07f, -0.2f), (0.07f, 0.74f), (0, 0.83f), (-0.07f, 0.74f)),
                -0.07f,
                0.05f,
                Paint.Grounded(paint, 0.8f)
            );
            // The rails are 1.6 long, the same as the spacing VillageLand gives this fence, so a
            // panel ends at the next one's post and needs no second post. Change both numbers
            // together.
            kit.Tube(new(0, 0.58f, 0.06f), new(1.6f, 0.58f, 0.06f), 0.058f, paint, sides: 4);
            kit.Tube(new(0, 0.28f, 0.06f), new(1.6f, 0.28f, 0.06f), 0.058f, paint, sides: 4);
        });

    public static Prop Bale { get; } =
        new(kit =>
        {
            kit.Box(new(0, 0.48f, 0), new(1.9f, 1, 1), Straw, bevel: 0.1f);
            kit.BothEnds(() => kit.Box(new(0.5f, 0.48f, 0), new(0.06f, 1.02f, 1.02f), Twine));
        });

    public static Prop RoundBale { get; } =
        new(kit =>
        {
            // The axle's height of 0.5 is 0.1 less than the bale's radius, so the bale presses
            // into the ground instead of balancing on a line.
            using var axle = kit.At(0, 0.5f, 0);
            kit.Extrude(Outlines.Circle(0.6f, 10), -0.45f, 0.45f, Straw);
            kit.BothSides(() =>
            {
                // The discs lie 0.01 and 0.02 beyond the bale's end at -0.45; at equal depth the
                // surfaces would flicker through one another.
                kit.Flat(Outlines.Circle(0.42f, 10), -0.46f, Straw.Bottom);
                kit.Flat(Outlines.Circle(0.28f, 8), -0.47f, Straw.Top);
            });
        });

    /// <summary>A row of ripe wheat, 2 long.</summary>
    public static Prop Wheat { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.6f);
                // Steps of 0.17 give twelve stalks, from 0 to 1.87. Each is one triangle 0.26 wide
                // at the foot, so neighbours overlap and the row looks closed.
                for (var x = 0f; x < 2; x += 0.17f)
                {
                    // Rolled once per stalk and used for all three corners, so that the triangle
                    // keeps to one depth while its tip leans and varies in height.
                    var z = dice.Range(-0.3f, 0.3f);
                    kit.Triangle(
                        new(x - 0.13f, -0.1f, z),
                        new(x + dice.Range(0f, 0.16f), dice.Range(0.6f, 0.85f), z),
                        new(x + 0.13f, -0.1f, z),
                        Straw
                    );
                }
            }
        );

    public static Prop Pumpkin { get; } =
        new(kit =>
        {
            kit.Lathe(
                Outlines.Of((0.12f, 0), (0.25f, 0.1f), (0.25f, 0.25f), (0.05f, 0.34f)),
                8,
                (_, side) => Paint.Grounded(Palette.Orange.Shaded(side % 2 == 0 ? 1 : 0.88f), 0.8f)
            );
            kit.Tube(new(0, 0.3f, 0), new(0.04f, 0.45f, 0), 0.04f, Palette.Green, sides: 3);
        });

    public static Prop Sheep { get; } =
        new(
            (kit, dice) =>
            {
                kit.Blob(
                    new(0, 0.48f, 0),
                    new(0.52f, 0.36f, 0.38f),
                    Paint.Grounded(Color.White, 0.85f),
                    dice.Range(0, 99),
                    detail: 0
                );
                // The head's height is rolled between 0.25 and 0.65, so a sheep may be grazing or
                // looking up.
                kit.Blob(
                    new(-0.5f, dice.Range(0.25f, 0.65f), 0),
                    new(0.2f, 0.15f, 0.13f),
                    Palette.Charcoal,
                    detail: 0
                );
                Legs(kit, 0.22f, 0.13f, 0.3f, Palette.Charcoal);
            }
        );

    public static Prop Cow { get; } =
        new(
            (kit, dice) =>
            {
                var patch = dice.Chance(0.5f) ? Palette.Charcoal : Color.Hex(0x9A5428);
                kit.Box(new(0, 0.72f, 0), new(1.25f, 0.62f, 0.56f), Palette.White, bevel: 0.1f);
                kit.Box(new(0.25f, 0.86f, 0), new(0.4f, 0.36f, 0.58f), patch);
                kit.Box(new(-0.28f, 0.68f, 0), new(0.26f, 0.28f, 0.58f), patch);
                Legs(kit, 0.45f, 0.18f, 0.5f, Palette.White);
                // From here to the end of the callback positions are relative to the neck, so the
                // head, muzzle and horns tilt as one. Body and legs have to be drawn before this.
                using var neck = kit.At(
                    new Vector3(-0.55f, 0.85f, 0),
                    new Vector3(0, 0, dice.Range(-10f, 50))
                );
                kit.Box(new(-0.22f, 0.05f, 0), new(0.42f, 0.36f, 0.34f), patch);
                kit.Box(new(-0.48f, -0.01f, 0), new(0.16f, 0.24f, 0.3f), Color.Hex(0xF7B3B0));
                kit.BothSides(() =>
                    kit.Tube(
                        new(-0.12f, 0.2f, 0.1f),
                        new(-0.12f, 0.38f, 0.24f),
                        0.05f,
                        Palette.Cream,
                        sides: 3,
                        endRadius: 0
                    )
                );
            }
        );

    public static Prop Hen { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.3f);
            kit.Blob(new(0, 0.3f, 0), new(0.26f, 0.19f, 0.19f), Palette.White, jitter: 0.04f);
            kit.Tube(
                new(0.14f, 0.33f, 0),
                new(0.36f, 0.56f, 0),
                0.12f,
                Palette.Cream,
                sides: 4,
                endRadius: 0.02f
            );
            kit.Blob(new(-0.18f, 0.5f, 0), new(0.12f, 0.16f, 0.11f), Palette.White, detail: 0);
            kit.Tube(
                new(-0.26f, 0.54f, 0),
                new(-0.39f, 0.52f, 0),
                0.045f,
                Palette.Amber,
                sides: 4,
                endRadius: 0
            );
            kit.Blob(new(-0.18f, 0.67f, 0), new(0.09f, 0.07f, 0.03f), Palette.Red, detail: 0);
            kit.BothSides(() => kit.Ball(new(-0.23f, 0.57f, 0.075f), 0.025f, Palette.Navy, detail: 0));
            // With x at 0 the front and back pairs fall on the same two spots, so the hen appears
            // to have two legs.
            Legs(kit, 0, 0.07f, 0.16f, Palette.Amber);
        });

    public static Prop Scarecrow { get; } =
        new(kit =>
        {
            kit.Tube(new(0, -0.3f, 0), new(0, 1.5f, 0), 0.05f, Palette.Leather);
            kit.Box(new(0, 1.15f, 0), new(0.45f, 0.7f, 0.24f), Palette.Blue, bevel: 0.05f);
            kit.Tube(new(-0.62f, 1.4f, 0), new(0.62f, 1.36f, 0), 0.1f, Palette.Red);
            // Straw runs through the sleeves on nearly the same line, thinner but 0.18 longer at
            // each end, so it pokes out at the cuffs.
            kit.Tube(new(-0.8f, 1.4f, 0), new(0.8f, 1.36f, 0), 0.06f, Straw, sides: 4);
            kit.Ball(new(0, 1.7f, 0), 0.21f, Palette.Canvas, detail: 0);
            kit.Lathe(Outlines.Of((0.42f, 1.8f), (0.18f, 1.87f), (0.1f, 2.1f)), 7, Twine);
        });

    public static Prop Tractor { get; } =
        new(kit =>
        {
            var paint = Paint.Grounded(Palette.Green);
            kit.Box(new(-0.45f, 0.8f, 0), new(1.3f, 0.55f, 0.62f), paint, bevel: 0.08f);
            kit.Box(new(0.5f, 0.85f, 0), new(0.85f, 0.7f, 0.8f), paint, bevel: 0.06f);
            kit.Box(new(0.5f, 1.45f, 0), new(0.74f, 0.55f, 0.72f), Palette.Glass);
            kit.Box(new(0.5f, 1.76f, 0), new(0.95f, 0.09f, 0.9f), Palette.White);
            kit.Tube(new(-0.7f, 1, -0.15f), new(-0.7f, 1.65f, -0.15f), 0.05f, Palette.Iron);
            kit.BothSides(() =>
            {
                Wheel(0.6f, 0.58f);
                Wheel(-0.75f, 0.36f);
            });

            // Setting the centre at radius - 0.05 sinks a wheel of any size 0.05 into the ground:
            // 0.58 puts it at 0.53. The hub ends at 0.68, 0.02 outside the tyre, so that it shows.
            void Wheel(float x, float radius)
            {
                kit.Tube(
                    new(x, radius - 0.05f, 0.35f),
                    new(x, radius - 0.05f, 0.66f),
                    radius,
                    Palette.Rubber,
                    sides: 10
                );
                kit.Tube(
                    new(x, radius - 0.05f, 0.6f),
                    new(x, radius - 0.05f, 0.68f),
                    radius * 0.55f,
                    Palette.Yellow,
                    sides: 8
                );
            }
        });

    /// <summary>The grating of a leaky irrigation main, in its own wet patch.</summary>
    public static Prop Standpipe { get; } =
        new(kit =>
        {
            kit.Lathe(Outlines.Of((0.75f, 0.01f), (0.7f, 0.035f)), 11, Color.Hex(0x58B8E8));
            // Band 2 is the inner dish and stays dark throughout; the rim bands alternate yellow
            // and charcoal by side, which closes evenly over twelve sides.
            kit.Lathe(
                Outlines.Of((0.48f, 0), (0.44f, 0.07f), (0.28f, 0.07f), (0, 0.05f)),
                12,
                (band, side) => band == 2 || side % 2 == 0 ? Palette.Charcoal : Palette.Yellow
            );
        });

    public static Prop WaterSpout { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.7f);
            kit.Lathe(
                Outlines.Of((0.4f, 0), (0.17f, 0.25f), (0.2f, 1.2f), (0.42f, 1.6f), (0, 1.8f)),
                8,
                new Paint(Palette.Sky, Color.White)
            );
        });

    /// <summary>
    /// Takes one leg's offset and mirrors it into four. Thickness is 0.19 of the height, so the
    /// cow's 0.5 gives 0.095 and the hen's 0.16 about 0.03. Call it before opening a scope that
    /// moves the kit, or the legs move too.
    /// </summary>
    private static void Legs(MeshBuilder kit, float x, float z, float height, Color color) =>
        kit.BothEnds(() =>
            kit.BothSides(() =>
                kit.Tube(new(x, -0.1f, z), new(x, height, z), height * 0.19f, color, sides: 3)
            )
        );
}
