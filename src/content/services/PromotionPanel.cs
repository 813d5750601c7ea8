using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The server's promotion: a picture, a line of text and a link that pays, in the layout of <see cref="PromotionHolder"/>.</summary>
internal static class PromotionPanel
{
    public static void AddTo(SceneObject parent)
    {
        var holder = parent.AddGroup("Promotion");
        var promotion = holder.Add(
            new PanelSettings(parent.Scene, "PROMOTION").Connect(new kendireklamimiz())
        );
        var body = holder
            .AddDialog("PromotionPanel", "SPECIAL OFFER", 920, 880, Tone.Orange)
            .WithClose(promotion.kapatt)
            .Body;

        // The server's picture covers the gift once it has arrived.
        var frame = body.AddWell("Frame", At.Top(0, 90, 820, 470));
        frame.AddImage("Rays", Decorations.Rays, At.Centre(0, 0, 450, 450));
        frame.AddImage("Gift", Icons.Gift, At.Centre(0, 0, 250, 250));
        promotion.obje = frame.AddImage("PromotionPicture", new Sprite((_, _) => { }), At.Fill(10)).Owner;

        holder.Add(
            new mul_panel_login
            {
                Description = body.AddCaption("PromotionMessage", "", At.BottomBand(170, 130, 60), 38).Cut(),
            }
        );
        body.AddButton(
            "TakeOffer",
            "TAKE A LOOK",
            At.Bottom(0, 44, 500, 110),
            Tone.Green,
            promotion.linke_git,
            Icons.Globe
        );
    }
}
