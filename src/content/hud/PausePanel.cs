/*
 * Builds the pause dialog, gives its root to the race object, and supplies the menu and restart
 * buttons as extension methods for the crash and result dialogs as well. AddTo stacks resume, the
 * exits and the key legend; an online duel gets a single give-up button and no restart.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The pause panel, and the two ways out of a race that other panels offer too.</summary>
internal static class PausePanel
{
    public static void AddTo(SceneObject panels, oyunici race)
    {
        var (root, body, _) = panels.AddDialog("Paused", "PAUSED", 820, 570);
        race.pause_panel = root;
        body.AddButton("Resume", "RESUME", At.Top(0, 104, 720, 124), Tone.Green, race.Pause_back, Icons.Play)
            .WithKey(Key.Escape);
        // Two cells of 348 and a gap of 24 make 720, the width of the resume button.
        var exit = At.Top(0, 252, 348, 100);
        if (HandedOver.IsOnlineDuel(race.Scene))
        {
            body.AddButton(
                "Give up",
                "GIVE UP",
                At.Top(0, 252, 720, 100),
                Tone.Red,
                race.Ana_Sahne_multi2,
                Icons.Home
            );
        }
        else
        {
            body.AddMenuButton(race, exit.InRow(0, 2, 24));
            body.AddRestartButton(race, exit.InRow(1, 2, 24), Tone.Orange);
        }
        DrivingControls.AddLegend(body, At.Bottom(0, 46, 720, 136));
    }

    /// <summary>
    /// The exit is chosen while the button is built, so the kind of race must be known by then.
    /// </summary>
    public static Button AddMenuButton(this SceneObject panel, oyunici race, Spot spot) =>
        panel.AddButton(
            "Menu",
            "MENU",
            spot,
            Tone.Blue,
            HandedOver.IsOnlineDuel(race.Scene) ? race.Ana_Sahne_multi2 : race.Ana_Sahne,
            Icons.Home
        );

    public static Button AddRestartButton(this SceneObject panel, oyunici race, Spot spot, Tone tone) =>
        panel.AddButton("Restart", "RESTART", spot, tone, race.Restart, Icons.Restart);
}
