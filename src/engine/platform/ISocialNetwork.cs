namespace TwinRuts.Engine.Platform;

/// <summary>What the social network can be told of.</summary>
public enum AppEventKind
{
    AchievementUnlocked,
}

/// <summary>Something that happened in the game, told to the social network.</summary>
public sealed record AppEvent(AppEventKind Kind, string Description, float? ValueToSum = null);

/// <summary>A social network that wants to know when the game is in use.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    /// <param name="initialised">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShown">Called with false when a screen of the network hides the game, and with true after it.</param>
    void Initialise(Action initialised, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Asks for the link through which the game was opened; null when there was none.</summary>
    void RequestAppLink(Action<string?> received);

    void LogAppEvent(AppEvent appEvent);
}
