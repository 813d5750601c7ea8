/*
 * Builds the start screen inside the group that the menu keeps as testler: the logo, the ways into
 * a race and the garage, a column of side buttons and the row of follow buttons. Whether it shows
 * is worked out from the menu's Ekran and the career map, so no button has to hide it. The presses
 * go to the menu's methods, apart from those of the follow row, which run the actions of the
 * offers.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The first screen: the title, the ways into a race and the garage, and the side panels' buttons.</summary>
internal static class StartScreen
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        menu.testler = canvas.AddGroup("Outside the garage");
        // The career map can be open while Ekran is still 0, hence the second test. The menu's
        // Kariyerr must therefore be set by the time this condition is first checked with Ekran at
        // 0.
        var screen = menu
            .testler.AddGroup("Start screen")
            .ShownWhile(() => menu.Ekran == 0 && !menu.Kariyerr.Active);
        AddLogo(screen.AddGroup("Title", At.TopLeft(36, 50, 680, 230)).Tilted(4));
        AddWaysIn(screen, menu);
        AddSideButtons(screen, menu);
        AddFollowRow(
            menu.FaceTwitUtube = screen.AddGroup("Follow row", At.BottomLeft(36, 40, 400, 180)),
            menu
        );
    }

    private static void AddLogo(SceneObject title)
    {
        title.AddLogo(At.Top(0, 10, 680, 160));
        title
            .AddPlate("Ribbon", At.Bottom(0, 14, 380, 62), Tone.Orange)
            .AddTitle("Subtitle", "CLASSIC GARAGE", At.Fill(24, 4, 24, 6), 36);
    }

    private static void AddWaysIn(SceneObject screen, mainMenu1 menu)
    {
        // Measured from the right edge, the tiles begin at 500, beyond the play button, which is
        // centred at 256 and reaches 471.
        var tile = At.BottomRight(500, 40, 180, 160);
        screen.AddTile("Garage", Icons.Garage, tile.InRow(0, 2, 20), Tone.Blue, menu.Garaje);
        screen.AddTile("Maps", LegacyIcons.Map, tile.InRow(1, 2, 20), Tone.Blue, menu.Haritalar);

        var place = screen.AddGroup("Pulse", At.BottomRight(256, 120, 0, 0));
        place.Add(new Pulse(amount: 0.025f));
        // DevamEtt goes on from this screen first, and Kariyer then chooses the career, as
        // pressing its card would.
        place.AddGoButton("Play", At.Centre(0, 0, 430, 156), InTurn(menu.DevamEtt, menu.Kariyer));
    }

    private static void AddSideButtons(SceneObject screen, mainMenu1 menu)
    {
        (string Name, Sprite Icon, Tone Tone, Action Press)[] buttons =
        [
            ("Settings", Icons.Gear, Tone.Blue, menu.Settings),
            ("Records", Icons.Medal, Tone.Blue, menu.GooglePlay),
            ("Community", LegacyIcons.Chat, Tone.Blue, menu.Sosyal),
            ("Help", Icons.Info, Tone.Blue, menu.Yardim),
            ("Quit", Icons.Power, Tone.Red, menu.Game.Quit),
        ];
        // The order of the table is the order down the edge, and its length spaces the column, so
        // a new entry needs no other change.
        foreach (var (place, (name, icon, tone, press)) in buttons.Index())
        {
            var spot = At.Right(30, 0, 100, 100).InColumn(place, buttons.Length, 18);
            screen.AddIconButton(name, icon, spot, tone, press);
        }
    }

    private static void AddFollowRow(SceneObject row, mainMenu1 menu)
    {
        row.AddTitle("Caption", "FOLLOW FOR GOLD", At.TopLeft(4, 0, 390, 46), 34, Tone.Gold).AlignLeft();
        // The places 0, 1 and 2 tie the offers to the menu's three fields, so their order matters,
        // and fewer than three offers would fail here.
        var offers = FollowOffer.All(menu);
        (menu.face, menu.twit, menu.youtube) = (AddButton(0), AddButton(1), AddButton(2));

        SceneObject AddButton(int place)
        {
            var (name, _, icon, tone, follow) = offers[place];
            var spot = At.BottomLeft(0, 0, 112, 112).InRow(place, offers.Length, 22);
            var button = row.AddIconButton(name, icon, spot, tone, follow).Owner;
            button.AddPlate("Badge", At.TopRight(-14, -14, 54, 54), Tone.Night, 27);
            // The mark is 44 wide on a badge of 54, so moving it in by 5, from -14 to -9, centres
            // it.
            var onBadge = At.TopRight(-9, -9, 44, 44);
            button.AddTitle("Unfollowed", $"+{mainMenu1.FollowReward}", onBadge, 28, Tone.Gold);
            // The tick lies on the same spot as the reward and starts hidden. The button is
            // returned with both as children, for the menu to swap once an offer is followed.
            button.AddImage("Followed", Icons.GreenTick, onBadge).Owner.Hidden();
            return button;
        }
    }
}
