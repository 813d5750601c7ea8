/*
 * Builds the screen that covers the duel before it begins, and stores it in the race as
 * loading_multi. The player's plate is there throughout, while the rest depends on the race's
 * master_basla: the Alone group shows while it is false, and the contents of the Matched group
 * once it is true. Both groups check the flag for themselves, so nothing here needs to be told of
 * a change. The rival's name label must exist before AddTo is called.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Duel;

/// <summary>What the duel scene shows until both players are ready, which without a network is for good.</summary>
internal static class WaitingScreen
{
    private static readonly Spot PlayerSpot = At.Centre(-490, 190, 620, 150);
    /// <summary>
    /// The empty seat and the rival's plate both use this spot, so one takes the other's place when
    /// the flag changes.
    /// </summary>
    private static readonly Spot RivalSpot = At.Centre(520, 190, 620, 150);

    public static void AddTo(oyunici race, Label rivalName)
    {
        var screen = race.loading_multi = RaceHud.Panels(race).AddBackdrop("Waiting");
        screen.AddMusic(Music.Menu);
        screen.AddTitle("Heading", "ONLINE DUEL", At.Centre(0, 420, 1200, 130), 110, Tone.Gold);
        Duellists.AddPlayer(screen, PlayerSpot).Owner.Add(new ismim());
        Duellists.AddVersus(screen, At.Centre(0, 190, 260, 260));
        AddAlone(screen.AddGroup("Alone").ShownWhile(() => !race.master_basla), race);
        // This group is not hidden as a whole, unlike Alone, because the connection label in it
        // has to stay active.
        AddMatched(screen.AddGroup("Matched"), race, rivalName);
    }

    private static void AddAlone(SceneObject page, oyunici race)
    {
        var seat = page.AddPlate("Empty seat", RivalSpot, Tone.Slate);
        seat.AddPlate("Portrait", At.Left(-32, 0, 184, 184), Tone.Rubber, 40)
            .AddTitle("Mark", "?", At.Fill(20), 130);
        seat.AddTitle("Nobody", "No opponent", At.Fill(180, 6, 36, 8), 64, Tone.Steel).AlignLeft();

        var notice = page.AddPanel("Notice", At.Centre(0, -100, 1240, 250));
        notice.AddImage("Globe", Icons.Globe, At.Left(44, 0, 180, 180));
        notice.AddImage("Warning", Icons.Warning, At.Left(144, -56, 96, 96));
        notice
            .AddTitle("Headline", "ONLINE DUELS ARE NOT AVAILABLE", At.Fill(280, 34, 44, 136), 50, Tone.Gold)
            .AlignLeft();
        notice
            .AddCaption(
                "Text",
                "Nobody can join, and no entry fee has been charged.\nFor a rival, choose Race or Battle in the menu.",
                At.Fill(280, 112, 44, 34)
            )
            .AlignLeft();
        page.AddButton(
                "Leave",
                "BACK TO THE MENU",
                At.Centre(0, -360, 760, 130),
                Tone.Green,
                race.Izle,
                Icons.Home
            )
            .WithKey(Key.Escape);
    }

    /// <summary>The connection texts run by the clock from the scene's start, so they stay unseen until there is a match.</summary>
    private static void AddMatched(SceneObject page, oyunici race, Label rivalName)
    {
        // Starts hidden, so the rival's side is not seen before the condition is first checked.
        var shown = page.AddGroup("Shown").Hidden().ShownWhile(() => race.master_basla);
        Duellists.AddRival(shown, RivalSpot).Follow(rivalName);
        shown.AddImage("Wheel", Icons.Wheel, At.Centre(0, -120, 190, 190)).Owner.Add(new Spin(-300));

        var status = page.AddTitle("Connection", "", At.Centre(0, -290, 1400, 80), 56);
        status.Owner.Add(new yazi_Degis());
        // Switches only the label, not its object, so yazi_Degis on that object is not switched
        // off along with it. The check hangs from the page, outside the part that gets hidden.
        page.EachFrame(() => status.Enabled = race.master_basla);
    }
}
