namespace TwinRuts.Game.Services;

/// <summary>Signs the player in to the platform's social service when its scene starts.</summary>
public sealed class giris : Component
{
    /// <summary>The key of the signed-in user's name.</summary>
    private const string NameKey = "isim";
    private const float PicturePollSeconds = 0.1f;
    private static readonly GuiArea SignOutArea = new(10, 10, 120, 40);

    /// <summary>The object whose image shows the user's picture.</summary>
    public SceneObject? kullanici;

    /// <summary>The steps of an achievement, which nothing reads since the achievements went.</summary>
    public int incrementalCount = 5;

    private ISignIn Service => Game.Platform.SignIn;

    /// <summary>Stands where the analytics service was started.</summary>
    public void InitialiseAnalytics() => Log.Debug(Erased.Analytics);

    public void Login()
    {
        var game = Game;
        Service.Authenticate(success => game.Post(() => OnAuthenticated(success)));
    }

    public void Leaderboard()
    {
        if (!Service.ShowLeaderboard())
            Log.Debug("There is no leaderboard to show.");
    }

    /// <summary>Draws a sign-out button, whose service is gone.</summary>
    public void cikis(Gui gui)
    {
        if (gui.Button(SignOutArea, "Sign Out"))
            Log.Debug(Erased.GameServices);
    }

    /// <summary>Waits for the user's picture and shows it.</summary>
    public IEnumerable<Wait> Asycron()
    {
        do yield return Wait.Seconds(PicturePollSeconds);
        while (Service.User?.Picture is null);
        kullanici?.Get<Image>().Sprite = new Sprite(Service.User.Picture);
    }

    protected override void OnStart()
    {
        Log.Debug(Erased.Analytics);
        Log.Debug(Erased.GameServices);
        Login();
    }

    private void OnAuthenticated(bool success)
    {
        if (success && Service.User is { } user)
        {
            Store.SetString(NameKey, user.Name);
            Log.Debug("You've successfully logged in");
        }
        else
            Log.Debug("Login failed for some reason");
    }
}
