/*
 * Builds a card for each map with the player's longest run on it. The records are read from the
 * store once, while the screen is being built, so a later record does not change these labels.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The ghost panel: the player's own longest run on each map, there to be beaten.</summary>
internal static class RecordsScreen
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.GhostPanel = canvas.AddScreen("Record runs", "LONGEST ENDLESS RUNS", menu.Back);
        foreach (var map in MapPosters.All)
        {
            var metres = menu.Game.Store.GetInt(Keys.Record(map.Scene));
            var card = MapScreens.AddCard(screen, map, choose: null);
            var line = At.BottomBand(30, 90, 24);
            // Zero means that no run is recorded, so the medal is left out and a caption stands in
            // for the distance.
            if (metres > 0)
            {
                card.AddImage("Medal", Icons.Medal, At.TopLeft(-10, -14, 120, 120));
                card.AddTitle("Record", $"{metres} m", line, 64, Tone.Gold);
            }
            else
            {
                card.AddCaption("Record", "No run yet", line);
            }
        }
    }
}
