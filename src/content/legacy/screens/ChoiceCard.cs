/*
 * Builds a row of equal cards, each a button that runs its Choose action. AddRow places them by
 * their order in the arguments and returns the highlights in that same order, so the caller can
 * match them by index. Switching the highlights is left to the caller.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>A picture card, of which one in a row is chosen.</summary>
internal sealed record ChoiceCard(string Name, Sprite Picture, Sprite Emblem, Tone Tone, Action Choose)
{
    /// <summary>Adds cards side by side, and returns their highlights.</summary>
    public static SceneObject[] AddRow(SceneObject screen, float width, params ChoiceCard[] cards)
    {
        // The width is that of one card: four of 405 with gaps of 40 make 1740, as wide as the
        // mode panel's foot.
        var spot = At.Centre(0, 50, width, 580);
        return
        [
            .. cards.Select((card, place) => card.AddTo(screen, spot.InRow(place, cards.Length, 40), place)),
        ];
    }

    private SceneObject AddTo(SceneObject screen, Spot spot, int place)
    {
        var card = screen.AddPanel(Name, spot).PoppingIn(place);
        card.AddImage("Picture", Picture, At.Fill(16, 16, 16, 70));
        card.AddPlate("Band", At.BottomBand(16, 92, 16), Tone)
            .AddTitle("Title", Name.ToUpperInvariant(), At.Fill(24, 6, 24, 10), 50);
        var highlight = card.AddHighlight();
        card.AddImage("Emblem", Emblem, At.TopLeft(-18, -22, 116, 116));
        card.MakeButton(Choose);
        return highlight;
    }
}
