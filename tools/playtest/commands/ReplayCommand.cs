using System.CommandLine;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Prints the fingerprint of <see cref="Replay"/>, to compare between processes, builds or machines.</summary>
internal sealed class ReplayCommand : Command
{
    public ReplayCommand()
        : base(
            "replay",
            "Drives a fixed piece of a battle, and prints a fingerprint of where everything ended."
        )
    {
        var seed = Number("--seed", "The seed of the run", 1);
        Add(seed);
        SetAction(line => Console.WriteLine(Replay.Fingerprint(line.GetValue(seed))));
    }
}
