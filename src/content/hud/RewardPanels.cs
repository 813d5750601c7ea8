/*
 * Builds the dialogs for a completed mission and for a gift, and gives the race object their roots
 * and the labels it fills with sums. AddTo makes both, hidden or shown later from outside this
 * class. AddPrize draws the centrepiece of each, and AddPay makes the two reward boxes of the
 * mission dialog.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The panels of a won mission and of a video's gift.</summary>
internal static class RewardPanels
{
    public static void AddTo(SceneObject panels, oyunici race)
    {
        AddMissionSuccess(panels, race);
        AddGift(panels, race);
    }

    /// <summary>It covers a race's result and leads only to the menu: a restart would count the next mission as won.</summary>
    private static void AddMissionSuccess(SceneObject panels, oyunici race)
    {
        var (root, body, _) = panels.AddDialog(
            "Mission won",
            "MISSION COMPLETE!",
            ResultPanels.Width,
            ResultPanels.Height,
            Tone.Green
        );
        race.mission_completed = root;
        // A won race has had its fanfare on the ending stage.
        if (!HandedOver.IsMission(panels.Scene, MissionGoal.FinishFirst))
            root.AddCue(Sounds.Win);

        // The podium's 620, the pay boxes' 576 and two margins of 48 leave a gap of 28 in the
        // width of 1320, as in the result dialogs.
        var podium = body.AddWell("Podium", At.TopLeft(48, 96, 620, 480));
        AddPrize(podium, Icons.Trophy, At.Centre(0, 40, 244, 244));
        // The sign mirrors both position and tilt: -1 puts a star at -205 tilted by 18, and 1 puts
        // one at 205 tilted by -18.
        foreach (var side in (int[])[-1, 1])
            podium.AddImage("Star", Icons.Star, At.Centre(side * 205, 20, 120, 120)).Owner.Tilted(-side * 18);
        race.complete_mis_tex = podium.AddTitle("Mission number", "", At.BottomBand(34, 90, 30), 74);

        race.complete_money_tex = AddPay(body, 0, Icons.Coin, "MONEY", Tone.Gold);
        race.complete_ticket_tex = AddPay(body, 1, Icons.Ticket, "TICKETS", Tone.Pink);
        // Built directly instead of through AddMenuButton, because the caption, colour and size
        // differ and Enter presses it.
        body.AddButton("Menu", "CONTINUE", At.Bottom(0, 40, 520, 112), Tone.Green, race.Ana_Sahne, Icons.Home)
            .WithKey(Key.Enter);
    }

    private static void AddGift(SceneObject panels, oyunici race)
    {
        var (root, body, _) = panels.AddDialog("Gift panel", "REWARD!", 700, 660, Tone.Purple);
        race.hediye_panel = root;
        root.AddCue(Sounds.Reward);
        AddPrize(body, Icons.Gift, At.Centre(0, 92, 220, 220));
        race.hediye_puan = body.AddBalance("Gift", Icons.Coin, At.Centre(10, -100, 400, 104), Tone.Gold);
        body.AddButton(
                "Collect",
                "COLLECT",
                At.Bottom(0, 40, 440, 112),
                Tone.Green,
                race.hediye_panel_kapat,
                Icons.Tick
            )
            .WithKey(Key.Enter);
    }

    private static Label AddPay(SceneObject body, int row, Sprite icon, string caption, Tone tone)
    {
        // Two boxes of 233 and a gap of 14 make 480, the height of the podium beside them.
        var well = body.AddWell(caption, At.TopRight(48, 96, 576, 233).InColumn(row, 2, 14));
        well.AddImage("Icon", icon, At.Left(36, 0, 150, 150));
        well.AddCaption("Caption", caption, At.Left(218, 56, 300, 44), 32).AlignLeft();
        return well.AddTitle($"{caption} won", "0", At.Left(214, -24, 330, 100), 92, tone).AlignLeft();
    }

    /// <summary>A picture that throbs in front of turning rays.</summary>
    private static void AddPrize(SceneObject parent, Sprite icon, Spot spot)
    {
        // The rays go in before the picture so that they lie behind it. Only the size is scaled,
        // 244 to about 415, so the spot must be a centred one for both to share a middle.
        var rays = parent.AddImage("Rays", Decorations.Rays, spot with { Size = 1.7f * spot.Size });
        rays.Color = Color.Hex(Tone.Gold.Top).WithAlpha(0.8f);
        rays.Owner.Add(new Spin(-20));
        parent.AddImage("Prize", icon, spot).Owner.Add(new Pulse());
    }
}
