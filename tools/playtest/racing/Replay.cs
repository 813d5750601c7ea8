using System.Runtime.InteropServices;
using System.Security.Cryptography;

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
        var hash = SHA256.HashData(MemoryMarshal.AsBytes(places.AsSpan()));
        return $"{places.Length} bodies: {Convert.ToHexStringLower(hash)[..16]}";
    }
}
