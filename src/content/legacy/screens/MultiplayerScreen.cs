/*
 * Builds the lobby panel with three kinds of game, a notice that online races are closed, and a
 * field for the lobby number. The cards' presses go to the menu, which also gets their highlights
 * and the number's text object. Going back runs Backk and then Multiplayer, in that order, so the
 * mode panel is left with a mode chosen.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The quick-game panel. No game starts from it, and it says so.</summary>
internal static class MultiplayerScreen
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        // Back leaves a kind of game chosen, with which the mode panel could not go on.
        var back = InTurn(menu.Backk, menu.Multiplayer);
        var screen = menu.DevamEt3 = canvas.AddDimScreen("Lobby", "MULTIPLAYER", back);
        AddCards(screen, menu);
        AddStatus(screen.AddPanel("Status", At.Centre(0, -380, 1580, 200)), menu);
        // Both groups are empty and hidden, and give the menu's two fields an object to hold.
        menu.DevamEt4 = canvas.AddGroup("Tournament panel").Hidden();
        menu.DevamEt5 = canvas.AddGroup("Friend panel").Hidden();
    }

    private static void AddCards(SceneObject screen, mainMenu1 menu)
    {
        var home = MapPosters.Of(SceneIndex.Sweethome).Picture;
        // The kinds are matched to the menu's fields by position, so the cards and the assignment
        // below must keep the same order.
        var marks = ChoiceCard.AddRow(
            screen,
            width: 500,
            new("Quick game", ModePictures.Race, Icons.Bolt, Tone.Orange, menu.HizliOyunFonk),
            new("Tournament", ModePictures.Battle, Icons.Crown, Tone.Purple, menu.TurnuvaOyunFonk),
            new("With a friend", home, Icons.Helmet, Tone.Green, menu.ArkadasinlaOyunFonk)
        );
        (menu.HizliOyun, menu.TurnuvaOyun, menu.ArkadasinlaOyna) = (marks[0], marks[1], marks[2]);
    }

    private static void AddStatus(SceneObject foot, mainMenu1 menu)
    {
        const string Advice = "The three other modes need no network.";
        foot.AddImage("Icon", Icons.Warning, At.Left(40, 0, 120, 120));
        foot.AddTitle("Closed", "ONLINE RACES ARE CLOSED", At.TopLeft(190, 28, 940, 70), 54, Tone.Gold)
            .AlignLeft();
        foot.AddCaption("Advice", Advice, At.BottomLeft(190, 30, 940, 66), 36).AlignLeft();
        var lobby = foot.AddWell("Lobby", At.Right(36, 0, 320, 136));
        lobby.AddCaption("Caption", "LOBBY NUMBER", At.TopBand(12, 36), 26);
        // The number starts empty, and its object is kept in the menu, since nothing here fills
        // it.
        menu.hizli_oyun_text = lobby.AddTitle("Lobby number", "", At.BottomBand(12, 76), 64).Owner;
    }
}
