/*
 * Builds the lucky wheel's dialog, its result panel and the separate notice about the wait. The
 * wheel raises Stopped with a prize, which fills and shows the result. Both the dialog and the
 * notice are handed to daily_bonus, whose panel_kapat answers the Collect button.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The lucky wheel, and the panel that says how long it is until it turns again.</summary>
internal static class LuckyDialog
{
    private static readonly Spot WheelSpot = At.Centre(0, 44, 620, 620);

    public static void Add(SceneObject canvas, daily_bonus bonus)
    {
        var (root, body, _) = canvas.AddDialog("Lucky screen", "LUCKY WHEEL", 940, 920, Tone.Purple);
        bonus.sans_panel = root;
        var wheel = AddWheel(body);
        // A child of the body and not of the disc, so it stays still while the wheel turns. Its
        // centre is 300 above the wheel's, 10 inside the 310 radius, so it straddles the rim.
        body.AddImage("Pointer", WheelPictures.Pointer, At.Centre(0, 344, 96, 96));
        body.AddButton("Collect", "COLLECT", At.Bottom(0, 34, 400, 112), Tone.Green, bonus.panel_kapat)
            .WithKey(Key.Escape);
        AddResult(body, wheel, bonus);
        AddWait(canvas, bonus);
    }

    private static LuckyWheel AddWheel(SceneObject body)
    {
        var prizes = Career.LuckyPrizes;
        var disc = body.AddImage("Wheel", WheelPictures.Disc, WheelSpot).Owner;
        foreach (var (sector, prize) in prizes.Index())
        {
            // Matches the sectors of WheelPictures.Disc, which are spaced by the same angle. With
            // 8 prizes, sector 2 tilts by -90 degrees, and its amount and icon stand at the right
            // of the wheel.
            var spoke = disc.AddGroup("Sector").Tilted(-360f * sector / prizes.Count);
            spoke.AddTitle("Amount", $"{prize.Amount}", At.Centre(0, 232, 150, 56), 46);
            spoke.AddImage("Icon", MenuWidgets.IconOf(prize.Balance), At.Centre(0, 160, 84, 84));
        }
        return disc.Add(new LuckyWheel { Prizes = prizes });
    }

    private static void AddResult(SceneObject body, LuckyWheel wheel, daily_bonus bonus)
    {
        var result = body.AddPanel("Result", At.Centre(0, 20, 500, 230), Tone.Blue).Hidden().PoppingIn();
        result.AddCue(Sounds.Reward);
        result.AddTitle("Text", "YOU WIN", At.TopBand(20, 70), 56);
        var icon = result.AddImage("Icon", null, At.BottomLeft(70, 22, 116, 116));
        var amount = result.AddTitle("Prize", "", At.BottomRight(40, 26, 260, 108), 92, Tone.Gold);
        wheel.Stopped += prize =>
            (result.Active, icon.Sprite, amount.Number) = (
                true,
                MenuWidgets.IconOf(prize.Balance),
                prize.Amount
            );
        // Clears the last win whenever the dialog opens or closes, so that it is not still there
        // before the next spin.
        bonus.Owner.OnChange(() => bonus.sans_panel.Active, _ => result.Active = false);
    }

    private static void AddWait(SceneObject canvas, daily_bonus bonus)
    {
        // The text has to be the first child (LuckyWait), so a canvas of its own lifts it over the dialog.
        var panel = bonus.panel_uyari = canvas.AddGroup("Lucky wait").Hidden();
        var text = panel.AddTitle("Wait", "", At.Centre(120, 34, 620, 200), 60, Tone.Gold).Wrapped();
        text.Owner.Add(new Canvas { Order = 1 });
        // The notice gets an empty text, since the title above supplies the words. Its button
        // hides the whole panel, and its root stays on for the next time.
        Notice
            .Add(panel, "Notice", "LUCKY WHEEL", Icons.Clock, "", Tone.Purple, () => panel.Active = false)
            .Root.Active = true;
    }
}
