/*
 * Pictures the older menu by starting it with a chosen set of saved values and pressing buttons by
 * their labels. Most shots are built in layers: After, Wealthy and WithWinch choose the saved
 * values, Pressed starts the menu, presses the buttons and waits, and Staged adds the name prefix
 * and the scene list. Shots that need other steps call Staged directly and settle their own
 * timing. Labels must be listed in the order in which the screens are reached, since each press
 * acts on what the last one left.
 */
using TwinRuts.Content;
using TwinRuts.Game.LegacyFrontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Playtest;

/// <summary>Every screen of the legacy front end.</summary>
internal sealed class LegacyShots : IShotList
{
    /// <summary>Long enough for the stat bars to fill.</summary>
    private const float SettleSeconds = 5;

    /// <summary>
    /// Pairs of a store key and its number, for shots that need money to spend or records to show.
    /// After passes an empty list instead, so garage-warning presses Buy without this money and
    /// garage-bought presses it with the money.
    /// </summary>
    private static readonly (string, int)[] Wealth =
    [
        (Keys.Money, 128450),
        (Keys.Gold, 740),
        (LegacyKeys.LevelsDone, 13),
        (Keys.FollowsChannel, 1),
        (Keys.Record(SceneIndex.Village), 2380),
        (Keys.Record(SceneIndex.Snow), 940),
    ];

    public IEnumerable<Shot> Shots =>
        [
            Staged("welcome", game => game.Start().Play(1)),
            After("start"),
            After("modes", "Play"),
            After("career", "Play", "Continue"),
            Wealthy("career-later", "Maps", "Level 21"),
            After("time-attack", "Play", "Time attack", "Continue", "Rain"),
            After("free-mode", "Play", "Free mode", "Continue"),
            After("multiplayer", "Play", "Multiplayer", "Continue", "Tournament"),
            After("garage", "Garage", "Next wheels"),
            After("garage-for-sale", "Garage", "For sale", "Previous"),
            After("garage-warning", "Garage", "For sale", "Previous", "Buy"),
            Wealthy("garage-bought", "Garage", "For sale", "Buy"),
            Wealthy("garage-select", "Garage", "For sale", "Buy", "OK", "My trucks"),
            Wealthy(
                "garage-upgrades",
                "Garage",
                "Upgrades",
                "Upgrade Engine",
                "Upgrade Engine",
                "Upgrade Engine",
                "Upgrade Grip"
            ),
            After("garage-fittings", "Garage", "Fittings"),
            Wealthy("garage-winch", "Garage", "Fittings", "Buy the winch"),
            Staged("garage-sold-out", OwnEverything),
            After("settings", "Settings", "Music"),
            After("settings-quality", "Settings", "Quality"),
            After("settings-advanced", "Settings", "Advanced"),
            After("settings-reset", "Settings", "Reset profile"),
            Wealthy("records", "Records"),
            After("community", "Community"),
            After("help", "Help"),
            After("get-more", "Get more"),
            Staged("loading", game => game.StartLegacyMenu().PressEach("Maps", "Start")),
            Staged("workshop-behind", LookFromBehind),
            .. Enumerable.Range(0, LegacyVehicleCatalogue.Names.Count).Select(WithWinch),
        ];

    private static Shot After(string name, params string[] buttons) => Pressed(name, [], buttons);

    private static Shot Wealthy(string name, params string[] buttons) => Pressed(name, Wealth, buttons);

    /// <summary>
    /// The slot is stored both as owned and as the default, so that the garage opens on that
    /// vehicle. Slots count from 0, and slot 1 gives legacy-vehicle-1.
    /// </summary>
    private static Shot WithWinch(int slot) =>
        Pressed(
            $"vehicle-{slot}",
            [
                (LegacyKeys.VehicleOwned(slot), 1),
                (LegacyKeys.DefaultVehicle, slot),
                (LegacyKeys.WinchOwned, 1),
            ],
            ["Garage"]
        );

    private static Shot Pressed(string name, (string, int)[] stored, string[] buttons) =>
        Staged(
            name,
            game =>
            {
                // The saved values go in with the start, so the first press already meets a menu
                // that has them.
                game.StartLegacyMenu(stored).PressEach(buttons);
                game.Play(SettleSeconds);
            }
        );

    /// <summary>
    /// Every shot in this class passes through here, which is what gives it the prefix and the
    /// legacy scene list. One made with a plain new Shot would lack both.
    /// </summary>
    private static Shot Staged(string name, Action<GameDriver> steps) =>
        new($"legacy-{name}", steps) { Scenes = SceneLists.Legacy };

    private static void OwnEverything(GameDriver game)
    {
        // The name is ignored and its index used as the slot, which gives one owned key for each
        // vehicle and leaves none to buy when For sale is pressed.
        game.StartLegacyMenu([
            .. LegacyVehicleCatalogue.Names.Select((_, slot) => (LegacyKeys.VehicleOwned(slot), 1)),
        ]);
        game.PressEach("Garage", "For sale");
        game.Play(1);
    }

    private static void LookFromBehind(GameDriver game)
    {
        // Set before the wait, so all 5 s are played with the new angle.
        game.StartLegacyMenu().Find<bl_CameraOrbitx>().Horizontal = 110;
        game.Play(SettleSeconds);
    }
}
