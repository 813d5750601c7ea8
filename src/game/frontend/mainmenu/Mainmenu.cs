namespace TwinRuts.Game.Frontend;

/// <summary>
/// The controller of the menu scene, whose handlers the menu's buttons call. It shares no objects with
/// a race: every choice goes there through the store, and every result comes back the same way.
/// This file holds the start-up; each of the other files holds one job with its own fields.
/// </summary>
public sealed partial class Mainmenu : Component
{
    private const int TargetFrameRate = 300;
    private const int NoticeVersion = 2;

    /// <summary>The overlay that covers the first menu start of a run of the game.</summary>
    public SceneObject loading_once = null!;

    protected override void OnSetUp() => SetUpSocialNetwork();

    protected override void OnStart()
    {
        Store.SetInt(Keys.NoticeVersion, NoticeVersion);
        ShowOverlayOnFirstVisit();
        Log.Debug("The earlier ad mediator is erased.");
        Log.Debug($"{Keys.Season(1)} {Store.GetInt(Keys.Season(1))}");
        ReopenDuelPanels();
        AskForProfile();
        Time.Scale = 1;
        Time.TargetFrameRate = TargetFrameRate;
        PrepareStore();
        ShowTruck(ChosenTruck);
        ShowDriver(ChosenDriver);
        Settings_change();
        kilit_kontrol();
    }

    protected override void OnLateFrame()
    {
        ShowMissionHint();
        PayGift();
        ApplyMenuVolume();
        ShowBalances();
        ShowTruckOffers();
        ShowDriverOffers();
    }

    private void ShowOverlayOnFirstVisit()
    {
        var visits = Game.Shared<Visits>();
        if (!visits.loadingg)
            return;
        loading_once.Active = true;
        visits.loadingg = false;
    }

    private void ReopenDuelPanels()
    {
        if (Store.GetInt(Keys.BackFromDuel) != 1)
            return;
        MultiPlayer();
        quicmack();
    }

    private void PrepareStore()
    {
        if (Store.GetInt(MenuKeys.FirstRunDone) == 0)
            FirstRunDefaults.Write(Store, Game.Platform.Device);
        new StoreRepair(Store)
        {
            Trucks = TruckCount,
            Drivers = DriverCount,
            LoudestVolume = sound_Bar.Length,
            Graphics = FirstRunDefaults.QualityFor(Game.Platform.Device),
        }.Apply();
    }

    private static void Show(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var shown in objects)
            shown.Active = true;
    }

    private static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var hidden in objects)
            hidden.Active = false;
    }

    private static void Play(SceneObject soundHolder) => soundHolder.Get<AudioSource>().Play();

    /// <summary>What the menu remembers from one load of its scene to the next.</summary>
    private sealed class Visits
    {
        /// <summary>True until the menu has started once.</summary>
        public bool loadingg = true;

        /// <summary>Stops the clock while a screen of the social network hides the game.</summary>
        public Action<bool>? gameShown;
    }
}
