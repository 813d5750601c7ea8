/*
 * Builds the endless, race and battle map screens from the same posters. For each, AddMaps lays
 * out the cards, gives each a start action with the map's index, and covers those for which
 * MapLocks has a lock in that mode. The covers go into the menu's fields, one for each locked map
 * and mode.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The five maps, once for each of the three modes that let the player choose one.</summary>
internal static class MapScreens
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        menu.Single2 = canvas.AddScreen("Endless maps", "ENDLESS: CHOOSE A MAP", menu.Single2Back);
        (menu.kilit_speed_sin, menu.kilit_hills_sin, menu.kilit_snow_sin, menu.kilit_house_sin) = AddMaps(
            menu.Single2,
            GameMode.FreeRun,
            menu.single,
            menu
        );

        menu.vs2Panel = canvas.AddScreen("Race maps", "RACE: CHOOSE A MAP", menu.single_back);
        (menu.kilit_speed_vs, menu.kilit_hills_vs, menu.kilit_snow_vs, menu.kilit_house_vs) = AddMaps(
            menu.vs2Panel,
            GameMode.Race,
            menu.vs,
            menu
        );

        menu.battle2Panel = canvas.AddScreen("Battle maps", "BATTLE: CHOOSE A MAP", menu.single_back);
        (menu.kilit_speed_bat, menu.kilit_hills_bat, menu.kilit_snow_bat, menu.kilit_house_bat) = AddMaps(
            menu.battle2Panel,
            GameMode.Battle,
            menu.battle,
            menu
        );
    }

    /// <summary>Adds a map's card in its place in the row of five.</summary>
    public static SceneObject AddCard(SceneObject screen, MapPoster map, Action? choose)
    {
        // With five maps the row is 5 * 344 + 4 * 26 = 1824 wide.
        var spot = At.Centre(0, -70, 344, 660).InRow(map.Index, MapPosters.All.Count, 26);
        var card = Cards.Add(screen, map.Name, map.Picture, map.Tone, spot, choose);
        // The card fills a holder of its own, and it is the holder that pops in, so a lock added
        // to it later comes along.
        card.Parent!.PoppingIn(map.Index);
        return card;
    }

    /// <summary>Adds the cards, and returns the covers of the four that are locked.</summary>
    private static (SceneObject, SceneObject, SceneObject, SceneObject) AddMaps(
        SceneObject screen,
        GameMode mode,
        Action<int> start,
        Mainmenu menu
    )
    {
        List<SceneObject> covers = [];
        foreach (var map in MapPosters.All)
        {
            var card = AddCard(screen, map, () => start(map.Index));
            card.AddCaption("Text", map.Description, At.BottomBand(24, 102, 24), 29);
            if (MapLocks.On(mode, map.Scene) is { } mapLock)
                covers.Add(Cards.AddLock(card.Parent!, mapLock, menu));
        }
        // Covers follow the order of MapPosters.All, and the callers assign them as speed, hills,
        // snow, house, so the two orders have to agree. Fewer than four locks for a mode throws
        // here, and a fifth would be left out.
        return (covers[0], covers[1], covers[2], covers[3]);
    }
}
