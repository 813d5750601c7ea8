namespace TwinRuts.Engine.Ui;

/// <summary>Shows a sprite in its object's rectangle, or a plain colour when it has none.</summary>
public sealed class Image : UiElement
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the width that is shown, from the left. A sprite with side borders keeps its right end.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(QuadBatch batch, in Placement placement)
    {
        var area = placement.Area;
        var shading = Shading.Of(this, placement.Tint * Color.ToVector(), area.Min.Y, area.Max.Y);
        if (Fill > 0 && Color.A > 0)
            batch.AddSprite(Sprite ?? Sprite.Blank, Fill, placement, shading);
    }
}
