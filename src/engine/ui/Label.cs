using System.Globalization;
using System.Text;

namespace TwinRuts.Engine.Ui;

/// <summary>Plain text in its object's rectangle. A text that is too large for it is drawn smaller.</summary>
public sealed class Label : UiElement
{
    private static readonly Box WholePicture = new(Vector2.Zero, Vector2.One);
    private static readonly Rune CaretMark = new('|');

    /// <summary>How far, in ems, the caret stands after the letter before it.</summary>
    private const float CaretGap = 0.12f;

    private readonly TextBlock block = new();
    private char[] characters = new char[16];
    private int length;
    private string? text = "";
    private (Vector2 Room, float FontSize, float SmallestFontSize, bool Wraps)? fittedFor;

    public Label() => CatchesPointer = false;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The text as a whole number, or 0 when it is none. Neither reading nor writing it allocates.</summary>
    public int Number
    {
        get => int.TryParse(Characters, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => SetNumber(value);
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the letters' outline, when they have one.</summary>
    public Color? Outline { get; set; }

    public float FontSize { get; set; } = 36;

    /// <summary>How far a text may shrink to fit; what still does not fit is cut short.</summary>
    public float SmallestFontSize { get; set; } = TextBlock.SmallestSize;

    /// <summary>Heavier letters that lean forward.</summary>
    public bool Slanted { get; set; }

    /// <summary>Where the text sits in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether long lines are broken at blanks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The place in the text at which a typing caret is drawn.</summary>
    public int? Caret { get; set; }

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text without allocating.</summary>
    private void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        if (value.Length > characters.Length)
            characters = new char[2 * value.Length];
        value.CopyTo(characters);
        (length, text, fittedFor) = (value.Length, null, null);
    }

    /// <summary>Shows a number in a .NET format, followed by a suffix, without allocating.</summary>
    public void SetNumber(
        int number,
        ReadOnlySpan<char> format = default,
        ReadOnlySpan<char> suffix = default
    )
    {
        Span<char> line = stackalloc char[32 + suffix.Length];
        number.TryFormat(line, out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(line[digits..]);
        SetText(line[..(digits + suffix.Length)]);
    }

    internal override void Draw(QuadBatch batch, in Placement placement)
    {
        FitInto(placement.Area);
        if (Outline is { } outline)
            DrawLines(batch, placement, (outline with { A = outline.A * Color.A }).ToVector(), outline: true);
        DrawLines(batch, placement, Color.ToVector(), outline: false);
    }

    /// <summary>The place between two letters that is nearest to a screen point.</summary>
    internal int IndexAt(Vector2 screenPoint)
    {
        var placement = Game.Ui.PlacementOf(Owner);
        FitInto(placement.Area);
        var point = placement.ToLocal(screenPoint) - new Vector2(0, Lettering.CapHeight * block.FontSize / 2);
        var line = Enumerable
            .Range(0, block.Lines.Count)
            .MinBy(index => MathF.Abs(StartOf(index, placement.Area).Y - point.Y));
        var range = block.Lines[line].Range;
        var (place, x) = (range.Start.Value, StartOf(line, placement.Area).X);
        foreach (var letter in Characters[range].EnumerateRunes())
        {
            var room = TextBlock.RoomFor(letter) * block.FontSize;
            if (point.X < x + room / 2)
                break;
            (place, x) = (place + letter.Utf16SequenceLength, x + room);
        }
        return place;
    }

    private void FitInto(Box area)
    {
        var fit = (area.Size, FontSize, SmallestFontSize, Wraps);
        if (fittedFor != fit)
            block.Fit(Characters, fit.Size, FontSize, SmallestFontSize, Wraps);
        fittedFor = fit;
    }

    /// <summary>The left end of a line's baseline.</summary>
    private Vector2 StartOf(int line, Box area)
    {
        var slack = area.Size - new Vector2(block.Lines[line].Width * block.FontSize, block.Height);
        var below = (Lettering.CapHeight + line * Lettering.LineHeight) * block.FontSize;
        return area.Min + slack * Alignment + new Vector2(0, block.Height - below);
    }

    private void DrawLines(QuadBatch batch, in Placement placement, Vector4 colour, bool outline)
    {
        var capHeight = Lettering.CapHeight * block.FontSize;
        // Centred a little after the boundary, so that the bar stands clear of the letter before it.
        var halfCaret = new Vector2((TextBlock.RoomFor(CaretMark) / 2 - CaretGap) * block.FontSize, 0);
        for (var index = 0; index < block.Lines.Count; index++)
        {
            var range = block.Lines[index].Range;
            var (pen, place) = (StartOf(index, placement.Area), range.Start.Value);
            var snapped = batch.Snapped(placement, pen);
            var shading = Shading.Of(this, colour * placement.Tint, pen.Y, pen.Y + capHeight);
            if (outline)
                shading = shading.Recoloured(colour * placement.Tint);
            foreach (var letter in Characters[range].EnumerateRunes())
            {
                if (place == Caret)
                    DrawLetter(batch, CaretMark, pen - halfCaret, snapped, shading, outline);
                pen.X += DrawLetter(batch, letter, pen, snapped, shading, outline);
                place += letter.Utf16SequenceLength;
            }
            if (block.Lines[index].IsCut)
                pen.X += DrawLetter(batch, TextBlock.Ellipsis, pen, snapped, shading, outline);
            if (place == Caret || (place < Caret && index == block.Lines.Count - 1))
                DrawLetter(batch, CaretMark, pen - halfCaret, snapped, shading, outline);
        }
    }

    /// <summary>Draws a letter at the pen and returns how far the pen moves.</summary>
    private float DrawLetter(
        QuadBatch batch,
        Rune letter,
        Vector2 pen,
        in Placement placement,
        in Shading shading,
        bool outline
    )
    {
        var (size, density) = (block.FontSize, batch.Paint.Density);
        var room = TextBlock.RoomFor(letter) * size;
        if (Rune.IsWhiteSpace(letter) || Rune.IsControl(letter))
            return room;
        var glyph = batch.Paint.Glyph(letter, (int)MathF.Round(size * density), Slanted, outline);
        pen.X += (room - Lettering.Advance(letter) * size) / 2;
        var area = new Box(pen + glyph.Area.Min / density, pen + glyph.Area.Max / density);
        batch.Add(glyph.Patch, WholePicture, area, placement, shading);
        return room;
    }
}
