namespace TwinRuts.Game.Services;

/// <summary>Receives the identifier of a rewarded unit.</summary>
public delegate void RewardedDisplayed(string message);

/// <summary>The ad wrapper's class-wide event, which can be listened to before any wrapper exists.</summary>
public sealed class AdvertEvents
{
    /// <summary>Raised when a rewarded video is displayed, and again when its reward arrives.</summary>
    public event RewardedDisplayed? OnRewardedDisplayed;

    internal void Raise(string unit) => OnRewardedDisplayed?.Invoke(unit);
}
