using TwinRuts.Game.Frontend;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>
/// A new player who goes through the menu by its buttons and lets the autopilot drive. It watches no video
/// for a reward. Between any two of its steps the game is at the main screen.
/// </summary>
public sealed partial class CareerPlayer : IDisposable
{
    private const int MostAttempts = 3;

    private const float LongestLoad = 10;
    private const float LongestRun = 200;
    private const float LongestEnding = 30;
    private const float SettleSeconds = 1.5f;

    private readonly GameDriver driver;

    public CareerPlayer(int seed) => driver = new GameDriver(seed).StartAtMainScreen();

    /// <summary>Without skill it only holds the gas.</summary>
    public bool Skilled { get; init; } = true;

    public int Money => Store.GetInt(Keys.Money);

    private Preferences Store => driver.Store;

    private int NextMission => Store.GetInt(Keys.CompletedMission);

    /// <summary>Tries one mission out of turn, in a truck that it has not paid for.</summary>
    public static MissionReport Trial(int mission, Outfit outfit, int seed, bool skilled = true)
    {
        using var player = new CareerPlayer(seed) { Skilled = skilled };
        player.Store.SetInt(Keys.CompletedMission, mission);
        outfit.WriteTo(player.Store);
        player.driver.Game.Scenes.Reload();
        player.driver.Play(SettleSeconds);
        return player.PlayMission(outfit);
    }

    /// <summary>Shops for the missions and plays them in order, up to a number or until one is lost.</summary>
    public IEnumerable<MissionReport> PlayUpTo(int lastMission)
    {
        while (NextMission <= lastMission)
        {
            var outfit = ShoppingPlan.For(NextMission);
            Buy(outfit);
            var report = PlayMission(outfit);
            yield return report;
            if (!report.Won)
                yield break;
        }
    }

    public void Dispose() => driver.Dispose();

    private MissionReport PlayMission(Outfit outfit)
    {
        var mission = NextMission;
        List<Attempt> attempts = [];
        while (NextMission == mission && attempts.Count < MostAttempts)
        {
            driver.PressEach("Play", "Missions", $"Mission {mission}");
            LeaveSceneBy("Start");
            attempts.Add(Drive(mission));
            LeaveSceneBy("Menu");
            driver.Play(SettleSeconds);
        }
        return new MissionReport(mission, outfit, attempts, Money);
    }

    private Attempt Drive(int mission)
    {
        var race = driver.WaitForGo().Race;
        using var pilot = new Autopilot(driver) { Skilled = Skilled };
        driver.PlayUntil(() => race.Ending != RunEnding.None, LongestRun);
        var margin = MarginOf(race, MissionTable.Row(mission)!);
        driver.PlayUntil(() => driver.CanPress("Menu"), LongestEnding);
        return new Attempt(NextMission > mission, margin);
    }

    private string MarginOf(oyunici race, MissionRow row) =>
        (race.Ending, row.Goal) switch
        {
            (RunEnding.Goal, MissionGoal.FinishFirst) => $"{driver.Lead:+0;-0} m",
            (RunEnding.Goal, MissionGoal.DistanceOnOneTank) => $"{race.Truck.Benzin:0} % of the tank",
            (RunEnding.Goal, _) => $"{SecondsLeft(race)} s",
            _ => $"{race.Ending} at {race.Distance} m",
        };

    private static int SecondsLeft(oyunici race) =>
        60 * race.panel_dakika.Get<Label>().Number + race.panel_saniye.Get<Label>().Number;

    /// <summary>Presses a button that loads another scene, and closes the advert that may come between.</summary>
    private void LeaveSceneBy(string button)
    {
        var scene = driver.Scene;
        driver.Press(button);
        driver.PlayUntil(() => driver.Scene != scene || driver.Game.Overlay is not null, LongestLoad);
        if (driver.Game.Overlay is not null)
        {
            driver.PlayUntil(() => driver.CanPress("CloseAdvert"), LongestLoad);
            driver.Press("CloseAdvert");
        }
        driver.PlayUntil(() => driver.Scene != scene, LongestLoad);
    }
}
