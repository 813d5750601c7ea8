namespace TwinRuts.Content.Art;

/// <summary>Repeatable irregularity: the same arguments always give the same number from -1 to 1.</summary>
public static class Jitter
{
    /// <summary>Points nearer than one over this count as the same, so that neighbouring faces stay joined.</summary>
    private const float CellsPerUnit = 512;

    public static float At(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * CellsPerUnit);
        return Of((int)cell.X, (int)cell.Y, unchecked((int)cell.Z + seed * 7919));
    }

    public static float Of(int a, int b = 0, int c = 0)
    {
        var bits = unchecked((uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F);
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6D);
        bits = unchecked((bits ^ (bits >> 12)) * 0x297A2D39);
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
