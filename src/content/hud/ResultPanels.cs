/*
 * Builds three result dialogs and hands their roots, labels and buttons to the race object, which
 * fills them in later. AddTo builds all three whatever the mode. AddEarningsAndExits makes the
 * right column and the bottom row of each, while AddFigureRow and AddStanding fill the left column
 * with rows cut to size by AddRow. Once built, the headings of the race and battle dialogs and the
 * drivers' rows are kept up to date by the VerdictColour and Standing components.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>
/// The results of a lone run, a race and a battle. All three have the run on the left, the earnings and the
/// video offers on the right, and the ways out below.
/// </summary>
internal static class ResultPanels
{
    /// <summary>
    /// RewardPanels gives the mission success dialog this same size, so that it can cover a result
    /// completely.
    /// </summary>
    public const float Width = 1320;
    public const float Height = 760;

    private const float Side = 48;
    private const float ColumnTop = 96;
    private const float ColumnHeight = 480;
    private const float RunWidth = 720;
    /// <summary>
    /// What the run column, both side margins and a gap of 28 leave over: 1320 - 720 - 96 - 28 =
    /// 476.
    /// </summary>
    private const float EarningsWidth = Width - RunWidth - 2 * Side - 28;
    private const float RowGap = 14;
    private const float ExitGap = 32;

    /// <summary>
    /// The size of one exit button. InRow spreads it into two places, so changing it here moves the
    /// exits of all three dialogs and SecondExit with them.
    /// </summary>
    private static readonly Spot Exit = At.Bottom(0, 40, 420, 112);

    private static readonly (string Name, Tone Tone)[] Places =
    [
        ("1st", Tone.Gold),
        ("2nd", Tone.Steel),
        ("3rd", Tone.Bronze),
        ("4th", Tone.Sky),
    ];

    /// <summary>The place of the restart button, where a duel offers its rematch instead.</summary>
    public static Spot SecondExit => Exit.InRow(1, 2, ExitGap);

    public static void AddTo(SceneObject panels, oyunici race)
    {
        AddLoneRun(panels, race);
        AddRace(panels, race);
        AddBattle(panels, race);
    }

    private static void AddLoneRun(SceneObject panels, oyunici race)
    {
        // Read once, while the scene is built. It settles the title, the colour and which of the
        // two last rows is shown.
        var isMission = HandedOver.Mode(panels.Scene) == GameMode.Mission;
        var dialog = panels.AddDialog(
            "Run result",
            isMission ? "MISSION FAILED" : "RUN OVER",
            Width,
            Height,
            isMission ? Tone.Red : Tone.Blue
        );
        (race.kaybettin_panel, race.sonuc_end) = (dialog.Root, dialog.Title);
        (race.score1_end, race.earn_more_vs, race.x2_buton) = AddEarningsAndExits(dialog.Body, race);

        var distance = AddFigureRow(dialog.Body, 0, Icons.Road, "DISTANCE");
        race.son_mesafe = distance.AddTitle("Run distance", "0M", At.Left(150, -22, 300, 70), 62).AlignLeft();
        race.score2_end = AddCoins(distance, "Distance pay");
        var points = AddFigureRow(dialog.Body, 1, Icons.Star, "POINTS");
        points.AddTitle("Source", "Coins and jumps", At.Left(150, -22, 320, 70), 40).AlignLeft();
        race.bonus_vs = AddCoins(points, "Points pay");
        var best = AddFigureRow(dialog.Body, 2, Icons.Trophy, "BEST ON THIS MAP");
        race.best_end = best.AddTitle("Best distance", "0M", At.Left(150, -22, 300, 70), 62, Tone.Gold)
            .AlignLeft();
        // Shares index 2 with the best distance, so both rows lie in the same place. The flags set
        // at the end leave just one of them active.
        var goal = AddFigureRow(dialog.Body, 2, Icons.Target, "GOAL");
        // Echo is given the label itself, so race.gorev_yazi must be set before this method runs.
        // The text is copied only when the row comes into view, and may be written later.
        goal.AddTitle("Missed goal", "", At.Left(150, -22, 550, 70), 32)
            .AlignLeft()
            .Owner.Add(new Echo(race.gorev_yazi));
        (best.Active, goal.Active) = (!isMission, isMission);
    }

    /// <summary>
    /// The first row's gap label is built like the others but no field receives it; only the second
    /// driver's gap is handed to the race object.
    /// </summary>
    private static void AddRace(SceneObject panels, oyunici race)
    {
        // One heading serves both sonuc_vs and sonuc_mul, so text written through either field
        // replaces the other's.
        var (root, body, title) = panels.AddDialog("Race result", "RESULT", Width, Height);
        // Repaints the plate behind the title every late frame from race.HasWon, so a sprite set
        // on that plate elsewhere does not last.
        root.Add(new VerdictColour(race, title));
        (race.kaybettin_panel_vs, race.sonuc_vs, race.sonuc_mul) = (root, title, title);
        (race.score1_vs, race.score2_vs, race.x2_buton_vs) = AddEarningsAndExits(body, race);
        (race.res1_vs, race.isim1_vs, _) = AddStanding(body, 0, 2);
        (race.res2_vs, race.isim2_vs, race.ikinci_arac_fark) = AddStanding(body, 1, 2);
    }

    private static void AddBattle(SceneObject panels, oyunici race)
    {
        // Four rows use up every entry of Places. A fifth driver would need another entry there
        // first.
        var (root, body, title) = panels.AddDialog("Battle result", "RESULT", Width, Height);
        root.Add(new VerdictColour(race, title));
        (race.kaybettin_panel_battle, race.sonuc_bat) = (root, title);
        (race.score1_bat, race.score2_bat, race.x2_buton_bat) = AddEarningsAndExits(body, race);
        (race.res1_bat, race.isim1_bat, race.sira1_bat) = AddStanding(body, 0, 4);
        (race.res2_bat, race.isim2_bat, race.sira2_bat) = AddStanding(body, 1, 4);
        (race.res3_bat, race.isim3_bat, race.sira3_bat) = AddStanding(body, 2, 4);
        (race.res4_bat, race.isim4_bat, race.sira4_bat) = AddStanding(body, 3, 4);

        // The race manager also writes the ranking as two blocks of text, which the rows above already show.
        var summary = body.AddGroup("Summary").Hidden();
        race.battle_siralama = summary.AddCaption("Gaps", "", At.Fill());
        race.battle_siralama_isim = summary.AddCaption("Trucks", "", At.Fill());
    }

    /// <summary>
    /// Callers unpack the result by position, and the first two items are both labels. Swapping
    /// them would still compile, but would put the plain and the doubled sums in each other's
    /// place.
    /// </summary>
    private static (Label Earned, Label Doubled, SceneObject DoubleButton) AddEarningsAndExits(
        SceneObject body,
        oyunici race
    )
    {
        var purse = body.AddWell("Earnings", At.TopRight(Side, ColumnTop, EarningsWidth, 232));
        purse.AddCaption("Caption", "YOU EARNED", At.TopBand(24, 44), 32);
        purse.AddImage("Coin", Icons.Coin, At.Left(40, -26, 124, 124)).Owner.Add(new Pulse());
        var earned = purse.AddTitle("Earned", "0", At.Fill(176, 66, 30, 14), 108, Tone.Gold);

        // Starts 20 below the purse, which is 232 high. Two buttons of 106 and a gap of 16 take
        // 228, and 252 + 228 = 480, so this column ends level with the rows on the left.
        var offer = At.TopRight(Side, ColumnTop + 252, EarningsWidth, 106);
        body.AddButton(
                "Gift",
                "FREE GIFT",
                offer.InColumn(0, 2, 16),
                Tone.Purple,
                race.getMyBonus,
                Icons.Video
            )
            .Owner.AddImage("Present", Icons.Gift, At.TopRight(-18, -18, 64, 64));
        // The button has no caption of its own, since the factor and the doubled sum are separate
        // labels on it. Its object is returned so that the race object can control the whole
        // offer.
        var twice = body.AddButton(
            "Double",
            "",
            offer.InColumn(1, 2, 16),
            Tone.Orange,
            race.bonus2x,
            Icons.Video
        ).Owner;
        twice.AddTitle("Factor", "x2", At.Left(112, 1, 80, 80), 56);
        var doubled = AddCoins(twice, "Doubled", Tone.White);

        body.AddMenuButton(race, Exit.InRow(0, 2, ExitGap)).WithKey(Key.Escape);
        if (!HandedOver.IsOnlineDuel(race.Scene))
            body.AddRestartButton(race, SecondExit, Tone.Green).WithKey(Key.Enter);
        return (earned, doubled, twice);
    }

    private static SceneObject AddRow(SceneObject body, string name, int index, int count)
    {
        // The gaps come off before the division, so any number of rows fills the column exactly:
        // two rows are 233 high, and four are (480 - 42) / 4 = 109.5.
        var height = (ColumnHeight - (count - 1) * RowGap) / count;
        return body.AddWell(
            name,
            At.TopLeft(Side, ColumnTop, RunWidth, height).InColumn(index, count, RowGap)
        );
    }

    private static SceneObject AddFigureRow(SceneObject body, int index, Sprite icon, string caption)
    {
        var row = AddRow(body, caption, index, count: 3);
        row.AddImage("Icon", icon, At.Left(24, 0, 104, 104));
        row.AddCaption("Caption", caption, At.Left(152, 34, 400, 40), 28).AlignLeft();
        return row;
    }

    /// <summary>A sum and a coin at the right end of a row.</summary>
    private static Label AddCoins(SceneObject row, string name, Tone? tone = null)
    {
        // The coin takes up the right end as far as 24 + 62 = 86, and the figure ends at 98, which
        // keeps 12 between them however long the number grows to the left.
        row.AddImage("Coin", Icons.Coin, At.Right(24, 0, 62, 62));
        return row.AddTitle(name, "0", At.Right(98, 0, 160, 70), 52, tone ?? Tone.Gold).AlignRight();
    }

    /// <summary>One driver's row. It shows a random face until the rival's name or the player's is put there.</summary>
    private static (SceneObject Portrait, Label Name, Label Gap) AddStanding(
        SceneObject body,
        int place,
        int count
    )
    {
        var (ordinal, tone) = Places[place];
        var row = AddRow(body, ordinal, place, count);
        // The face fits the row with 8 to spare above and below, but is never over 150. Two rows
        // of 233 give 150, and four of 109.5 give 93.5. The name and the trophy are placed and
        // sized from it.
        var face = MathF.Min(row.Get<UiRect>().Size.Y - 16, 150);
        row.AddTitle("Place", ordinal, At.Left(16, 0, 116, 80), 56, tone);
        var portrait = row.AddPortraits("Portrait", At.Left(142, 0, face, face));
        // Added switched off, since one face at a time is to show. Standing picks faces by child
        // index, so a child put in ahead of these would shift its choice.
        foreach (var (index, crew) in Portraits.Crew.Index())
            portrait.AddImage($"Crew {index}", crew, At.Fill()).Owner.Active = false;
        portrait.Add(new resim_ac());
        var name = row.AddTitle($"{ordinal} name", "", At.Fill(160 + face, 10, 170, 10), 46).AlignLeft();
        row.Add(new Standing(place, name, portrait));
        if (place == 0)
            row.AddImage("Trophy", Icons.Trophy, At.Right(34, 0, 0.76f * face, 0.76f * face));
        return (
            portrait,
            name,
            row.AddTitle($"{ordinal} gap", "", At.Right(22, 0, 140, 60), 34, Tone.Sky).AlignRight()
        );
    }
}
