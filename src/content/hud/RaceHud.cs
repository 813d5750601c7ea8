using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The race's whole interface, on the object that carries the race manager.</summary>
public static class RaceHud
{
    /// <summary>The order of the canvas with the countdown, the mission goal and the warnings.</summary>
    public const int BannerOrder = -1;

    /// <summary>The gap that the instruments and the pedals keep from the screen's edges.</summary>
    internal const float Margin = 32;

    private const string DashboardName = "Dashboard";
    private const string PanelsName = "Panels";

    /// <summary>Builds the HUD and the race manager, whose interface fields are all set. The caller sets those of the world.</summary>
    public static oyunici Build(Scene scene)
    {
        var hud = scene.AddCanvas(ObjectNames.Canvas);
        var race = hud.Add(new oyunici());

        var dashboard = hud.AddGroup(DashboardName);
        Instruments.AddTo(dashboard, race);
        RivalBars.AddTo(dashboard, race);
        AirTimeBadges.AddTo(dashboard);
        DrivingControls.AddTo(dashboard, race);
        Banners.AddTo(dashboard, race);

        var panels = hud.AddGroup(PanelsName);
        PausePanel.AddTo(panels, race);
        ContinueOffers.AddTo(panels, race);
        ResultPanels.AddTo(panels, race);
        RewardPanels.AddTo(panels, race);
        dashboard.Add(new FadeBehind(panels, race));
        if (!HandedOver.IsOnlineDuel(scene))
            RivalNames.AddTo(race);

        race.loading_screen = hud.AddLoadingScreen("Loading", out var hint);
        hint.Text = "In the air, the gas lifts the nose and the brake drops it.";
        return race;
    }

    /// <summary>The "+10" that a collected coin switches on.</summary>
    public static SceneObject PointsSign(oyunici race) => Part(race, ObjectNames.PointsSign);

    /// <summary>The label on which a collected coin counts its points.</summary>
    public static Label CountUpLabel(oyunici race) => Part(race, ObjectNames.CountUpLabel).Get<Label>();

    /// <summary>Gives a truck's air-time scorer the badges that it shows.</summary>
    public static void Connect(oyunici race, air_time scorer) => AirTimeBadges.Connect(race.Owner, scorer);

    /// <summary>The parent of what is shown while driving.</summary>
    internal static SceneObject Dashboard(oyunici race) => Part(race, DashboardName);

    /// <summary>The parent of the dialogs, behind which the dashboard fades.</summary>
    internal static SceneObject Panels(oyunici race) => Part(race, PanelsName);

    private static SceneObject Part(oyunici race, string name) =>
        race.Owner.Tree().First(part => part.Name == name);

    /// <summary>Fades the dashboard out while a panel or the ending is shown. It stays switched on, since the race reads it.</summary>
    private sealed class FadeBehind(SceneObject panels, oyunici race) : Component
    {
        private const float FadeSeconds = 0.15f;

        protected override void OnLateFrame()
        {
            var isCovered = race.son_karakter is { Active: true };
            for (var panel = 0; panel < panels.ChildCount; panel++)
                isCovered |= panels.Child(panel).Active;
            var rect = Owner.Get<UiRect>();
            rect.Opacity = Ease.Step(rect.Opacity, isCovered ? 0 : 1, Time.RealFrameTime / FadeSeconds);
        }
    }
}
