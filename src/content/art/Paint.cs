namespace TwinRuts.Content.Art;

/// <summary>What a shape is coloured with: one colour, or a fade from its lowest point to its highest.</summary>
public readonly record struct Paint(Color Bottom, Color Top)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>A colour that darkens toward the ground, as if the shape shaded itself.</summary>
    public static Paint Grounded(Color color, float darkest = 0.7f) => new(color.Shaded(darkest), color);

    /// <summary>The colour at a height from 0 (bottom) to 1 (top).</summary>
    public Color At(float height) => Bottom == Top ? Top : Color.Lerp(Bottom, Top, height);
}
