using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy;

/// <summary>Something to follow for a little gold, as the start screen and the community panel show it.</summary>
internal sealed record FollowOffer(string Name, string Description, Sprite Icon, Tone Tone, Action Follow)
{
    public static FollowOffer[] All(mainMenu1 menu) =>
        [
            new("Friends", "Join the drivers' club.", Icons.Person, Tone.Purple, menu.facebook),
            new("News", "Word from the workshop.", Icons.Mail, Tone.Cyan, menu.twitter),
            new("Clips", "The best jumps and worst landings.", Icons.Video, Tone.Pink, menu.youtubec),
        ];
}
