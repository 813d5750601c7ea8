/*
 * Adds a window size option to a command line, leaving the reading and range check to
 * PixelSize.Parse.
 */
using System.CommandLine;

namespace TwinRuts.Desktop;

/// <summary>The <c>--size WxH</c> option of the game and of its tools.</summary>
public sealed class SizeOption : Option<PixelSize>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        DefaultValueFactory = _ => PixelSize.Default;
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size takes WxH, from {PixelSize.Smallest} to {PixelSize.Largest}.");
            // The default, 0x0, only fills the return value; the error added above is what reports
            // the bad size.
            return size ?? default;
        };
    }
}
