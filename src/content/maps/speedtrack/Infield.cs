/*
 * Builds the props that stand inside a race track: pit garages, tents, earth mounds, a camera
 * tower and a podium with a cup. The garages are made by one method from the Teams list, when the
 * class is first initialised; the other props are written out one by one. Signs and other fronts
 * look toward -z and are set slightly ahead of the surface behind them. The camera tower borrows
 * its lattice from Lights.Truss.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The buildings and heaps between the track and the stands.</summary>
internal static class Infield
{
    /// <summary>
    /// A garage is drawn from x = 0 to this length, not around its centre, so a row is formed by
    /// placing them this far apart.
    /// </summary>
    public const float GarageLength = 5;

    /// <summary>
    /// Must stay above Garages: static fields and properties are initialised in the order they are
    /// written, and Garages reads this list at once. Its order also decides which colour gets which
    /// pit number.
    /// </summary>
    private static readonly Color[] Teams =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Orange,
        Palette.Green,
        Palette.Pink,
    ];

    /// <summary>A row of lit pit garages, each with a car inside.</summary>
    public static Prop[] Garages { get; } = [.. Teams.Select(Garage)];

    public static Prop Tent { get; } =
        new(
            (kit, dice) =>
            {
                var cloth = dice.Pick(Teams);
                kit.Around(
                    4,
                    () =>
                        kit.Tube(
                            new(0.95f, -0.2f, 0.95f),
                            new(0.95f, 1.4f, 0.95f),
                            0.04f,
                            Palette.Chrome,
                            sides: 3
                        )
                );
                kit.Box(new(0, 0.25f, -0.6f), new(1.7f, 0.8f, 0.5f), Palette.White);
                using var glow = kit.Glow(0.4f);
                // The canopy's rim, from 1.3 to 1.5, hides the pole tops at 1.4. The poles stand
                // about 1.34 from the centre, just inside its radius of 1.45, so moving them
                // outward would push them through the cloth.
                kit.Lathe(
                    Outlines.Of((1.45f, 1.3f), (1.45f, 1.5f), (0, 2.2f)),
                    12,
                    (_, side) => side % 2 == 0 ? cloth : Palette.White
                );
            },
            variants: 6
        );

    public static Prop Mound { get; } =
        new(
            (kit, dice) =>
                kit.Blob(
                    Vector3.Zero,
                    new(2.4f, 1.3f, 1.6f),
                    new Paint(Color.Hex(0x9A5230), Color.Hex(0xE09458)),
                    dice.Range(0, 99)
                )
        );

    /// <summary>A scaffold with a television camera on it.</summary>
    public static Prop CameraTower { get; } =
        new(kit =>
        {
            // A truss is flat and faces -z only, so it is drawn once at the front and repeated at
            // quarter turns to close the tower on four sides.
            kit.Around(
                4,
                () => Lights.Truss(kit, new(0, -0.2f, -0.45f), new(0, 2, -0.45f), 0.7f, Palette.Chrome)
            );
            kit.Box(new(0, 2.2f, 0), new(1.4f, 0.5f, 1.4f), Palette.Blue);
            using (kit.At(0, 2.2f, -0.72f))
                kit.Text("TV", 0.34f, Color.White);
            kit.Tube(new(0, 2.4f, 0), new(0, 3, 0), 0.06f, Palette.Steel, sides: 4);
            // The lens points along -x, so the turn of 10 degrees about z dips it toward the
            // ground.
            using var camera = kit.At(new Vector3(0, 3.1f, 0), new Vector3(0, -30, 10));
            kit.Box(Vector3.Zero, new(0.7f, 0.38f, 0.3f), Palette.White);
            kit.Tube(new(-0.35f, 0, 0), new(-0.7f, 0, 0), 0.1f, Palette.Charcoal, endRadius: 0.19f);
        });

    /// <summary>The winner's cup, as tall as a house, on the podium.</summary>
    public static Prop Podium { get; } =
        new(kit =>
        {
            foreach (
                var (place, x, height) in (ReadOnlySpan<(string, float, float)>)
                    [("2", -1.7f, 1.1f), ("1", 0, 1.5f), ("3", 1.7f, 0.85f)]
            )
            {
                // The box reaches from -0.2 to the given height, so a step sinks into the ground
                // and its top is exactly at that height.
                kit.Box(
                    new(x, height / 2 - 0.1f, 0),
                    new(1.7f, height + 0.2f, 1.6f),
                    Palette.White,
                    bevel: 0.05f
                );
                using (kit.At(x, height - 0.38f, -0.82f))
                    kit.Text(place, 0.5f, Palette.Red);
            }
            // 1.5 is the height of the middle step in the list above; if one changes, the other
            // must follow or the cup floats or sinks.
            using var cup = kit.At(0, 1.5f, 0);
            using var glow = kit.Glow(0.45f);
            // The last point, 2.2, lies below the rim at 2.4, which makes the top of the cup dip
            // inward.
            kit.Lathe(
                Outlines.Of(
                    (0.6f, 0),
                    (0.55f, 0.2f),
                    (0.14f, 0.45f),
                    (0.16f, 0.9f),
                    (0.7f, 1.35f),
                    (0.9f, 2.4f),
                    (0, 2.2f)
                ),
                10,
                Palette.Gold
            );
            kit.BothEnds(() =>
                kit.Pipe(
                    [new(0.8f, 2.15f, 0), new(1.35f, 2.15f, 0), new(1.25f, 1.55f, 0), new(0.6f, 1.3f, 0)],
                    0.08f,
                    Palette.Gold,
                    sides: 4
                )
            );
        });

    /// <summary>
    /// The number picks the car through a fixed seed, so a garage asks for the same car whenever it
    /// is drawn, and the sign shows the number plus one: PIT 1 for the first.
    /// </summary>
    private static Prop Garage(Color team, int number) =>
        new(kit =>
        {
            const float middle = GarageLength / 2;
            kit.Box(new(0.2f, 0.8f, 1), new(0.4f, 2, 2.4f), Palette.White);
            kit.Box(new(GarageLength - 0.2f, 0.8f, 1), new(0.4f, 2, 2.4f), Palette.White);
            kit.Box(new(middle, 2.05f, 0.9f), new(GarageLength, 0.6f, 2.6f), team);
            using (kit.At(middle, 0.05f, 0.7f))
                kit.Append(Vehicles.Car.Pick(new RandomSource(number)));
            // Opened after the walls and the car, so that only the back panel and the sign glow.
            using var glow = kit.Glow();
            kit.Flat(
                Outlines.Rectangle(0, -0.2f, GarageLength, 1.8f),
                1.8f,
                new Paint(Palette.Amber, Palette.LampLight)
            );
            using (kit.At(middle, 2.05f, -0.42f))
                kit.Text($"PIT {number + 1}", 0.38f, Color.White);
        });
}
