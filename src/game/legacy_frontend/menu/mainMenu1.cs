namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The legacy menu. This file has its start-up and its per-frame pass; each other file has one job.</summary>
public sealed partial class mainMenu1 : Component
{
    private const int WantedFrameRate = 300;
    private const float TutorialDelay = 3;
    private const int TutorialBegun = 1;
    private const int TutorialOver = 7;

    /// <summary>The labels of the money and of the gold.</summary>
    public Label Para = null!,
        Gold = null!;

    /// <summary>What is shown exactly while the garage is not.</summary>
    public SceneObject testler = null!;

    /// <summary>The object that outlives the scenes, until a profile reset is asked for.</summary>
    public SceneObject? silinmicek;

    protected override void OnStart()
    {
        Time.TargetFrameRate = WantedFrameRate;
        Time.Scale = 1;
        silinmicek = Scene.FindTagged(Tags.LegacyKeepsake);
        ClampStoredValues();
        FollowTutorial();
        RestoreLanguageAndControls();
        BuyIt.Active = false;
        ResetForThisStart();
        if (!Store.IsLegacy)
            StartAfresh();

        ShowFollowedServices();
        ShowUnlockedLevels();
        RestoreQuality();
        RestoreSound();
        SuAnkiDeger = Store.GetInt(LegacyKeys.DefaultVehicle);
        SettleCarousel();
        ShowBalances();
        ChooseNextLevel();
    }

    protected override void OnLateFrame()
    {
        testler.Active = !Garaj.Active;
        ShowVehicleName();
        PlaceLevelMarker(MarkerOffset);
        MoveStatBars();
        if (DevamEt2.Active)
            DevamEt.Active = false;
        ShowDialogBackgrounds();
        SlideBlockingPanel();
        ShowBalances();
    }

    /// <summary>Only a file edited by hand has values out of range, but these would pick a child that is not there.</summary>
    private void ClampStoredValues()
    {
        Clamp(LegacyKeys.Quality, LegacyQuality.Custom);
        Clamp(LegacyKeys.Language, dil.Length - 1);
        Clamp(LegacyKeys.LevelsDone, level_button.Length - 1);
        Clamp(LegacyKeys.DefaultVehicle, Araclar.ChildCount - 1);
        Clamp(Keys.Money, int.MaxValue);
        Clamp(Keys.Gold, int.MaxValue);

        void Clamp(string key, int most)
        {
            if (Store.Has(key))
                Store.SetInt(key, Math.Clamp(Store.GetInt(key), 0, most));
        }
    }

    private void FollowTutorial()
    {
        if (Store.GetInt(LegacyKeys.Tutorial) == 0)
            Run(tutorial());
        else if (Store.GetInt(LegacyKeys.FixedUp) == 0)
        {
            Store.SetInt(LegacyKeys.Tutorial, TutorialOver);
            Store.SetInt(LegacyKeys.VehicleNumber, 0);
            Store.SetInt(LegacyKeys.FixedUp, 1);
        }
    }

    /// <summary>Takes a new player into a time attack, after a look at the menu.</summary>
    private IEnumerable<Wait> tutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        Store.SetInt(LegacyKeys.Tutorial, TutorialBegun);
        StartGame(LegacyGameMode.TimeAttack);
    }

    private void ResetForThisStart()
    {
        Store.SetInt(LegacyKeys.Transition, 0);
        Store.SetInt(LegacyKeys.MenuSeen, 1);
        Store.SetInt(LegacyKeys.CameraOnRight, 0);
        Store.SetFloat(LegacyKeys.AdvertTime, 0);
        Store.SetInt(Keys.CheckpointReached, 0);
        Store.SetInt(LegacyKeys.TimeOfDay, Day);
        Store.SetInt(LegacyKeys.Weather, Sun);
        Store.SetInt(LegacyKeys.Gearbox, Automatic);
    }

    private void StartAfresh()
    {
        LegacyFirstRunDefaults.Write(Store, Game.Platform.Device);
        Game.Quality.DropOverrides();
    }

    private void ShowBalances()
    {
        Para.Number = Store.GetInt(Keys.Money);
        Gold.Number = Store.GetInt(Keys.Gold);
    }

    private void StartGame(LegacyGameMode mode)
    {
        Store.SetInt(LegacyKeys.GameMode, (int)mode);
        Scenes.Load(LegacySceneIndex.Loading);
    }

    private static void Switch(bool on, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
            each.Active = on;
    }

    private static void ShowOnly(SceneObject shown, params ReadOnlySpan<SceneObject> group)
    {
        foreach (var each in group)
            each.Active = each == shown;
    }
}
