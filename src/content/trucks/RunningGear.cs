using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>The moving parts under a truck, drawn at their length at rest.</summary>
internal static class RunningGear
{
    public const float SpringLength = 0.55f;
    public const float LinkLength = 0.62f;

    private const int CoilTurns = 4;
    private const int StepsPerTurn = 5;
    private const float CoilRadius = 0.05f;
    private const float CoilStart = 0.27f;

    /// <summary>The springs shine a little, or the shade of the wheel arches would hide their travel.</summary>
    private const float ArchLight = 0.5f;

    /// <summary>A damper inside a coil, from the origin up.</summary>
    public static void Spring(MeshBuilder kit, Livery livery)
    {
        using var filled = kit.Glow(ArchLight);
        kit.Tube(Vector3.Zero, new(0, SpringLength, 0), 0.022f, Palette.Steel, sides: 4);
        var coil = new Vector3[CoilTurns * StepsPerTurn + 1];
        for (var i = 0; i < coil.Length; i++)
        {
            var round = Outlines.Direction(360f * i / StepsPerTurn) * CoilRadius;
            coil[i] = new(round.X, float.Lerp(CoilStart, SpringLength, i / (coil.Length - 1f)), round.Y);
        }

        kit.Pipe(coil, 0.019f, livery.Accent, sides: 3);
    }

    /// <summary>An axle along z through the origin, with the links and the shaft that run along +x to the chassis.</summary>
    public static void Axle(MeshBuilder kit, Livery livery)
    {
        kit.Tube(new(0, 0, -TruckFrame.HubZ), new(0, 0, TruckFrame.HubZ), 0.045f, Palette.Iron);
        kit.Ball(Vector3.Zero, 0.11f, livery.Accent, detail: 0);
        kit.Tube(Vector3.Zero, new(LinkLength, 0.04f, 0), 0.025f, Palette.Iron, sides: 4);
        kit.BothSides(() =>
            kit.Tube(new(0, -0.03f, -0.27f), new(LinkLength, 0, -0.3f), 0.024f, Palette.Chrome, sides: 4)
        );
    }
}
