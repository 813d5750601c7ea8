/*
 * Builds the menu's first screen in three groups, a top bar, a play panel and a bottom bar, and
 * stores each in the menu so that other screens can hide it. The buttons call methods of the menu
 * and of daily_bonus, while the player's name and mission count are read from the store each
 * frame. Add has to run before AddServicesButton, which hangs its button on the top bar that Add
 * creates.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The first screen: the title, the player, the way into a race and into everything else.</summary>
internal static class MainScreen
{
    private const float NewsHeight = 56;
    /// <summary>
    /// The play buttons and the tiles are placed from this height, 56 + 26 = 82, to stay clear of
    /// the news band.
    /// </summary>
    private const float AboveNews = NewsHeight + 26;
    /// <summary>
    /// The width of a message, and also how far beyond the lane's left edge its end mark lies; a
    /// longer text would still be in sight on reaching it.
    /// </summary>
    private const float LongestNews = 1080;

    private static readonly string[] News =
    [
        "Welcome to the paddock! Win missions to earn your next truck.",
        "In the air, the gas lifts the nose and the brake brings it down.",
        "The lucky wheel pays tickets, and it turns every half hour.",
        "Running dry? Keep an eye on the other lane for a can of fuel.",
        "Come back tomorrow: the daily bonus grows from one day to the next.",
        "Drag the showroom to walk round your truck, and scroll to step closer.",
    ];

    public static void Add(SceneObject canvas, Mainmenu menu, daily_bonus bonus)
    {
        // The field is set inside the argument, so the menu already holds the group while its
        // content is being added.
        AddTopBar(menu._Ustpanel = canvas.AddGroup("Top bar"), menu);
        AddPlayPanel(menu._Play = canvas.AddGroup("Play panel"), menu);
        AddBottomBar(menu._Altpanel = canvas.AddGroup("Bottom bar"), menu, bonus);
    }

    /// <summary>Adds the button that opens the dialog of things beyond the game.</summary>
    public static void AddServicesButton(Mainmenu menu, SceneObject dialog) =>
        menu._Ustpanel.AddIconButton(
            "More",
            Icons.Globe,
            SideButton(1),
            Tone.Blue,
            () => dialog.Active = true
        );

    /// <summary>
    /// Place 0 is Settings, 1 is the services button and 2 is Quit; a fourth button needs the 3
    /// raised as well.
    /// </summary>
    private static Spot SideButton(int place) => At.Right(30, 130, 100, 100).InColumn(place, 3, 18);

    private static void AddTopBar(SceneObject bar, Mainmenu menu)
    {
        AddTitleLogo(bar.AddGroup("Title", At.Top(0, 130, 0, 0) with { Pivot = new(0.5f) }).Tilted(3));
        AddPlayer(bar.AddPanel("Player", At.TopLeft(60, 38, 400, 104)), menu.Game.Store);
        menu.Settings = bar.AddIconButton(
            "Settings",
            Icons.Gear,
            SideButton(0),
            Tone.Blue,
            menu.Ayarlar
        ).Owner;
        bar.AddIconButton("Quit", Icons.Power, SideButton(2), Tone.Red, menu.Game.Quit);
    }

    private static void AddTitleLogo(SceneObject place)
    {
        var title = place.AddGroup("Drop", At.Centre(0, 0, 860, 220));
        title.Add(new gradientKontrol { speed = 5000 });
        title.AddLogo(At.Centre(0, 20, 860, 200));
        title
            .AddPlate("Ribbon", At.Centre(0, -84, 480, 58), Tone.Red)
            .AddTitle("Subtitle", "OFF-ROAD TRUCK RACING", At.Fill(24, 4, 24, 6), 32);
    }

    private static void AddPlayer(SceneObject plate, Preferences store)
    {
        plate.AddPortraits("Picture", At.Left(-36, 0, 132, 132)).Add(new resmim());
        var name = plate.AddTitle("Player name", "", At.Fill(112, 10, 20, 42), 42).AlignLeft();
        plate.AddImage("Cup", Icons.Trophy, At.BottomLeft(110, 13, 32, 32));
        var won = plate
            .AddTitle("Missions won", "", At.BottomLeft(150, 12, 230, 34), 26, Tone.Gold)
            .AlignLeft();
        var ofAll = $" / {MissionTable.Count} MISSIONS";
        plate.EachFrame(() =>
        {
            name.Text = store.GetString(Keys.PlayerName);
            // The stored number is one ahead of the missions won, so a stored 4 is shown as 3.
            won.SetNumber(store.GetInt(Keys.CompletedMission) - 1, suffix: ofAll);
        });
    }

    private static void AddPlayPanel(SceneObject panel, Mainmenu menu)
    {
        // A point of no size at the centre of Play, so the pulse grows the button evenly about its
        // middle. Multiplayer is a child of the panel instead and keeps still.
        var place = panel.AddGroup("Pulse", At.BottomRight(270, AboveNews + 82, 0, 0));
        place.Add(new Pulse(amount: 0.025f));
        menu.SinglePlayerButton = place
            .AddButton("Play", "PLAY", At.Centre(0, 0, 460, 160), Tone.Green, menu.SinglePlayer, Icons.Play)
            .WithKey(Key.Enter)
            .Owner;
        // Both buttons span 40 to 500 from the right edge. Play reaches 82 + 82 + 80 = 244 from
        // the bottom and this one starts at 82 + 186 = 268, which leaves a gap of 24.
        menu.MultiPlayerButton = panel
            .AddButton(
                "Multiplayer",
                "MULTIPLAYER",
                At.BottomRight(40, AboveNews + 186, 460, 96),
                Tone.Blue,
                menu.MultiPlayer,
                Icons.Globe
            )
            .Owner;
    }

    private static void AddBottomBar(SceneObject bar, Mainmenu menu, daily_bonus bonus)
    {
        AddNews(bar.AddImage("News", null, At.BottomBand(0, NewsHeight)));
        var tiles = bar.AddGroup("Tiles");
        tiles.Add(new AlttanKayma());
        menu.Garege = AddTile(0, "Garage", Icons.Garage, Tone.Blue, menu.Garage);
        menu.karakter_ana_menu = AddTile(
            1,
            "Drivers",
            Icons.Helmet,
            Tone.Blue,
            () => DriverScreen.Open(menu)
        );
        menu.Ghost_mod = AddTile(2, "Records", Icons.Medal, Tone.Blue, menu.Ghost);
        menu.Shop = AddTile(3, "Shop", Icons.Shop, Tone.Blue, menu.market);
        AddTile(4, "Lucky", Icons.Gift, Tone.Purple, bonus.sans_ac);

        // The 5 is the number of tiles in the row and has to grow with them; each place is used
        // once.
        SceneObject AddTile(int place, string name, Sprite icon, Tone tone, Action open) =>
            tiles
                .AddTile(name, icon, At.BottomLeft(30, AboveNews, 176, 164).InRow(place, 5, 18), tone, open)
                .Owner;
    }

    private static void AddNews(Image band)
    {
        band.Color = Color.Hex(Tone.Ink.Top).WithAlpha(0.85f);
        var lane = band.Owner.AddGroup("Lane", At.Fill(150, 0, 0, 0));
        // Cuts off whatever lies outside the lane, since the start mark is at its right edge and
        // the end mark is beyond its left one.
        lane.Get<UiRect>().Clips = true;
        var message = lane.AddCaption("Message", News[0], At.Left(700, 0, LongestNews, NewsHeight), 30)
            .AlignLeft();
        message.Owner.Add(
            new Haberler
            {
                Haber = News,
                Baslangic = lane.AddGroup("Start", At.Right(0, 0, 0, 0)).Get<UiRect>(),
                Bitis = lane.AddGroup("End", At.Left(-LongestNews, 0, 0, 0)).Get<UiRect>(),
                speed = 45,
            }
        );
        // Added after the lane so that it lies on top. It ends at 156 and the lane starts at 150,
        // so messages slide away beneath it.
        band.Owner.AddPlate("Tag", At.Left(-24, 0, 180, NewsHeight + 10), Tone.Red)
            .AddTitle("Text", "NEWS", At.Fill(36, 4, 16, 6), 32);
    }
}
