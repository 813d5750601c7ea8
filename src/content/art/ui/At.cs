namespace TwinRuts.Content.Art.Ui;

/// <summary>
/// Places, in canvas units. From an edge or a corner, x and y are margins measured inward; from the
/// centre of an edge or of the parent they run right and up.
/// </summary>
public static class At
{
    public static Spot Centre(float x, float y, float width, float height) =>
        Pinned(0.5f, 0.5f, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) =>
        Pinned(0.5f, 1, x, -y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) =>
        Pinned(0.5f, 0, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) =>
        Pinned(0, 0.5f, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) =>
        Pinned(1, 0.5f, -x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) =>
        Pinned(0, 1, x, -y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) =>
        Pinned(1, 1, -x, -y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) =>
        Pinned(0, 0, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) =>
        Pinned(1, 0, -x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Spot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Spot Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(0.5f),
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>A band as wide as the parent, less a margin at each side, <paramref name="y"/> below its top.</summary>
    public static Spot TopBand(float y, float height, float margin = 0) => Band(1, -y, height, margin);

    public static Spot MiddleBand(float y, float height, float margin = 0) => Band(0.5f, y, height, margin);

    public static Spot BottomBand(float y, float height, float margin = 0) => Band(0, y, height, margin);

    private static Spot Band(float level, float y, float height, float margin) =>
        new(new(0, level), new(1, level), new(0.5f, level), new(0, y), new(-2 * margin, height));

    private static Spot Pinned(float across, float up, float x, float y, float width, float height) =>
        new(new(across, up), new(across, up), new(across, up), new(x, y), new(width, height));
}
