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
        var screen = menu.DevamEt3 = canvas.AddDimScreen(
            "Lobby",
            "MULTIPLAYER",
            InTurn(menu.Backk, menu.Multiplayer)
        );
        menu.HizliOyun = Card(
            0,
            "Quick game",
            ModePictures.Race,
            Icons.Bolt,
            Tone.Orange,
            menu.HizliOyunFonk
        );
        menu.TurnuvaOyun = Card(
            1,
            "Tournament",
            ModePictures.Battle,
            Icons.Crown,
            Tone.Purple,
            menu.TurnuvaOyunFonk
        );
        menu.ArkadasinlaOyna = Card(
            2,
            "With a friend",
            MapPosters.Of(SceneIndex.Sweethome).Picture,
            Icons.Helmet,
            Tone.Green,
            menu.ArkadasinlaOyunFonk
        );
        menu.DevamEt4 = canvas.AddGroup("Tournament panel").Hidden();
        menu.DevamEt5 = canvas.AddGroup("Friend panel").Hidden();

        var foot = screen.AddPanel("Status", At.Centre(0, -380, 1580, 200));
        foot.AddImage("Icon", Icons.Warning, At.Left(40, 0, 120, 120));
        foot.AddTitle("Closed", "ONLINE RACES ARE CLOSED", At.TopLeft(190, 28, 940, 70), 54, Tone.Gold)
            .AlignLeft();
        foot.AddCaption(
                "Advice",
                "The three other modes need no network.",
                At.BottomLeft(190, 30, 940, 66),
                36
            )
            .AlignLeft();
        var lobby = foot.AddWell("Lobby", At.Right(36, 0, 320, 136));
        lobby.AddCaption("Caption", "LOBBY NUMBER", At.TopBand(12, 36), 26);
        menu.hizli_oyun_text = lobby.AddTitle("Lobby number", "", At.BottomBand(12, 76), 64).Owner;

        SceneObject Card(int place, string name, Sprite picture, Sprite emblem, Tone tone, Action choose) =>
            ModeScreen.AddCard(
                screen,
                name,
                picture,
                emblem,
                tone,
                At.Centre(0, 50, 500, 580).InRow(place, 3, 40),
                choose
            );
    }
}
