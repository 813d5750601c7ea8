using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The choice between missions, the endless run, the race and the battle.</summary>
internal static class ModeScreen
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.Single = canvas.AddScreen("Modes", "CHOOSE A MODE", menu.Back);
        AddMode(
            0,
            "Missions",
            "18 challenges that pay the most.",
            ModePictures.Missions,
            Icons.Trophy,
            Tone.Orange,
            menu.missions_open
        );
        AddMode(
            1,
            "Endless",
            "Drive as far as fuel and nerve allow.",
            ModePictures.Endless,
            Icons.Endless,
            Tone.Green,
            menu.SinglePlayer2
        );
        var race = AddMode(
            2,
            "Race",
            "Beat one rival to the finish line.",
            ModePictures.Race,
            Icons.Flag,
            Tone.Purple,
            menu.vs2
        );
        var battle = AddMode(
            3,
            "Battle",
            "Four trucks start. One of them wins.",
            ModePictures.Battle,
            Icons.Burst,
            Tone.Red,
            menu.battle2
        );
        menu.kilit_vs = Cards.AddLock(race, MapLocks.On(GameMode.Race)!, menu);
        menu.kilit_bat = Cards.AddLock(battle, MapLocks.On(GameMode.Battle)!, menu);

        SceneObject AddMode(
            int place,
            string name,
            string text,
            Sprite picture,
            Sprite emblem,
            Tone tone,
            Action open
        )
        {
            var card = Cards.Add(
                screen,
                name,
                picture,
                tone,
                At.Centre(0, -70, 420, 700).InRow(place, 4, 32),
                open
            );
            card.AddImage("Emblem", emblem, At.BottomRight(18, 236, 104, 104));
            card.AddCaption("Text", text, At.BottomBand(26, 100, 30), 32);
            return card.Parent!.PoppingIn(place);
        }
    }
}
