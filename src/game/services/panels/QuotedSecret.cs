using System.Text;
using System.Text.RegularExpressions;

namespace TwinRuts.Game.Services;

/// <summary>A server's reply may quote what it was sent, as it was typed or as the web encodes it.</summary>
public static class QuotedSecret
{
    /// <summary>What stands where the secret was.</summary>
    public const string Mark = "***";

    private static readonly Dictionary<char, string> NamedReferences = new()
    {
        ['&'] = "amp",
        ['<'] = "lt",
        ['>'] = "gt",
        ['"'] = "quot",
        ['\''] = "apos",
        ['\u00A0'] = "nbsp",
    };

    /// <summary>
    /// The text with every quotation of the secret replaced by <see cref="Mark"/>: plain, percent-encoded in
    /// either case, with "+" for a blank as a form writes it, or in HTML character references. The encodings
    /// may be mixed, letter by letter, as encoders differ on which letters they leave alone.
    /// </summary>
    public static string Remove(string text, string secret) =>
        secret == "" ? text : Quotations(secret).Replace(text, Mark);

    private static Regex Quotations(string secret)
    {
        var pattern = new StringBuilder();
        foreach (var letter in secret.EnumerateRunes())
            pattern.Append("(?:").AppendJoin('|', WaysToWrite(letter)).Append(')');
        return new Regex(pattern.ToString(), RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    }

    private static IEnumerable<string> WaysToWrite(Rune letter)
    {
        yield return Regex.Escape(letter.ToString());
        Span<byte> utf8 = stackalloc byte[4];
        var bytes = utf8[..letter.EncodeToUtf8(utf8)].ToArray();
        yield return string.Concat(bytes.Select(code => "%" + AnyCase($"{code:X2}")));
        if (letter.Value == ' ')
            yield return @"\+";
        yield return $"&#0*{letter.Value};";
        yield return $"&#[xX]0*{AnyCase($"{letter.Value:X}")};";
        if (letter.IsBmp && NamedReferences.TryGetValue((char)letter.Value, out var name))
            yield return $"&{name};";
    }

    /// <summary>A pattern for hexadecimal digits in upper or lower case.</summary>
    private static string AnyCase(string digits) =>
        string.Concat(
            digits.Select(digit =>
                char.IsLetter(digit) ? $"[{digit}{char.ToLowerInvariant(digit)}]" : $"{digit}"
            )
        );
}
