/*
 * Adds the rematch button to the result panel and builds the four dialogs that may follow it,
 * storing each in the race field through which it is reached later. The button and the dialogs
 * only call the race's own methods, so the course of the negotiation is decided there. AddTo needs
 * kaybettin_panel_vs to be built already, since the button goes into its first child.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Screens;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Duel;

/// <summary>The offer of another duel on the result panel, and the dialogs for each answer.</summary>
internal static class RematchPanels
{
    public static void AddTo(oyunici race)
    {
        // Time stands still behind a result, and the wait for an answer is counted in it.
        var offer = MenuWidgets.InTurn(race.rematch, race.Pause_back);
        race.rematch_panel = race
            .kaybettin_panel_vs.Child(0)
            .AddButton("Rematch", "REMATCH", ResultPanels.SecondExit, Tone.Green, offer, Icons.Restart)
            .WithKey(Key.Enter)
            .Owner;

        var waiting = Add(
            "Rematch asked",
            "REMATCH?",
            Icons.Clock,
            "Waiting for your rival's answer.",
            Tone.Blue,
            race.red3
        );
        // Two fields share one object, so hiding or showing either affects both.
        race.waiting = race.waiting_panel = waiting.Saying("CANCEL").Root;
        // Refusing goes through red2, unlike the other three dialogs, which close through red3.
        race.multi_davet = Add(
                "Rematch offered",
                "REMATCH?",
                Icons.Flag,
                "Your rival wants another duel.",
                Tone.Green,
                race.red2
            )
            .Saying("NO")
            .Or("Accept", Tone.Green, race.accept)
            .Root;
        race.red_panel = Add(
            "Rematch refused",
            "NO REMATCH",
            Icons.Warning,
            "Your rival has turned the offer down.",
            Tone.Red,
            race.red3
        ).Root;
        race.kacti_panel = Add(
            "Rival gone",
            "RIVAL GONE",
            Icons.Warning,
            "Your rival has left the duel.",
            Tone.Red,
            race.red3
        ).Root;
        // Reads rematch_panel and red_panel as they are now, so it must stay after both
        // assignments.
        race.waiting.Add(new saniyebekel { rematch = race.rematch_panel, red = race.red_panel });

        Notice Add(string name, string title, Sprite icon, string text, Tone heading, Action close) =>
            Notice.Add(RaceHud.Panels(race), name, title, icon, text, heading, close);
    }
}
