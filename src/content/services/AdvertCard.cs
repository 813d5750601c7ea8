using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Content.Services;

/// <summary>The full-screen card that stands where an advert would be.</summary>
public static class AdvertCard
{
    public static void Build(Overlay overlay, bool rewarded, Action click, Action close)
    {
        var screen = overlay.Scene.AddCanvas("Advert").AddBackdrop("Backdrop", Panoramas.Summer);
        screen.AddLogo(At.Top(0, 50, 520, 130));
        var card = screen.AddPanel("Card", At.Centre(0, -60, 1120, 700));
        var picture = card.AddWell("Picture", At.TopBand(40, 400, 40));
        picture.Add(new PointerTrigger()).Down += _ => click();
        picture.AddImage("Camera", Icons.Video, At.Top(0, 20, 170, 170));
        picture.AddTitle("Heading", "PLACEHOLDER ADVERT", At.BottomBand(120, 90, 40), 72, Tone.Gold);
        picture.AddCaption(
            "Note",
            "This card stands in for an advert. No advert network is contacted.",
            At.BottomBand(40, 70, 40),
            30
        );

        if (rewarded)
            AddRewardProgress(card, overlay, close);
        else
            AddCloseButton(card, "CONTINUE", Tone.Green, At.Bottom(0, 70, 440, 120), close);
    }

    private static void AddRewardProgress(SceneObject card, Overlay overlay, Action close)
    {
        var spot = At.Bottom(0, 36, 480, 110);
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
        face.Add(new Button { Key = Key.Escape }).Clicked += close;
        return face;
    }

    /// <summary>Fills the bar as the video runs, and swaps the buttons when the reward is earned.</summary>
    private sealed class RewardProgress(Overlay overlay, Image bar, SceneObject skip, SceneObject collect)
        : Component
    {
        protected override void OnStart() => OnFrame();

        protected override void OnFrame()
        {
            bar.Fill = overlay.Seconds / LocalAdvertProvider.RewardSeconds;
            collect.Active = bar.Fill == 1;
            skip.Active = !collect.Active;
        }
    }
}
