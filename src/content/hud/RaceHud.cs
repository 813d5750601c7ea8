using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The race's whole interface, on the object that carries the race manager.</summary>
public static class RaceHud
{
    /// <summary>The gap that the instruments and the pedals keep from the screen's edges.</summary>
    internal const float Margin = 32;

    /// <summary>Builds the HUD and the race manager, whose interface fields are all set. The caller sets those of the world.</summary>
    public static oyunici Build(Scene scene)
    {
        var hud = scene.AddCanvas(ObjectNames.Canvas);
        var race = hud.Add(new oyunici());

        Instruments.AddTo(hud, race);
        RivalBars.AddTo(hud, race);
        AirTimeBadges.AddTo(hud);
        DrivingControls.AddTo(hud, race);
        Banners.AddTo(hud, race);

        PausePanel.AddTo(hud, race);
        ContinueOffers.AddTo(hud, race);
        ResultPanels.AddTo(hud, race);
        RewardPanels.AddTo(hud, race);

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

    private static SceneObject Part(oyunici race, string name) =>
        race.Owner.Tree().First(part => part.Name == name);
}
