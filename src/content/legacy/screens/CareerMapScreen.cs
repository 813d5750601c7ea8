/*
 * Builds the career map: a board with the trail's picture, a button at each level's stop, a marker
 * for the chosen level, and a strip below with the start button. SpotOf and MapOf turn a level
 * number, counted from 1, into a place and a map. The buttons tell the menu which level was
 * picked, and the strip reads the choice back from the store on each frame, so the two never call
 * each other.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Sound;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The road of the 35 levels, and a strip that tells of the chosen one.</summary>
internal static class CareerMapScreen
{
    private const float ButtonSize = 98;

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var screen = menu.Kariyerr = canvas.AddDimScreen("Career map", "CAREER", menu.Backk);
        var (width, height) = (CareerTrail.Size.X, CareerTrail.Size.Y);
        // The board is 28 larger than the trail, and the picture's margin of 14 on each side takes
        // that back. The picture thus keeps the trail's own size and centre, on which the stops of
        // the buttons rely.
        var board = screen.AddPanel("Board", At.Centre(0, 22, width + 28, height + 28)).PoppingIn();
        board.AddImage("Country", CareerTrail.Picture, At.Fill(14));
        // The trophy stands one stop after the last level: with 35 levels SpotOf(36) asks for
        // Stop(35), so the trail needs one stop more than there are levels.
        board.AddImage("Goal", Icons.Trophy, SpotOf(CareerSceneTable.Levels + 1, 120));

        menu.secili = LegacyIcons.NextLevel;
        // The array counts from 0 and the levels from 1, so level 1 is at index 0.
        menu.level_button =
        [
            .. Enumerable.Range(1, CareerSceneTable.Levels).Select(level => AddLevel(board, level, menu)),
        ];
        menu.secili_alti = AddMarker(board);
        AddChosenLevel(screen.AddPanel("Chosen level", At.Centre(0, -442, width + 28, 148)), menu);
    }

    /// <summary>
    /// A level for which SceneOf has no scene falls back to the map of the first race, so a poster
    /// can be asked for in either case.
    /// </summary>
    private static MapPoster MapOf(int level) =>
        MapPosters.Of(LegacyScenes.MapAt(CareerSceneTable.SceneOf(level) ?? LegacySceneIndex.FirstRace));

    private static Spot SpotOf(int level, float size)
    {
        var place = CareerTrail.Stop(level - 1);
        return At.Centre(place.X, place.Y, size, size);
    }

    /// <summary>A level's button, whose children are in the order of <see cref="CareerLevelButton"/>.</summary>
    private static SceneObject AddLevel(SceneObject board, int level, mainMenu1 menu)
    {
        // The map gives the button its tone and medallion, so levels on the same map look alike
        // and the number tells them apart.
        var map = MapOf(level);
        var button = board.AddPlate($"Level {level}", SpotOf(level, ButtonSize), map.Tone, ButtonSize / 2);
        button.AddImage("Map", map.Medallion, At.Fill(11));
        button.AddImage("Shade", Plates.Inlay(Tone.Ink, ButtonSize / 2), At.Fill(12)).Color =
            Color.White.WithAlpha(0.3f);
        button.AddImage("Badge", Plates.Matt(Tone.Night, 20), At.BottomRight(-10, -8, 40, 40));
        button.AddImage("Padlock", Icons.Lock, At.BottomRight(-4, -1, 28, 28));
        button.AddTitle("Number", $"{level}", At.Centre(0, 0, 76, 60), 46);
        button.MakeButton(() => menu.level_yukleme(level), Sounds.SelectMap);
        return button;
    }

    /// <summary>The menu puts the marker below and left of a button, so its pictures lie that far back.</summary>
    private static SceneObject AddMarker(SceneObject board)
    {
        var marker = board.AddGroup("Marker", At.Centre(0, 0, 0, 0));
        var onButton = marker.AddGroup(
            "On the button",
            At.Centre(-mainMenu1.MarkerOffset.X, -mainMenu1.MarkerOffset.Y, 0, 0)
        );
        onButton.AddImage("Ring", LegacyIcons.Ring, At.Centre(0, 0, 140, 140)).Owner.Add(new Pulse());
        onButton.AddImage("Truck", Icons.Truck, At.Centre(-62, 52, 92, 92));
        return marker;
    }

    /// <summary>
    /// The level's text goes to the menu, which has to fill it. The medallion and the map's name
    /// stay local, because the callback below fills them.
    /// </summary>
    private static void AddChosenLevel(SceneObject strip, mainMenu1 menu)
    {
        var medallion = strip.AddImage("Map", null, At.Left(22, 0, 112, 112));
        menu.level_yazi = strip
            .AddTitle("Level", "", At.Left(156, 0, 330, 90), 68, Tone.Gold)
            .AlignLeft()
            .Owner;
        var name = strip.AddTitle("Map name", "", At.Left(510, 26, 780, 54), 44).AlignLeft();
        strip
            .AddCaption(
                "Hint",
                "Pick any level: the locked ones can be tried too.",
                At.Left(510, -28, 800, 44),
                30
            )
            .AlignLeft();
        // Reading the store each frame lets the strip follow a new choice whichever code wrote it,
        // with no call from the buttons.
        strip.EachFrame(() =>
        {
            var map = MapOf(menu.Game.Store.GetInt(LegacyKeys.Level));
            (medallion.Sprite, name.Text) = (map.Medallion, map.Name);
        });
        strip.AddGoButton("Start", At.Right(22, 0, 400, 108), Start);

        void Start()
        {
            // Opened by the maps button, the map is not yet where continue starts a career from.
            if (menu.Ekran == 0)
            {
                // With Ekran at 0 the calls are Kariyer, DevamEtt and again DevamEtt; otherwise
                // the last one alone is enough. Kariyer comes first so that the mode is chosen
                // before the menu goes on.
                menu.Kariyer();
                menu.DevamEtt();
            }
            menu.DevamEtt();
        }
    }
}
