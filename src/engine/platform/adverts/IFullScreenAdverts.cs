namespace TwinRuts.Engine.Platform;

/// <summary>The units of one kind of advert that fills the screen. Each event names its unit.</summary>
public interface IFullScreenAdverts
{
    event Action<string>? Loaded;

    /// <summary>Also gives the provider's error code.</summary>
    event Action<string, int>? LoadFailed;

    /// <summary>Also gives the provider's error code.</summary>
    event Action<string, int>? DisplayFailed;

    event Action<string?>? Displayed;
    event Action<string>? Clicked;
    event Action<string>? Hidden;

    /// <summary>A rewarded video has been watched to its end.</summary>
    event Action<string>? RewardReceived;

    void Load(string unit);

    bool IsLoaded(string unit);

    void Show(string unit);
}
