/*
 * Builds the welcome panel and the shield behind it, and lets the stored tutorial value decide
 * whether they show. The panel is left at DropHeight with its speed in the menu, since nothing
 * here moves it.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The blocking panel, which tells a new player about the run that is about to start by itself.</summary>
internal static class WelcomePanel
{
    private const float DropHeight = 1200;
    private const float DropSpeed = 4000;

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        // Zero marks a new player; with another value both objects are still built, but inactive,
        // so the menu's fields are set either way.
        menu.engel = menu.Game.Store.GetInt(LegacyKeys.Tutorial) == 0;
        menu.speed = DropSpeed;
        menu.bg_panel_engel = canvas.AddShield("Behind the welcome");
        var panel = menu.panel_engel = canvas
            .AddHeadedPanel("Welcome", "WELCOME!", 1000, 520, Tone.Orange)
            .Root;
        panel.Get<UiRect>().AnchoredPosition = new(0, DropHeight);
        panel.Active = menu.bg_panel_engel.Active = menu.engel;

        panel.AddImage("Icon", Icons.Truck, At.TopLeft(70, 96, 190, 190));
        panel.AddCaption(
            "Text",
            "Buckle up! Your first run starts in a moment.",
            At.TopRight(60, 96, 640, 190),
            46
        );
        DrivingControls.AddLegend(panel, At.Bottom(0, 46, 900, 140));
    }
}
