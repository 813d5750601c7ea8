namespace TwinRuts.Engine.Graphics;

/// <summary>A scene's sky, fog and ambient light. The defaults are a summer morning.</summary>
public sealed record Atmosphere
{
    public Color SkyTop { get; init; } = Color.Hex(0x3A92EB);
    public Color SkyHorizon { get; init; } = Color.Hex(0xDEF0FA);

    /// <summary>A colour that the sky leans toward between the two, as at sunset.</summary>
    public Color? SkyGlow { get; init; }

    /// <summary>Linear light on a surface that faces up.</summary>
    public Vector3 AmbientSky { get; init; } = new(0.40f, 0.44f, 0.62f);

    /// <summary>Linear light on a surface that faces down.</summary>
    public Vector3 AmbientGround { get; init; } = new(0.40f, 0.31f, 0.26f);

    /// <summary>What is left of the ambient light inside a shadow.</summary>
    public Vector3 Shade { get; init; } = new(0.8f, 0.72f, 0.8f);

    public Color FogColor { get; init; } = Color.Hex(0xC2E0F7);

    /// <summary>At distance d the fog is <see cref="FogLimit"/> × (1 - e^(-density × (d - <see cref="FogStart"/>))).</summary>
    public float FogDensity { get; set; } = 0.011f;

    public float FogStart { get; init; } = 9;
    public float FogLimit { get; init; } = 0.72f;
}
