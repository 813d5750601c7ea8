/*
 * Assembles the legacy menu on one canvas. The mainMenu1 component is made first, since the
 * builders that follow take it, store their objects in its fields and wire their buttons to its
 * methods. The workshop comes first, then the screens, then the panels, so that later ones lie in
 * front. Last, the scene gets the keepsake that outlives it.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Legacy.Panels;
using TwinRuts.Content.Legacy.Screens;
using TwinRuts.Content.Legacy.Showroom;
using TwinRuts.Game.LegacyFrontend;
using Warnings = TwinRuts.Content.Menu.Screens.Warnings;

namespace TwinRuts.Content.Legacy;

/// <summary>The legacy menu: a workshop, and the screens over it from back to front.</summary>
internal static class LegacyMenuScene
{
    /// <summary>Farther below the middle than the tallest window reaches.</summary>
    private const float OffScreen = -6000;

    public static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Menu");
        var menu = canvas.Add(new mainMenu1 { mytruk = true });
        // These two groups have no size and serve as positions. They must be set before the panels
        // are added, because the warning copies its place from outSide.
        menu.inside = canvas.AddGroup("On screen", At.Centre(0, 0, 0, 0));
        menu.outSide = canvas.AddGroup("Off screen", At.Centre(0, OffScreen, 0, 0));

        WorkshopStage.Add(scene, canvas, menu);
        AddScreens(canvas, menu);
        AddPanels(canvas, menu);
        scene.Game.Shared<Keepsake>().AddTo(scene);
    }

    private static void AddScreens(SceneObject canvas, mainMenu1 menu)
    {
        StartScreen.Add(canvas, menu);
        GarageScreen.Add(canvas, menu);
        ModeScreen.Add(canvas, menu);
        CareerMapScreen.Add(canvas, menu);
        RaceOptionsScreen.Add(canvas, menu);
        MultiplayerScreen.Add(canvas, menu);
        Balances.Add(canvas, menu);
    }

    private static void AddPanels(SceneObject canvas, mainMenu1 menu)
    {
        SidePanels.Add(canvas, menu);
        SettingsPanel.Add(canvas, menu);
        AdvancedPanel.Add(canvas, menu);
        MessagePanels.Add(canvas, menu);
        WelcomePanel.Add(canvas, menu);
        Warnings.AddSavedGameNotice(canvas, canvas.Add(new SavedGameNotice()));
    }

    /// <summary>Keeps to one the objects that outlive the scene, however often the menu is loaded.</summary>
    private sealed class Keepsake
    {
        private SceneObject? kept;

        public void AddTo(Scene scene)
        {
            // The pattern fails both for null and for a destroyed object, so either leads to a new
            // keepsake, while a living one is left alone when the menu loads again.
            if (kept is { IsDestroyed: false })
                return;
            kept = scene.AddRoot("Keepsake");
            (kept.Tag, kept.KeptAcrossScenes) = (Tags.LegacyKeepsake, true);
        }
    }
}
