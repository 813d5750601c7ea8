/*
 * Lists the arenas with their colours, and derives from each one's index its picture and the store
 * keys for its opening and its season.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;

namespace TwinRuts.Content.Menu.Multiplayer;

/// <summary>How the menu presents an arena and the season that is played in it.</summary>
internal sealed record Arena(int Index, string Name, Tone Band, Tone Cup)
{
    /// <summary>
    /// Each index must equal the position here, since ArenaScreen uses it for the card's place and
    /// its fee.
    /// </summary>
    public static IReadOnlyList<Arena> All { get; } =
    [
        new(0, "Rookie", Tone.Green, Tone.Bronze),
        new(1, "Amateur", Tone.Blue, Tone.Steel),
        new(2, "Pro", Tone.Orange, Tone.Gold),
        new(3, "Master", Tone.Red, Tone.Cyan),
        new(4, "Legend", Tone.Purple, Tone.Pink),
    ];

    public Sprite Picture { get; } = DuelPictures.Arena(Band, Cup, stars: Index + 1);

    public string OpenKey { get; } = Keys.Arena(Index);
    public string SeasonKey { get; } = Keys.Season(Index);
}
