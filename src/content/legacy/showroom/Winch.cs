/*
 * Models one winch, built lazily and shared by the trucks, and hangs it on a truck's chassis at
 * the nose mount of its catalogue entry. AddTo returns the new object so that the caller can
 * decide when it shows.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;

namespace TwinRuts.Content.Legacy.Showroom;

/// <summary>The winch that the legacy garage sells. It is for show.</summary>
internal static class Winch
{
    private static readonly Mesh Mesh = MeshBuilder.Lazy(kit =>
    {
        kit.Box(new(0.09f, 0, 0), new(0.26f, 0.04f, 0.5f), Palette.Charcoal);
        kit.Tube(new(0.13f, 0.1f, -0.15f), new(0.13f, 0.1f, 0.15f), 0.07f, Palette.Chrome, sides: 10);
        // Each cheek spans 0.14 to 0.24 from the middle, so it swallows the drum's end at 0.15 and
        // leaves no gap.
        kit.BothSides(() =>
            kit.Box(new(0.13f, 0.1f, 0.19f), new(0.19f, 0.19f, 0.1f), Palette.Orange, bevel: 0.025f)
        );
        kit.Tube(new(0.19f, 0.12f, 0), new(0.25f, -0.03f, 0), 0.012f, Palette.Steel, sides: 4);
        // The hook starts at -0.02, just above the cable's end at -0.03, so the two overlap.
        kit.Pipe(
            [
                new(0.25f, -0.02f, 0),
                new(0.25f, -0.11f, 0.03f),
                new(0.25f, -0.17f, 0),
                new(0.25f, -0.15f, -0.06f),
                new(0.25f, -0.1f, -0.07f),
            ],
            0.024f,
            Palette.Yellow,
            endRadius: 0.012f
        );
    });

    /// <summary>Bolts it to the nose of the truck of a slot.</summary>
    public static SceneObject AddTo(SceneObject truck, int slot)
    {
        var winch = TruckRig.ChassisOf(truck).AddModel("Winch", Mesh);
        winch.LocalPosition = TruckCatalogue.All[slot].Model.Shape.Mounts.Nose;
        return winch;
    }
}
