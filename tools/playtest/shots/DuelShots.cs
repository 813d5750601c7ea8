/*
 * Plays the menu's multiplayer screens and the duel scene up to a chosen moment for each shot. The
 * menu shots go through Lobby or Veteran and then press buttons by name. The duel shots open the
 * scene, seat a rival with Match and either play for a set time or go on through Started, NearItem
 * or Won. Press and Then end each step with a short pause, so that the screen can react before the
 * next one.
 */
namespace TwinRuts.Playtest;

/// <summary>The menu's multiplayer screens, and a duel from its first screen to its last.</summary>
internal sealed class DuelShots : IShotList
{
    /// <summary>
    /// The shots from duel-matched to duel-countdown count their seconds from Match and do not wait
    /// for the go, so a change in the length of the intro shifts what they show. Later ones wait
    /// for the go itself.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("multiplayer-notice", driver => Press(driver.StartAtMainScreen(), "Multiplayer")),
            Menu("choice"),
            Menu("arenas", "Quick match"),
            Menu("arena-question", "Quick match", "Unlock Pro"),
            Menu("season", "Quick match", "Rookie"),
            new(
                "multiplayer-early-season",
                driver => Press(Lobby(driver), "Quick match", "Unlock Legend", "Open arena", "Legend")
            ),
            new("multiplayer-veteran-arenas", driver => Press(Veteran(driver), "Quick match")),
            new("multiplayer-veteran-season", driver => Press(Veteran(driver), "Quick match", "Pro")),
            new(
                "multiplayer-request",
                driver => Press(Lobby(driver), "Quick match", "Rookie", "Find a duel").Play(1)
            ),
            Menu("friend", "Friend duel"),
            new("multiplayer-password", TypePassword),
            new("duel-alone", driver => driver.OpenDuel().Play(9)),
            new("duel-matched", driver => driver.OpenDuel().Match().Play(4.5f)),
            new("duel-intro", driver => driver.OpenDuel().Match().Play(8)),
            new("duel-fly-in", driver => driver.OpenDuel().Match().Play(21)),
            new("duel-countdown", driver => driver.OpenDuel().Match().Play(29.5f)),
            new("duel-emoji-tray", driver => Press(NearItem(driver, 19), "Emojis")),
            new("duel-emoji", driver => Press(NearItem(driver, 41), "Emojis", "Cool")),
            new("duel-connection-lost", driver => Then(NearItem(driver, 8), driver.Race.connection_lost)),
            new("duel-ending", driver => Started(driver).FinishDuel(first: false).Play(2)),
            new("duel-pause", driver => Press(Started(driver), "Pause")),
            new("duel-result", driver => Won(driver)),
            new("duel-rematch-asked", driver => Press(Won(driver), "Rematch")),
            new("duel-rematch-refused", driver => Then(Press(Won(driver), "Rematch"), driver.Race.red)),
            new("duel-rematch-offered", driver => Then(Won(driver), () => driver.Race.kabull = true)),
            new("duel-rival-gone", driver => Then(Won(driver), () => driver.Race.kacmis = true)),
            new("duel-season-won", driver => Won(driver, winsBefore: 9)),
            new("duel-season-next", driver => Press(Won(driver, winsBefore: 9), "Collect")),
        ];

    /// <summary>
    /// Without buttons nothing more is pressed, so the choice shot shows the lobby as it opens.
    /// </summary>
    private static Shot Menu(string name, params string[] buttons) =>
        new($"multiplayer-{name}", driver => Press(Lobby(driver), buttons));

    private static GameDriver Press(GameDriver driver, params string[] buttons) =>
        Then(driver, () => driver.PressEach(buttons));

    /// <summary>
    /// C# evaluates arguments from left to right. In a call such as Then(NearItem(driver, 8),
    /// driver.Race.connection_lost) the duel is therefore already open when Race is read; before
    /// that, Race would throw.
    /// </summary>
    private static GameDriver Then(GameDriver driver, Action act)
    {
        act();
        driver.Play(0.6f);
        return driver;
    }

    private static GameDriver Lobby(GameDriver driver) =>
        Press(driver.StartAtMainScreen(), "Multiplayer", "CloseNotice");

    private static GameDriver Veteran(GameDriver driver)
    {
        driver.StartAtMainScreen();
        // Index numbers the seasons from 0: seasons 0 and 1 are completed, and season 2 has 8
        // wins.
        foreach (
            var (season, wins) in new[] { SeasonProgress.Completed, SeasonProgress.Completed, 8 }.Index()
        )
            driver.Store.SetInt(Keys.Season(season), wins);
        // The menu is loaded again after the wins are written, so that it starts with them in the
        // store.
        driver.Game.Scenes.Load(SceneIndex.Menu);
        driver.Play(1.5f);
        return Press(driver, "Multiplayer", "CloseNotice");
    }

    private static void TypePassword(GameDriver driver)
    {
        Press(Lobby(driver), "Friend duel").Type("Room", "Barnyard");
        Press(driver, "Next").Type("Password", "turnip");
    }

    private static GameDriver Started(GameDriver driver) => driver.OpenDuel().Match().WaitForDuelGo();

    /// <summary>
    /// Waits for the go, then sets both trucks down near x, the rival 1.5 m further on: for 19 they
    /// stand at 19 and 20.5. The wait afterwards comes before any button is pressed.
    /// </summary>
    private static GameDriver NearItem(GameDriver driver, float x)
    {
        Started(driver).Carry(driver.Race.player!, x);
        driver.Carry(driver.DuelRival, x + 1.5f);
        driver.Play(2.5f);
        return driver;
    }

    private static GameDriver Won(GameDriver driver, int winsBefore = 0)
    {
        // The wins go in after OpenDuel, which starts the game as a new player, and before the
        // duel is decided. With 9 wins before, this duel brings the tenth.
        driver.OpenDuel().Store.SetInt(Keys.Season(0), winsBefore);
        return driver.Match().WaitForDuelGo().FinishDuel(first: true).WaitForDuelResult();
    }
}
