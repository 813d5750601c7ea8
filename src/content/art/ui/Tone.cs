using SkiaSharp;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The colouring of a piece of the interface: a vertical gradient between two 0xRRGGBB colours.</summary>
public readonly record struct Tone(uint Top, uint Bottom)
{
    /// <summary>The dark blue of every outline.</summary>
    public static readonly Tone Ink = Flat(0x14203A);

    public static readonly Tone White = new(0xFFFFFF, 0xE2EAF7);
    public static readonly Tone Steel = new(0xEEF1F6, 0x98A2B4);
    public static readonly Tone Slate = new(0x6C7C9C, 0x44516E);
    public static readonly Tone Rubber = new(0x4A5266, 0x2A3040);
    public static readonly Tone Navy = new(0x33487C, 0x1F2C52);
    public static readonly Tone Night = new(0x18244A, 0x223260);
    public static readonly Tone Blue = new(0x3F8CF2, 0x1C50B4);
    public static readonly Tone Sky = new(0xC4ECFF, 0x62B8F8);
    public static readonly Tone Cyan = new(0x7DF3F5, 0x16A6DC);
    public static readonly Tone Green = new(0x8ADF45, 0x35A324);
    public static readonly Tone Gold = new(0xFFE96B, 0xF7A91B);
    public static readonly Tone Orange = new(0xFFB43A, 0xF0701A);
    public static readonly Tone Red = new(0xFF6450, 0xD1261F);
    public static readonly Tone Pink = new(0xFF8FC0, 0xE5408A);
    public static readonly Tone Magenta = new(0xFF8CF8, 0xC428E0);
    public static readonly Tone Purple = new(0xB47BFA, 0x7036CE);
    public static readonly Tone Bronze = new(0xF0A868, 0xA85E2C);

    public static Tone Flat(uint colour) => new(colour, colour);

    /// <summary>The same gradient upside down, which reads as a hollow.</summary>
    public Tone Sunken => new(Bottom, Top);

    internal SKColor Upper => new(0xFF000000 | Top);

    private SKColor Lower => new(0xFF000000 | Bottom);

    /// <summary>A paint that runs through the gradient from the top of an area to its bottom.</summary>
    internal SKPaint Paint(SKRect area)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [Upper, Lower],
            SKShaderTileMode.Clamp
        );
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
