namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The legacy loading screen: turns the chosen mode and level into a scene, and loads it behind a bar.</summary>
public sealed class loading : Component
{
    /// <summary>The width of the bar when it is full.</summary>
    public const float FullWidth = 100;

    /// <summary>Unused.</summary>
    public SceneObject[] objeler = [];

    /// <summary>The empty bar behind the filling.</summary>
    public Image? empty;

    /// <summary>The bar's filling.</summary>
    public required Image full;

    /// <summary>The percentage.</summary>
    public required Label teext;

    /// <summary>Whether the race that was last loaded from here has this screen's own build index.</summary>
    public static bool HasLoadedOwnIndex(Preferences store) =>
        store.GetInt(LegacyKeys.GameMode) == (int)LegacyGameMode.CareerRace
        && store.GetInt(LegacyKeys.Scene) == LegacySceneIndex.Loading;

    /// <summary>"Load": does nothing.</summary>
    public void yukle() { }

    protected override void OnStart()
    {
        (LegacyGameMode Mode, int? Scene) race = (LegacyGameMode)Store.GetInt(LegacyKeys.GameMode) switch
        {
            LegacyGameMode.Career => (
                LegacyGameMode.CareerRace,
                CareerSceneTable.SceneOf(Store.GetInt(LegacyKeys.Level))
            ),
            LegacyGameMode.TimeAttack => (LegacyGameMode.TimeAttackRace, LegacySceneIndex.FirstRace),
            LegacyGameMode.FreeMode => (LegacyGameMode.FreeModeRace, LegacySceneIndex.FirstRace),
            LegacyGameMode.MultiplayerRequest => (LegacyGameMode.Multiplayer, LegacySceneIndex.FirstRace),
            _ => default,
        };
        if (race.Scene is not { } scene)
            return;
        Store.SetInt(LegacyKeys.GameMode, (int)race.Mode);
        Run(load(scene));
    }

    /// <summary>Loads a build index in the background, and lets it take over once the bar is full.</summary>
    private IEnumerable<Wait> load(int scene)
    {
        yield return Wait.NextFrame;
        Store.SetInt(LegacyKeys.Scene, scene);
        var operation = Scenes.LoadInBackground(scene);
        operation.AllowActivation = false;
        while (!operation.IsDone)
        {
            Show(Ease.ClampToUnit(operation.Progress / SceneLoad.Ready));
            operation.AllowActivation = operation.Progress == SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
    }

    private void Show(float share)
    {
        var bar = full.Owner.Get<UiRect>();
        bar.Size = bar.Size with { X = FullWidth * share };
        teext.SetNumber((int)(100 * share), suffix: "%");
    }
}
