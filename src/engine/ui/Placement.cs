namespace TwinRuts.Engine.Ui;

/// <summary>Where an element ends up on the screen.</summary>
/// <param name="Area">Its rectangle in its own units, with the pivot at the origin.</param>
/// <param name="ToScreen">From those units to screen pixels.</param>
/// <param name="Clip">The pixels outside which it is neither seen nor pressed.</param>
/// <param name="Tint">The colour that its ancestors multiply it by.</param>
public readonly record struct Placement(Box Area, Matrix3x2 ToScreen, Box Clip, Vector4 Tint)
{
    /// <summary>The part of the screen that the element covers.</summary>
    public Box VisibleArea => Area.Transformed(ToScreen).Intersect(Clip);

    /// <summary>The placement of a canvas on a screen of the given pixels.</summary>
    internal static Placement OfScreen(Vector2 pixels)
    {
        var density = DensityOf(pixels);
        var half = pixels / density / 2;
        var toScreen = Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(pixels / 2);
        return new Placement(new Box(-half, half), toScreen, new Box(Vector2.Zero, pixels), Vector4.One);
    }

    /// <summary>Pixels to one unit of a canvas.</summary>
    internal static float DensityOf(Vector2 pixels) =>
        MathF.Min(pixels.X / Canvas.ReferenceSize.X, pixels.Y / Canvas.ReferenceSize.Y);

    /// <summary>A screen point in the element's own units; not a number while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(screenPoint, fromScreen);
    }

    internal bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));
}
