using System.Text;

namespace TwinRuts.Engine.Ui;

/// <summary>A text broken into lines, at the largest font size at which it fits a rectangle.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;

    /// <summary>The size below which no text shrinks.</summary>
    public const float SmallestSize = 8;

    /// <summary>Wider than the typeface's own, or the outlines of two words would touch.</summary>
    private const float BlankWidth = 0.3f;

    /// <summary>What ends a line that was cut short.</summary>
    public static readonly Rune Ellipsis = new('…');

    /// <summary>
    /// Each line's characters, its width as a share of the font size, and whether it was cut short and ends in
    /// an <see cref="Ellipsis"/>.
    /// </summary>
    public List<(Range Range, float Width, bool IsCut)> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public float Height => (Lettering.CapHeight + (Lines.Count - 1) * Lettering.LineHeight) * FontSize;

    /// <summary>All digits get the same room, so that a running number stands still.</summary>
    public static float RoomFor(Rune letter) =>
        letter.Value switch
        {
            ' ' => BlankWidth,
            >= '0' and <= '9' => Lettering.Advance(new Rune('8')),
            _ => Lettering.Advance(letter),
        };

    /// <summary>Shrinks the text until it fits, and cuts what still does not fit at the smallest size.</summary>
    public void Fit(ReadOnlySpan<char> text, Vector2 room, float fontSize, float smallestSize, bool wraps)
    {
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            var widest = Break(text, wraps ? room.X / FontSize : float.MaxValue);
            if (widest * FontSize <= room.X && Height <= room.Y)
                return;
            if (FontSize <= smallestSize)
            {
                Cut(text, room / FontSize);
                return;
            }
        }
    }

    /// <summary>Keeps the lines that the room holds, each no wider than the room, in shares of the font size.</summary>
    private void Cut(ReadOnlySpan<char> text, Vector2 room)
    {
        var held = Math.Max(1, 1 + (int)MathF.Floor((room.Y - Lettering.CapHeight) / Lettering.LineHeight));
        var isShortened = Lines.Count > held;
        if (isShortened)
            Lines.RemoveRange(held, Lines.Count - held);
        for (var index = 0; index < Lines.Count; index++)
        {
            var (range, width, _) = Lines[index];
            if (width <= room.X && !(isShortened && index == Lines.Count - 1))
                continue;
            var (length, kept) = FirstLine(text[range], room.X - RoomFor(Ellipsis), atBlanks: false);
            Lines[index] = (range.Start..(range.Start.Value + length), kept + RoomFor(Ellipsis), true);
        }
    }

    /// <summary>Breaks at line feeds, and at the last blank before a line outgrows the limit. Returns the widest line's width.</summary>
    private float Break(ReadOnlySpan<char> text, float limit)
    {
        Lines.Clear();
        var widest = 0f;
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var (length, width) = FirstLine(text[start..end], limit, atBlanks: true);
                Lines.Add((start..(start + length), width, false));
                widest = MathF.Max(widest, width);
                start += length + 1;
            } while (start < end);
        }
        return widest;
    }

    /// <summary>Breaks at the last blank before the limit, or when not at blanks, just before the letter that passes it.</summary>
    private static (int Length, float Width) FirstLine(
        ReadOnlySpan<char> paragraph,
        float limit,
        bool atBlanks
    )
    {
        (int Length, float Width) line = (0, 0);
        var beforeLastBlank = line;
        foreach (var letter in paragraph.EnumerateRunes())
        {
            if (letter.Value == ' ')
                beforeLastBlank = line;
            var longer = (
                Length: line.Length + letter.Utf16SequenceLength,
                Width: line.Width + RoomFor(letter)
            );
            if (!atBlanks && longer.Width > limit)
                return line;
            line = longer;
            if (line.Width > limit && beforeLastBlank.Length > 0)
                return beforeLastBlank;
        }
        return line;
    }
}
