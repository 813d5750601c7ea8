namespace TwinRuts.Engine.Ui;

/// <summary>The look of the immediate-mode GUI. Without sprites its faces are plain colour.</summary>
public sealed record GuiSkin(Sprite? Box = null, Sprite? Button = null)
{
    public Sprite? Field { get; init; }
    public Sprite? Groove { get; init; }
    public Sprite? Knob { get; init; }

    /// <summary>In the GUI's pixels.</summary>
    public float FontSize { get; init; } = 14;

    /// <summary>In canvas units. No text is drawn smaller, whatever its style asks for.</summary>
    public float SmallestText { get; init; }

    /// <summary>How far a box is drawn beyond its area, to make room for its rim.</summary>
    public float BoxRim { get; init; }

    /// <summary>Where a label's text sits in its area, from 0 at the bottom to 1 at the top.</summary>
    public float LabelLevel { get; init; } = 1;

    /// <summary>Canvas units to one of the GUI's pixels, so that it grows with the window. Unset, they are the screen's.</summary>
    public float? UnitsPerPixel { get; init; }
}

/// <summary>What one control does differently from the skin. Colour and alignment are for labels; a coloured one is outlined.</summary>
public readonly record struct GuiStyle(
    float? FontSize = null,
    Color? Color = null,
    Vector2? Alignment = null
);
