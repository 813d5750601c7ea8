/*
 * Lays out one advert over the whole screen: a picture on the left, the offer's facts on the right
 * and a way to close it below. Build takes the next offer and stacks only the facts that this
 * offer has. An advert without a reward gets a single button, while a rewarded one gets a progress
 * bar and two buttons in one spot, which RewardProgress swaps as the overlay's time runs.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Screens;

namespace TwinRuts.Content.Services;

/// <summary>The full-screen card of an advert: one of the game's own offers, each card the next one in turn.</summary>
public sealed class AdvertCard(RunningGame game)
{
    /// <summary>
    /// Holds the count of cards shown so far, so it must outlive a single Build. A new one for each
    /// card would begin again at the first offer.
    /// </summary>
    private readonly HouseAdverts adverts = new(game);

    public void Build(Overlay overlay, bool rewarded, Action click, Action close)
    {
        var advert = adverts.Next();
        var screen = overlay.Scene.AddCanvas("Advert").AddBackdrop("Backdrop", Panoramas.Summer);
        screen.AddLogo(At.Top(0, 26, 420, 104));
        var card = screen.AddPanel("Card", At.Centre(0, -52, 1560, 820));

        var picture = card.AddGroup("Picture", At.TopLeft(40, 40, 780, 520));
        // Fires as the pointer goes down anywhere on the picture, without waiting for the release.
        picture.Add(new PointerTrigger()).Down += _ => click();
        picture.AddImage("Poster", advert.Picture, At.Fill());
        if (advert.Face is { } face)
        {
            picture.AddImage("Rays", Decorations.Rays, At.Centre(0, -10, 500, 500)).Color =
                Color.White.WithAlpha(0.5f);
            picture.AddImage("Face", face, At.Centre(0, -10, 360, 360));
        }
        picture
            .AddPlate("Tag", At.TopLeft(-26, -30, 440, 86), advert.TagTone)
            .Tilted(4)
            .AddTitle("Tag text", advert.Tag, At.Fill(24, 6, 24, 10), 44);

        // Kept clear of the reward bar along the bottom of the card.
        var facts = card.AddGroup("Offer", At.Fill(870, 50, 50, 250));
        facts.AddTitle("Name", advert.Name, At.TopBand(0, 104), 88, Tone.Gold).AlignLeft();
        facts.AddCaption("Line", advert.Line, At.TopBand(108, 96), 36).AlignLeft().AlignTop();
        // The top edge of the next free row, pushed down by each optional block. With four figures
        // and a price it goes from 214 to 346 and then 440, where the last line stands; with
        // neither, that line stays at 214.
        var below = 214f;
        if (advert.Truck is { } truck)
            below = AddFigures(facts, truck, below) + 12;
        if (advert.Price is { } price)
        {
            facts.AddBalance("Price", advert.Balance, At.TopLeft(40, below, 360, 80), Tone.Gold).Text = price;
            below += 94;
        }
        facts.AddTitle("Where", advert.Where, At.TopBand(below, 48), 34, Tone.Sky).AlignLeft();

        if (rewarded)
            AddRewardProgress(card, overlay, close);
        else
            AddCloseButton(card, "CONTINUE", Tone.Green, At.Bottom(0, 70, 440, 120), close);
    }

    /// <summary>The garage's bars of a truck, two to a row, and returns where they end.</summary>
    private static float AddFigures(SceneObject facts, int truck, float top)
    {
        const float Width = 300;
        const float Height = 52;
        const float ColumnStep = Width + 30;
        const float RowStep = Height + 8;
        var figures = TruckFigures.Of(truck).ToArray();
        foreach (var (place, (name, tone, fill)) in figures.Index())
        {
            // Fills each row from left to right: place 3 gives column 1 and row 1, so its cell is
            // 330 across and 60 below the top.
            var (column, row) = (place % 2, place / 2);
            var cell = facts.AddGroup(
                name,
                At.TopLeft(column * ColumnStep, top + row * RowStep, Width, Height)
            );
            cell.AddTitle("Title", name, At.Left(0, 0, 110, Height), 26).AlignLeft();
            cell.AddBar("Bar", At.Fill(116, 14, 0, 14), tone).Fill = fill;
        }
        // Adding one before halving rounds an odd count up, so five figures take three rows, or
        // 180.
        return top + (figures.Length + 1) / 2 * RowStep;
    }

    private static void AddRewardProgress(SceneObject card, Overlay overlay, Action close)
    {
        // Shared by both buttons, which is why just one of them may be active at a time.
        var spot = At.Bottom(0, 36, 480, 110);
        // Reaches up to 174 + 56 = 230, within the 250 that the offer's facts leave free at the
        // bottom. A taller bar needs a larger margin there.
        var bar = card.AddBar("Watched", At.Bottom(0, 174, 1040, 56), Tone.Green);
        var skip = AddCloseButton(card, "SKIP, NO REWARD", Tone.Slate, spot, close);
        var collect = AddCloseButton(card, "COLLECT REWARD", Tone.Green, spot, close).Hidden();
        card.Add(new RewardProgress(overlay, bar, skip, collect));
    }

    /// <summary>A button without a click, since the game is silent under an advert.</summary>
    private static SceneObject AddCloseButton(
        SceneObject card,
        string text,
        Tone tone,
        Spot spot,
        Action close
    )
    {
        var face = card.AddPlate("CloseAdvert", spot, tone);
        face.AddTitle("Text", text, At.Fill(24, 8, 24, 10), 46);
        // Both reward buttons run the same action, which is not told which of them was pressed.
        face.Add(new Button { Key = Key.Escape }).Clicked += close;
        return face;
    }

    /// <summary>Fills the bar as the video runs, and swaps the buttons when the reward is earned.</summary>
    private sealed class RewardProgress(Overlay overlay, Image bar, SceneObject skip, SceneObject collect)
        : Component
    {
        /// <summary>
        /// Sets the fill and the buttons at once, without waiting for the first frame's update.
        /// </summary>
        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            bar.Fill = overlay.Seconds / LocalAdvertProvider.RewardSeconds;
            // Reads the fill back from the bar, so the swap goes by what the bar holds: at 0.5 the
            // skip button still shows.
            collect.Active = bar.Fill == 1;
            skip.Active = !collect.Active;
        }
    }
}
