namespace TwinRuts.Game.Frontend;

// Starts the social network, or tells it that the game is in use again.
public sealed partial class Mainmenu
{
    private const string AppEventDescription = "Clicked 'Log AppEvent' button";

    private ISocialNetwork SocialNetwork => Game.SocialNetwork;

    private void SetUpSocialNetwork()
    {
        if (SocialNetwork.IsInitialised)
        {
            // Every return from a race comes this way, so it is no error.
            Log.Debug("The app is being activated.");
            SocialNetwork.ActivateApp();
        }
        else
        {
            // One handler serves every load of the menu; it outlives this scene, so it holds the clock.
            var visits = Game.Shared<Visits>();
            var clock = Time;
            visits.gameShown ??= shown => clock.Scale = shown ? 1 : 0;
            SocialNetwork.Initialise(OnSocialNetworkInitialised, visits.gameShown);
        }
        Log.Debug("The social-network service is erased and cannot be initialised.");
    }

    private void OnSocialNetworkInitialised()
    {
        if (!SocialNetwork.IsInitialised)
        {
            Log.LogError("The social network failed to initialise.");
            return;
        }
        SocialNetwork.ActivateApp();
        SocialNetwork.RequestAppLink(DeepLinkCallback);
        SocialNetwork.LogAppEvent(new AppEvent(AppEventKind.AchievementUnlocked, AppEventDescription));
    }

    /// <summary>Receives the link that opened the game, which has no use for one.</summary>
    private static void DeepLinkCallback(string? link) { }
}
