/*
 * Draws small models of food out of lathed outlines and a few simple solids, each held in a static
 * Prop built from a drawing callback. The callback gets a mesh kit and, where the look varies,
 * dice that choose colours. Lathe outlines are pairs of radius and height, and their colour
 * callbacks receive a band and a side number. Scopes opened with using shift, turn or light
 * whatever is drawn until they are disposed.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>Things to eat that have been left about.</summary>
internal static class Treats
{
    private static readonly Color Sponge = Color.Hex(0xEDB864);

    public static Prop Cupcake { get; } =
        new(
            (kit, dice) =>
            {
                var (cup, icing) = (dice.Pick(Rainbow), dice.Pick(Rainbow).Paled(0.65f));
                // Odd sides are paled by 0.4 and even ones by 0, giving pleats. The side count
                // must stay even: with 13, sides 0 and 12 would meet unpaled at the seam.
                kit.Lathe(
                    Outlines.Of((0.65f, 0), (0.95f, 0.95f)),
                    14,
                    (_, side) => cup.Paled(side % 2 * 0.4f)
                );
                kit.Lathe(
                    Outlines.Of(
                        (0.9f, 0.95f),
                        (1.05f, 1.2f),
                        (0.7f, 1.45f),
                        (0.75f, 1.65f),
                        (0.35f, 1.9f),
                        (0, 2.1f)
                    ),
                    10,
                    Paint.Grounded(icing, 0.9f)
                );
                kit.Ball(new(0, 2.2f, 0), 0.25f, Palette.Red, detail: 0);
            }
        );

    public static Prop Cake { get; } =
        new(kit =>
        {
            // One colour per band: the nine outline points below make eight bands, read as
            // layers[0] to layers[7]. Adding a point without a colour runs past the array's end.
            Color[] layers =
            [
                Paper,
                Paper,
                Sponge,
                Tableware.Squash,
                Sponge,
                Palette.Pink,
                Palette.Pink.Paled(0.4f),
                Palette.Pink.Paled(0.4f),
            ];
            kit.Lathe(
                Outlines.Of(
                    (2.6f, 0),
                    (3.3f, 0.3f),
                    (2.6f, 0.25f),
                    (2.6f, 0.9f),
                    (2.6f, 1.15f),
                    (2.6f, 1.7f),
                    (2.7f, 2.1f),
                    (2.4f, 2.3f),
                    (0, 2.3f)
                ),
                16,
                (band, _) => layers[band]
            );
            for (var candle = 0; candle < 6; candle++)
            {
                // The turn is 60 times the index, counted from the start, so it has to be undone
                // after each pass, which this using does; otherwise the turns would add up.
                using var around = kit.Turned(0, 60 * candle, 0);
                kit.Peg(new(1.7f, 2.3f, 0), 0.11f, 1.2f, Hue(candle + 2), sides: 5);
                using (kit.Glow())
                    kit.Blob(
                        new(1.7f, 3.8f, 0),
                        new(0.16f, 0.32f, 0.16f),
                        new Paint(Palette.Amber, Palette.LampLight),
                        detail: 0
                    );
            }
        });

    public static Prop Doughnut { get; } =
        new(
            (kit, dice) =>
            {
                kit.Lathe(
                    Outlines.Of((1.2f, 0), (1.9f, 0.25f), (1.3f, 0.12f), (0, 0.12f)),
                    14,
                    (band, _) => band == 1 ? Palette.Sky : Paper
                );
                // Each lift ends with its own block, so the icing's 0.3 counts from the ground.
                // Higher and thinner than the dough, it covers only the upper part.
                using (kit.At(0, 0.1f, 0))
                    kit.Ring(0.72f, 0.4f, Sponge);
                using (kit.At(0, 0.3f, 0))
                    kit.Ring(0.72f, 0.35f, dice.Pick<Color>([Palette.Pink, Tableware.Cocoa]));
            }
        );

    public static Prop Apple { get; } =
        new(
            (kit, dice) =>
            {
                var skin = dice.Pick<Color>([Palette.Red, Palette.Lime]);
                // The last point drops back from 1.8 to 1.6 at the centre, which makes the hollow
                // the stalk grows from.
                kit.Lathe(
                    Outlines.Of(
                        (0.4f, 0),
                        (0.85f, 0.45f),
                        (1, 1.1f),
                        (0.8f, 1.65f),
                        (0.35f, 1.8f),
                        (0, 1.6f)
                    ),
                    10,
                    Paint.Grounded(skin)
                );
                kit.Tube(new(0, 1.6f, 0), new(0.12f, 2.2f, 0), 0.06f, Walnut, sides: 4);
                kit.Sheet(
                    Palette.Green,
                    new(0.1f, 1.95f, 0),
                    new(0.4f, 2.3f, -0.1f),
                    new(0.9f, 2.25f, 0),
                    new(0.55f, 1.95f, -0.1f)
                );
            }
        );
}
