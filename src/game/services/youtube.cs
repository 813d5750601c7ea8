namespace TwinRuts.Game.Services;

/// <summary>A button that pays once for a visit to the video channel, and is gone from the next scene on.</summary>
public sealed class youtube : Component
{
    public const int Reward = 10000;
    private const string TakenKey = "youtube";

    /// <summary>The click: opens the channel and pays, unless the reward was taken before.</summary>
    public void youtubex()
    {
        if (Store.GetInt(TakenKey) != 0)
            return;
        Links.Channel.Open(Game);
        Store.AddInt(Keys.Money, Reward);
        Store.SetInt(TakenKey, 1);
    }

    protected override void OnStart()
    {
        if (Store.GetInt(TakenKey) == 1)
            Owner.Active = false;
    }
}
