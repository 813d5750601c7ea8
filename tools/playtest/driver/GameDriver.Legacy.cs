using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Playtest;

/// <summary>Getting about in the legacy front end, for a driver that was given its scene list.</summary>
public sealed partial class GameDriver
{
    /// <summary>Starts the legacy menu for a player who is past the tutorial, with some values in the store.</summary>
    public GameDriver StartLegacyMenu(params (string Key, int Value)[] stored)
    {
        LegacyFirstRunDefaults.Write(Store, Platform);
        Store.SetInt(LegacyKeys.Tutorial, 1);
        foreach (var (key, value) in stored)
            Store.SetInt(key, value);
        Start().Frames(2);
        return this;
    }
}
