/*
 * Pictures the menu by pressing its buttons by label from a known starting point. FirstRun opens
 * the game at its very start, After and Staged open it at the main screen, and Veteran also fills
 * the store with a player's progress. Veteran has to write its values before it reloads the scene,
 * and reload before it presses anything. Staged plays the closing 1.2 s, which After and Veteran
 * rely on instead of waiting for themselves.
 */
using TwinRuts.Game.Frontend;

namespace TwinRuts.Playtest;

/// <summary>Every screen of the menu.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            FirstRun("profile-name"),
            FirstRun("profile-picture", "Next", "Picture 5"),
            FirstRun("bonus", "Next", "Done"),
            After("main"),
            After("modes", "Play"),
            After("maps", "Play", "Endless"),
            After("lock-warning", "Play", "Unlock Battle"),
            After("missions", "Play", "Missions"),
            After("mission", "Play", "Missions", "Mission 1"),
            After("garage", "Garage"),
            After("garage-for-sale", "Garage", "Previous"),
            After("garage-warning", "Garage", "Previous", "Buy"),
            After("upgrade", "Garage", "Upgrade Engine"),
            After("wheels", "Garage", "Wheels", "Previous wheels"),
            After("stickers", "Garage", "Stickers", "0stick", "Unlock", "1stick"),
            After("drivers", "Drivers", "Next"),
            After("settings", "Settings"),
            After("report", "Settings", "Report a problem"),
            After("shop", "Shop"),
            After("more", "More"),
            Staged("main-behind", game => game.Drag("Showroom", new Vector2(-640, 0))),
            After("lucky", "Lucky"),
            After("lucky-wait", "Lucky", "Collect", "Lucky"),
            Veteran("veteran"),
            Veteran("records", "Records"),
            Veteran("missions-canyon", "Play", "Missions"),
            Veteran("missions-snow", "Play", "Missions", "Later"),
            Veteran("race-maps", "Play", "Race"),
            Veteran("parts", "Garage", "Parts", "2ek_parca"),
            Staged(
                "lucky-prize",
                game =>
                {
                    // The 3 s here and the 1.2 s from Staged put the picture 4.2 s after the
                    // press, whereas the plain lucky shot is taken after 1.2 s.
                    game.Press("Lucky");
                    game.Play(3);
                }
            ),
            Staged("gift", game => game.Find<Mainmenu>().OnVideoComplete(null)),
            Staged("loading", game => game.Find<Mainmenu>().loading_screen.Active = true),
            Staged(
                "money-guard",
                game =>
                {
                    // The menu is already running when the balance is overwritten, so the scene is
                    // loaded again to begin with -1 in the store.
                    game.Store.SetInt(Keys.Money, -1);
                    game.Game.Scenes.Reload();
                }
            ),
        ];

    /// <summary>
    /// Uses Start and not StartAtMainScreen, so the presses begin on the profile screens: none
    /// shows the name, Next leads to the picture, and Next with Done leads to the bonus.
    /// </summary>
    private static Shot FirstRun(string name, params string[] buttons) =>
        new(
            $"menu-{name}",
            game =>
            {
                game.Start().Play(1);
                game.PressEach(buttons);
                game.Play(1);
            }
        );

    private static Shot After(string name, params string[] buttons) =>
        Staged(name, game => game.PressEach(buttons));

    /// <summary>The menu of a player who is half-way through the missions.</summary>
    private static Shot Veteran(string name, params string[] buttons) =>
        Staged(
            name,
            game =>
            {
                // The ownership, sticker, extra part and chosen truck keys all use this number, so
                // they concern one truck. A different number in just one of them would leave the
                // chosen truck without its part or sticker.
                const int Truck = 4;
                string[] owned =
                [
                    Keys.TruckOwned(Truck),
                    Keys.DriverOwned(5),
                    Keys.StickerOwned(Truck, 0),
                    Keys.ExtraPartOwned(Truck, 1),
                    "kilit_vs",
                    "kilit_speed_vs",
                    "kilit_hills_vs",
                    "kilit_snow_vs",
                    "kilit_house_vs",
                ];
                // Every key in the list is stored as 1, the literal ones in the same way as those
                // that Keys builds.
                foreach (var key in owned)
                    game.Store.SetInt(key, 1);
                (string, int)[] figures =
                [
                    (Keys.ChosenTruck, Truck),
                    (Keys.ChosenDriver, 5),
                    (Keys.Money, 128450),
                    (Keys.Ticket, 4),
                    (Keys.Mission, 9),
                    (Keys.CompletedMission, 9),
                    (Keys.Record(1), 2380),
                    (Keys.Record(2), 940),
                ];
                foreach (var (key, value) in figures)
                    game.Store.SetInt(key, value);
                // Staged has opened the main screen with the earlier values, so the scene is
                // reloaded to start with the new ones. That takes the menu back to its beginning,
                // hence the 8 s before the first press.
                game.Game.Scenes.Reload();
                game.Play(8);
                game.PressEach(buttons);
            }
        );

    private static Shot Staged(string name, Action<GameDriver> steps) =>
        new(
            $"menu-{name}",
            game =>
            {
                // The steps run with the main screen already up, so they can press its buttons or
                // find its objects at once.
                steps(game.StartAtMainScreen());
                game.Play(1.2f);
            }
        );
}
