namespace TwinRuts.Game.Services;

/// <summary>A button that pays once for a visit to the video channel, and is gone from the next scene on.</summary>
public sealed class youtube : Component
{
    public const int Reward = 10000;

    /// <summary>The click: opens the channel and pays, unless the reward was taken before.</summary>
    public void youtubex()
    {
        if (Store.GetInt(Keys.FollowsChannel) != 0)
            return;
        Links.Channel.Open(Game);
        Store.AddInt(Keys.Money, Reward);
        Store.SetInt(Keys.FollowsChannel, 1);
    }

    protected override void OnStart()
    {
        if (Store.GetInt(Keys.FollowsChannel) == 1)
            Owner.Active = false;
    }
}
