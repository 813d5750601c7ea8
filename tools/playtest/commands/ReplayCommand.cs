using System.CommandLine;
using TwinRuts.Game.Shared;

namespace TwinRuts.Playtest;

/// <summary>A fixed piece of driving whose outcome must be the same in every run and every process.</summary>
public static class Replay
{
    /// <summary>Drives part of a battle and crashes, and tells exactly where every body ended.</summary>
    public static string Fingerprint(int seed)
    {
        using var driver = new GameDriver(seed).StartRace(new RaceChoice(GameMode.Battle));
        driver.Hold(Key.W, 4);
        driver.Press("Lane");
        driver.Hold(Key.W, 6);
        driver.Hold(Key.S, 0.5f);
        driver.Overturn();
        driver.Play(1.5f);
        var places = driver.Scene.FindAll<RigidBody>().Select(body => body.Owner.Position).ToArray();
        var hash = System.Security.Cryptography.SHA256.HashData(
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(places.AsSpan())
        );
        return $"{places.Length} bodies: {Convert.ToHexStringLower(hash)[..16]}";
    }
}

/// <summary>Prints the fingerprint of <see cref="Replay"/>, to compare between processes, builds or machines.</summary>
internal sealed class ReplayCommand : Command
{
    public ReplayCommand()
        : base(
            "replay",
            "Drives a fixed piece of a battle, and prints a fingerprint of where everything ended."
        )
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the run",
            DefaultValueFactory = _ => 1,
        };
        Add(seed);
        SetAction(line => Console.WriteLine(Replay.Fingerprint(line.GetValue(seed))));
    }
}
