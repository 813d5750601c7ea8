/*
 * Builds a dialog whose buttons lead out of the game and returns its root, which the caller
 * switches on. AddTo lays out two offer cards side by side when a channel is set and shows a
 * postcard otherwise, then puts a row of links beneath. One panels component lives on the holder
 * and is also passed to the contact dialog. Clicking an offer's button runs its callback, and a
 * card that goes inactive uncovers the well behind it.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The dialog of things beyond the game: the two video-channel offers, the leaderboard, privacy and contact.</summary>
internal static class MoreDialog
{
    private const float Gap = 28;
    /// <summary>
    /// Two cards and one gap make 580 + 28 + 580 = 1188, the postcard's width, so either fills the
    /// same place.
    /// </summary>
    private static readonly Spot OfferSpot = At.Top(0, 96, 580, 430);
    private static readonly Spot LinkSpot = At.Bottom(0, 96, 376, 96);

    public static SceneObject AddTo(SceneObject parent)
    {
        var holder = parent.AddGroup("More");
        var panels = holder.Add(new youtubeandulasin());
        var hasChannel = Links.Channel.IsSet(parent.Scene.Game);
        var dialog = holder.AddDialog("MorePanel", "MORE TWIN RUTS", 1290, 760);
        dialog.WithClose(() => dialog.Root.Active = false);

        var offers = dialog.Body.AddGroup("Offers");
        // The cards are built even when hidden, because panels.youtube_panel is assigned either
        // way.
        offers.Active = hasChannel;
        if (!hasChannel)
            AddPostcard(dialog.Body);
        panels.youtube_panel = AddOffer(
            offers,
            0,
            "VisitChannel",
            "VISIT OUR CHANNEL",
            youtubeandulasin.Reward,
            Tone.Blue,
            _ => panels.Youtube()
        );
        // The youtube component goes on the card itself, since TakeVideoOffer looks it up there.
        AddOffer(offers, 1, "WatchVideos", "WATCH OUR VIDEOS", youtube.Reward, Tone.Purple, TakeVideoOffer)
            .Add(new youtube());
        AddLinks(holder, dialog.Body, openContact: ContactDialog.AddTo(holder, panels));
        return dialog.Root;
    }

    /// <summary>Stands in for the offers when there is no channel to visit.</summary>
    private static void AddPostcard(SceneObject body)
    {
        var card = body.AddImage("Postcard", Panoramas.Postcard, At.Top(0, 96, 1188, 430)).Owner;
        card.AddTitle("Thanks", "THANKS FOR PLAYING!", At.TopBand(24, 110, 60), 84, Tone.Gold)
            .Owner.Tilted(2);
    }

    private static void TakeVideoOffer(SceneObject card)
    {
        card.Get<youtube>().youtubex();
        card.Active = false;
    }

    /// <summary>A card over a well that says "collected", which shows once the card has gone.</summary>
    private static SceneObject AddOffer(
        SceneObject body,
        int index,
        string name,
        string title,
        int reward,
        Tone tone,
        Action<SceneObject> take
    )
    {
        var well = body.AddWell($"{name}Slot", OfferSpot.InRow(index, 2, Gap));
        well.AddImage("Tick", Icons.GreenTick, At.Centre(0, 50, 170, 170));
        well.AddTitle("Collected", "COLLECTED", At.MiddleBand(-90, 70, 40));

        // The card is a child of the well, added after the tick and title and filling it, so it
        // hides them until it is switched off.
        var card = well.AddPanel($"{name}Offer", At.Fill(), tone);
        card.AddTitle("Title", title, At.TopBand(28, 64, 30), 46);
        card.AddImage("Rays", Decorations.Rays, At.Centre(-160, 22, 250, 250));
        card.AddImage("Icon", index == 0 ? Icons.Globe : Icons.Video, At.Centre(-160, 22, 160, 160));
        card.AddBalance("Reward", Icons.Coin, At.Centre(115, 22, 290, 80), Tone.Gold).Text = $"+{reward}";
        var button = card.AddPlate(name, At.Bottom(0, 32, 440, 100), Tone.Green);
        button.AddTitle("Text", "OPEN IN BROWSER", At.Fill(24, 8, 24, 10), 40);
        button.MakeButton(() => take(card), Sounds.Reward);
        return card;
    }

    /// <summary>
    /// A null openContact leaves the contact button out.
    /// </summary>
    private static void AddLinks(SceneObject holder, SceneObject body, Action? openContact)
    {
        var signIn = holder.Add(new giris());
        var note = body.AddCaption("LinkNote", "", At.BottomBand(26, 54, 50), 28);
        List<(string Name, string Text, Sprite Icon, Action Open)> links =
        [
            ("Leaderboard", "LEADERBOARD", Icons.Trophy, ShowLeaderboard),
        ];
        if (Links.Privacy.IsSet(holder.Scene.Game))
            links.Add(("Privacy", "PRIVACY", Icons.Info, holder.Add(new url()).tikla));
        if (openContact is not null)
            links.Add(("ContactUs", "CONTACT", Icons.Mail, openContact));
        // The buttons wait until the list is complete, because links.Count sets the row's layout:
        // three links take places 0 to 2 of 3, and the leaderboard alone takes place 0 of 1.
        foreach (var (place, (name, text, icon, open)) in links.Index())
            body.AddButton(name, text, LinkSpot.InRow(place, links.Count, Gap), Tone.Slate, open, icon);

        void ShowLeaderboard()
        {
            signIn.Leaderboard();
            // User is read after the call to Leaderboard, and the note is written only if it is
            // null then.
            if (signIn.Game.Platform.SignIn.User is null)
                note.Text = "The leaderboard needs a sign-in service, and this computer has none.";
        }
    }
}
