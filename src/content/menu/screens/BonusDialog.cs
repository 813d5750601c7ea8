/*
 * Builds the daily bonus under one hidden panel, which it hands to daily_bonus: a dialog as the
 * backdrop and a row of day slots over it. Each slot holds two faces of the same day, an offer
 * that can be claimed and a padlocked cover. Claiming passes the day's amount to kazanilan_bonus.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The daily bonus: the dialog, and then the five days. Claiming is the way out, so Escape claims.</summary>
internal static class BonusDialog
{
    public static void Add(SceneObject canvas, daily_bonus bonus)
    {
        var panel = bonus.bonus_panel = canvas.AddGroup("Daily bonus").Hidden();
        var dialog = panel.AddDialog("Dialog", "DAILY BONUS", 1620, 700, Tone.Orange);
        // The root is switched on here once, so that the panel alone decides whether the dialog is
        // seen.
        dialog.Root.Active = true;
        dialog.Body.AddCaption("Note", "Come back every day and the bonus grows.", At.BottomBand(34, 50), 34);
        for (var day = 0; day < daily_bonus.Slots; day++)
            AddDay(panel, day, bonus);
    }

    private static void AddDay(SceneObject panel, int day, daily_bonus bonus)
    {
        var amount = Career.DailyBonus[day];
        // With five days the row is 5 * 290 + 4 * 20 = 1530 wide, inside the dialog's 1620.
        var slot = panel
            .AddGroup($"Day {day + 1}", At.Centre(0, -12, 290, 490).InRow(day, daily_bonus.Slots, 20))
            .PoppingIn(day);
        var offer = AddFace(slot.AddPanel("Offer", At.Fill(), Tone.Blue), day, shining: true);
        var claim = offer.AddPlate("Claim", At.Bottom(0, 24, 240, 96), Tone.Green);
        claim.AddTitle("Text", "CLAIM", At.Fill(20, 8, 20, 10), 44);
        claim.MakeButton(() => bonus.kazanilan_bonus(amount), Sounds.Reward).WithKey(Key.Escape);

        // Added after the offer and filling the same slot, so it lies over the offer and its
        // button while it is active.
        var cover = AddFace(slot.AddPanel("Cover", At.Fill(), Tone.Night), day, shining: false);
        cover.AddImage("Padlock", Icons.Lock, At.Bottom(0, 30, 84, 84));
    }

    private static SceneObject AddFace(SceneObject face, int day, bool shining)
    {
        if (shining)
            face.AddRays(At.Centre(0, 56, 290, 290));
        face.AddTitle("Day", $"DAY {day + 1}", At.TopBand(20, 64), 48);
        face.AddImage("Coins", ItemIcons.CoinHeaps[day], At.Centre(0, 56, 190, 190));
        face.AddTitle("Amount", $"{Career.DailyBonus[day]}", At.Centre(0, -78, 240, 70), 58, Tone.Gold);
        return face;
    }
}
