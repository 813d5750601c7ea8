/*
 * Builds the mode choice as a row of four cards. AddCard takes the look of a card from the Modes
 * table by its place, and Add supplies the action that opens it. The race and battle cards also
 * get a lock, which is kept in a menu field.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The choice between missions, the endless run, the race and the battle.</summary>
internal static class ModeScreen
{
    /// <summary>
    /// Add refers to these entries by index, so reordering them without changing Add would put one
    /// mode's picture on another mode's action.
    /// </summary>
    private static readonly Mode[] Modes =
    [
        new("Missions", "18 challenges that pay the most.", ModePictures.Missions, Icons.Trophy, Tone.Orange),
        new("Endless", "As far as fuel and nerve allow.", ModePictures.Endless, Icons.Endless, Tone.Green),
        new("Race", "Beat one rival to the finish line.", ModePictures.Race, Icons.Flag, Tone.Purple),
        new("Battle", "Four trucks start. One of them wins.", ModePictures.Battle, Icons.Burst, Tone.Red),
    ];

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.Single = canvas.AddScreen("Modes", "CHOOSE A MODE", menu.Back);
        AddCard(screen, 0, menu.missions_open);
        AddCard(screen, 1, menu.SinglePlayer2);
        menu.kilit_vs = Cards.AddLock(AddCard(screen, 2, menu.vs2), MapLocks.On(GameMode.Race)!, menu);
        menu.kilit_bat = Cards.AddLock(AddCard(screen, 3, menu.battle2), MapLocks.On(GameMode.Battle)!, menu);
    }

    /// <summary>Adds a mode's card and returns its holder.</summary>
    private static SceneObject AddCard(SceneObject screen, int place, Action open)
    {
        var mode = Modes[place];
        var spot = At.Centre(0, -70, 420, 700).InRow(place, Modes.Length, 32);
        var card = Cards.Add(screen, mode.Name, mode.Picture, mode.Tone, spot, open);
        card.AddImage("Emblem", mode.Emblem, At.BottomRight(18, 236, 104, 104));
        card.AddCaption("Text", mode.Text, At.BottomBand(26, 100, 30), 32);
        // Cards.Add returns the card itself; its parent is the holder, and that is what pops in
        // and what Add passes to AddLock.
        return card.Parent!.PoppingIn(place);
    }

    private sealed record Mode(string Name, string Text, Sprite Picture, Sprite Emblem, Tone Tone);
}
