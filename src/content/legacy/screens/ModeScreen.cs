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
        var page = screen.AddDimScreen("Page", "CHOOSE A MODE", menu.Backk).ShownWhile(() => menu.Ekran == 1);
        AddCards(page, menu);
        AddWordings(page, menu);

        var foot = page.AddPanel("Chosen mode", At.Centre(0, -380, 1740, 200));
        menu.DevamEt1Baslik = foot.AddTitle("Mode", "", At.TopLeft(44, 26, 1100, 70), 58, Tone.Gold)
            .AlignLeft();
        menu.DevamEt1Aciklama = foot.AddCaption("About", "", At.BottomLeft(44, 26, 1140, 76), 36).AlignLeft();
        foot.AddGoButton("Continue", At.Right(36, 0, 480, 128), menu.DevamEtt);
    }

    /// <summary>Adds one of a row of picture cards, and returns its highlight.</summary>
    public static SceneObject AddCard(
        SceneObject screen,
        string name,
        Sprite picture,
        Sprite emblem,
        Tone tone,
        Spot spot,
        Action choose
    )
    {
        var card = screen.AddPanel(name, spot).PoppingIn();
        card.AddImage("Picture", picture, At.Fill(16, 16, 16, 70));
        card.AddPlate("Band", At.BottomBand(16, 92, 16), tone)
            .AddTitle("Title", name.ToUpperInvariant(), At.Fill(24, 6, 24, 10), 50);
        var highlight = card.AddHighlight();
        card.AddImage("Emblem", emblem, At.TopLeft(-18, -22, 116, 116));
        card.MakeButton(choose);
        return highlight;
    }

    private static void AddCards(SceneObject page, mainMenu1 menu)
    {
        menu.KariyerSec = Card(0, "Career", ModePictures.Missions, Icons.Trophy, Tone.Orange, menu.Kariyer);
        menu.KariyerSec1 = Card(
            1,
            "Time attack",
            MapPosters.Of(SceneIndex.Speedtrack).Picture,
            Icons.Clock,
            Tone.Red,
            menu.ZamanaKarsi
        );
        menu.KariyerSec2 = Card(
            2,
            "Free mode",
            ModePictures.Endless,
            Icons.Endless,
            Tone.Green,
            menu.SerbestMod
        );
        menu.KariyerSec3 = Card(
            3,
            "Multiplayer",
            ModePictures.Battle,
            Icons.Globe,
            Tone.Purple,
            menu.Multiplayer
        );

        SceneObject Card(int place, string name, Sprite picture, Sprite emblem, Tone tone, Action choose) =>
            AddCard(
                page,
                name,
                picture,
                emblem,
                tone,
                At.Centre(0, 50, 405, 580).InRow(place, 4, 40),
                choose
            );
    }

    private static void AddWordings(SceneObject page, mainMenu1 menu)
    {
        menu.Kariyer_ = page.AddWording("CAREER");
        menu.Kariyeraciklama_ = page.AddWording(
            "Thirty-five levels on five maps, from the village to the snow."
        );
        menu.ZamanaKarsi_ = page.AddWording("TIME ATTACK");
        menu.ZamanaKarsiAciklama_ = page.AddWording(
            "The fuel gauge is your clock. Get far before it runs out."
        );
        menu.SerbestMod_ = page.AddWording("FREE MODE");
        menu.Serbestmodaciklama_ = page.AddWording(
            "No goal and no hurry: the road, the jumps and the coins."
        );
        menu.Multiplayer_ = page.AddWording("MULTIPLAYER");
        menu.MultiPlayerAciklama_ = page.AddWording("Have a look at the lobby. Online races are closed.");
    }
}
