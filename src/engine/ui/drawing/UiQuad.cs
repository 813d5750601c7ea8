namespace TwinRuts.Engine.Ui;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Screen pixels from the bottom left corner.</param>
/// <param name="Uv">Place on the sheet; v is 0 at its first row of pixels.</param>
/// <param name="Color">Tint, with straight alpha, in the colour space of the screen.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>One piece of the interface to draw: part of a sheet, tinted, and seen only inside <c>Clip</c>.</summary>
public readonly record struct UiQuad(
    UiSheet Sheet,
    UiVertex BottomLeft,
    UiVertex BottomRight,
    UiVertex TopRight,
    UiVertex TopLeft,
    Box Clip
);
