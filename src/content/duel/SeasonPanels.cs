/*
 * Builds the two pages shown for a finished season and stores them in the race as
 * season_finish_earn_panel and season_finish_earn_panel2. Each page's button calls the race method
 * passed in for it, so moving from one page to the next is left to the race. The labels get their
 * values from outside, by their place among the children, which makes the order of the Add calls
 * part of the contract.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Duel;

/// <summary>The two pages of a completed season. The race manager finds their labels by the places of <see cref="SeasonPages"/>.</summary>
internal static class SeasonPanels
{
    /// <summary>
    /// Shared by both pages, so the button does not move between them.
    /// </summary>
    private static readonly Spot ButtonSpot = At.Bottom(0, 40, 520, 112);

    public static void AddTo(oyunici race)
    {
        race.season_finish_earn_panel = AddPrizePage(RaceHud.Panels(race), race.earn_panel_kapat);
        race.season_finish_earn_panel2 = AddNextSeasonPage(RaceHud.Panels(race), race.earn_panel_kapat1);
    }

    private static SceneObject AddPrizePage(SceneObject panels, Action turn)
    {
        var root = panels.AddShield("Season won").Hidden();
        root.AddCue(Sounds.Reward);
        var body = root.AddPanel("Panel", At.Centre(0, -20, ResultPanels.Width, ResultPanels.Height))
            .PoppingIn();
        // These three labels come before the pictures, the heading and the button; anything
        // inserted ahead of them would shift the places by which they are found.
        body.AddTitle("Money won", "", At.Centre(400, 130, 380, 120), 104, Tone.Gold).AlignLeft();
        body.AddTitle("Tickets won", "", At.Centre(400, -60, 380, 120), 104, Tone.Pink).AlignLeft();
        body.AddTitle("Season", "", At.Centre(-320, -140, 520, 96), 80);

        // Each picture shares its label's height. It ends at x = 185 and the label begins at 210,
        // which leaves a gap of 25.
        body.AddImage("Coin", Icons.Coin, At.Centre(110, 130, 150, 150));
        body.AddImage("Ticket", Icons.Ticket, At.Centre(110, -60, 150, 150));
        body.AddRays(At.Centre(-320, 100, 430, 430));
        body.AddImage("Cup", Icons.Trophy, At.Centre(-320, 100, 270, 270)).Owner.Add(new Pulse());
        body.AddHeading("SEASON WON!", Tone.Green);
        body.AddButton("Collect", "COLLECT", ButtonSpot, Tone.Green, turn, Icons.Tick).WithKey(Key.Enter);
        return root;
    }

    private static SceneObject AddNextSeasonPage(SceneObject panels, Action close)
    {
        var (root, body, _) = panels.AddDialog(
            "Next season",
            "NEW ARENA!",
            ResultPanels.Width,
            ResultPanels.Height,
            Tone.Purple
        );
        root.AddCue(Sounds.Unlock);
        body.AddRays(At.Centre(0, 130, 400, 400));
        body.AddImage("Crown", Icons.Crown, At.Centre(0, 130, 240, 240)).Owner.Add(new Pulse());
        // Reads as one sentence with the caption below, so reword them together. It follows the
        // rays and the crown, and that place matters too.
        body.AddTitle("Season", "", At.Centre(0, -70, 700, 120), 104, Tone.Gold);
        body.AddCaption("Text", "has begun, and its arena is open.", At.Centre(0, -160, 900, 56), 40);
        body.AddButton("Continue", "CONTINUE", ButtonSpot, Tone.Green, close, Icons.Play).WithKey(Key.Enter);
        return root;
    }
}
