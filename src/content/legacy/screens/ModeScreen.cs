/*
 * Builds the mode panel from a row of four cards and a foot that describes the chosen one. A
 * card's press goes to the menu, which holds the highlights, the wordings and the foot's two empty
 * texts, and so has all it needs to show the choice. Continue then passes on to the menu's
 * DevamEtt.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The mode panel: four cards, and what the chosen one is about.</summary>
internal static class ModeScreen
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var screen = menu.DevamEt = canvas.AddGroup("Modes").Hidden();
        // The page needs both conditions: the outer group, which the menu holds, must be active
        // and Ekran must be 1. Hiding the page thus leaves the group's own state alone.
        var page = screen.AddDimScreen("Page", "CHOOSE A MODE", menu.Backk).ShownWhile(() => menu.Ekran == 1);
        AddCards(page, menu);
        AddWordings(page, menu);

        var foot = page.AddPanel("Chosen mode", At.Centre(0, -380, 1740, 200));
        menu.DevamEt1Baslik = foot.AddTitle("Mode", "", At.TopLeft(44, 26, 1100, 70), 58, Tone.Gold)
            .AlignLeft();
        menu.DevamEt1Aciklama = foot.AddCaption("About", "", At.BottomLeft(44, 26, 1140, 76), 36).AlignLeft();
        foot.AddGoButton("Continue", At.Right(36, 0, 480, 128), menu.DevamEtt);
    }

    private static void AddCards(SceneObject page, mainMenu1 menu)
    {
        var stadium = MapPosters.Of(SceneIndex.Speedtrack).Picture;
        // The highlights come back in the order of the cards, so moving a card means moving its
        // field in the assignments below too, or a press would light the wrong card.
        var marks = ChoiceCard.AddRow(
            page,
            width: 405,
            new("Career", ModePictures.Missions, Icons.Trophy, Tone.Orange, menu.Kariyer),
            new("Time attack", stadium, Icons.Clock, Tone.Red, menu.ZamanaKarsi),
            new("Free mode", ModePictures.Endless, Icons.Endless, Tone.Green, menu.SerbestMod),
            new("Multiplayer", ModePictures.Battle, Icons.Globe, Tone.Purple, menu.Multiplayer)
        );
        (menu.KariyerSec, menu.KariyerSec1) = (marks[0], marks[1]);
        (menu.KariyerSec2, menu.KariyerSec3) = (marks[2], marks[3]);
    }

    private static void AddWordings(SceneObject page, mainMenu1 menu)
    {
        // Each mode has a heading and a description, held as objects of their own in the menu's
        // fields. A new mode needs both, besides its card.
        menu.Kariyer_ = page.AddWording("CAREER");
        menu.Kariyeraciklama_ = page.AddWording("Thirty-five levels, spread over all five maps.");
        menu.ZamanaKarsi_ = page.AddWording("TIME ATTACK");
        menu.ZamanaKarsiAciklama_ = page.AddWording("The fuel gauge is your clock. Make it count.");
        menu.SerbestMod_ = page.AddWording("FREE MODE");
        menu.Serbestmodaciklama_ = page.AddWording("No goal: just the road, the jumps and the coins.");
        menu.Multiplayer_ = page.AddWording("MULTIPLAYER");
        menu.MultiPlayerAciklama_ = page.AddWording("Have a look at the lobby. Online races are closed.");
    }
}
