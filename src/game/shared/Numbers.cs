using System.Globalization;

namespace TwinRuts.Game.Shared;

public static class Numbers
{
    /// <summary>The whole number in a label or a reply, or 0 when the text is not one.</summary>
    public static int Parse(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
