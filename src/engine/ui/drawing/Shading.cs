namespace TwinRuts.Engine.Ui;

/// <summary>A tint that changes evenly between two heights.</summary>
internal readonly record struct Shading(Vector4 Bottom, Vector4 Top, float BottomY, float TopY)
{
    /// <summary>The tint of an element of the given colour, under its object's gradient effect if it has one.</summary>
    public static Shading Of(UiElement element, Vector4 tint, float bottomY, float topY) =>
        element.Owner.TryGet<GradientEffect>() is { Enabled: true } gradient
            ? new Shading(
                tint * gradient.EndColor.ToVector(),
                tint * gradient.StartColor.ToVector(),
                bottomY,
                topY
            )
            : new Shading(tint, tint, bottomY, topY);

    /// <summary>The same fade, in one even colour.</summary>
    public Shading Recoloured(Vector4 colour) =>
        this with
        {
            Bottom = colour with { W = Bottom.W },
            Top = colour with { W = Top.W },
        };

    public Color At(float y)
    {
        var tint = Vector4.Lerp(Bottom, Top, Math.Clamp((y - BottomY) / (TopY - BottomY), 0, 1));
        return new Color(tint.X, tint.Y, tint.Z, tint.W);
    }
}
