using System.Text;

namespace TwinRuts.Engine.Ui;

/// <summary>A text broken into lines, at the largest font size at which it fits a rectangle.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    /// <summary>Wider than the typeface's own, or the outlines of two words would touch.</summary>
    private const float BlankWidth = 0.3f;

    /// <summary>Each line's characters and its width as a share of the font size.</summary>
    public List<(Range Range, float Width)> Lines { get; } = [];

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

    public void Fit(ReadOnlySpan<char> text, Vector2 room, float fontSize, bool wraps)
    {
        for (FontSize = fontSize; ; FontSize *= ShrinkStep)
        {
            var widest = Break(text, wraps ? room.X / FontSize : float.MaxValue);
            if ((widest * FontSize <= room.X && Height <= room.Y) || FontSize <= SmallestSize)
                return;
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
                var (length, width) = FirstLine(text[start..end], limit);
                Lines.Add((start..(start + length), width));
                widest = MathF.Max(widest, width);
                start += length + 1;
            } while (start < end);
        }
        return widest;
    }

    private static (int Length, float Width) FirstLine(ReadOnlySpan<char> paragraph, float limit)
    {
        (int Length, float Width) line = (0, 0);
        var beforeLastBlank = line;
        foreach (var letter in paragraph.EnumerateRunes())
        {
            if (letter.Value == ' ')
                beforeLastBlank = line;
            line = (line.Length + letter.Utf16SequenceLength, line.Width + RoomFor(letter));
            if (line.Width > limit && beforeLastBlank.Length > 0)
                return beforeLastBlank;
        }
        return line;
    }
}
