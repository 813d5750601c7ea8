namespace TwinRuts.Content.Art.Ui;

/// <summary>A place for a widget in its parent. <see cref="At"/> makes them.</summary>
public readonly record struct Spot(
    Vector2 LowerAnchor,
    Vector2 UpperAnchor,
    Vector2 Pivot,
    Vector2 Position,
    Vector2 Size
)
{
    /// <summary>The same spot, some way to the right and up.</summary>
    public Spot Moved(float right, float up) => this with { Position = Position + new Vector2(right, up) };

    /// <summary>One of several spots of this size side by side, the whole row being placed as this one is.</summary>
    public Spot InRow(int index, int count, float gap) =>
        Moved((index - (count - 1) * Pivot.X) * (Size.X + gap), 0);

    /// <summary>One of several spots of this size from the top down, the whole column being placed as this one is.</summary>
    public Spot InColumn(int index, int count, float gap) =>
        Moved(0, ((count - 1) * (1 - Pivot.Y) - index) * (Size.Y + gap));

    /// <summary>One cell of a grid that is filled in reading order.</summary>
    public Spot InGrid(int index, int columns, int rows, float gap) =>
        InRow(index % columns, columns, gap).InColumn(index / columns, rows, gap);
}
