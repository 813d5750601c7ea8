namespace TwinRuts.Game.LegacyFrontend;

// The three follow buttons. Each pays on every press.
public sealed partial class mainMenu1
{
    /// <summary>In gold.</summary>
    public const int FollowReward = 2;

    private const int UnfollowedLook = 2;
    private const int FollowedLook = 3;

    /// <summary>The row of follow buttons.</summary>
    public SceneObject FaceTwitUtube = null!;

    /// <summary>The buttons that follow the friends' page, the news and the video channel.</summary>
    public SceneObject face = null!,
        twit = null!,
        youtube = null!;

    /// <summary>Follows the friends' page.</summary>
    public void facebook() => Follow(LegacyKeys.FollowsFriends);

    /// <summary>Follows the news.</summary>
    public void twitter() => Follow(LegacyKeys.FollowsNews);

    /// <summary>Follows the video channel.</summary>
    public void youtubec() => Follow(Keys.FollowsChannel);

    private void Follow(string key)
    {
        Store.SetInt(key, 1);
        ShowFollowedServices();
        Store.AddInt(Keys.Gold, FollowReward);
    }

    private void ShowFollowedServices()
    {
        Show(face, LegacyKeys.FollowsFriends);
        Show(twit, LegacyKeys.FollowsNews);
        Show(youtube, Keys.FollowsChannel);

        void Show(SceneObject button, string key)
        {
            if (Store.GetInt(key) == 1)
                (button.Child(UnfollowedLook).Active, button.Child(FollowedLook).Active) = (false, true);
        }
    }
}
