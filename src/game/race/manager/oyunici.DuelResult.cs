namespace TwinRuts.Game.Race;

// The result of an online duel, and the seasons that it counts toward.
public sealed partial class oyunici
{
    /// <summary>The duel's verdict.</summary>
    public Label sonuc_mul = null!;

    /// <summary>The two pages of the panel of a completed season.</summary>
    public SceneObject season_finish_earn_panel = null!,
        season_finish_earn_panel2 = null!;

    /// <summary>The rival has crashed.</summary>
    public bool olu;

    /// <summary>The rival has run out of fuel.</summary>
    public bool benzinikalmamis;

    /// <summary>The duel's result has yet to begin.</summary>
    public bool once5 = true;

    /// <summary>The duel has yet to be credited.</summary>
    private bool tek_multi = true;

    private bool RivalIsOut => yapay_arac_vs is null || olu || benzinikalmamis;

    private int DuelPose =>
        benzindip ? EndingPose.DuelFuelOut
        : olme ? EndingPose.DuelCrash
        : RivalIsOut || IsAhead ? EndingPose.Win
        : EndingPose.DuelBehind;

    /// <summary>Counts the duel as lost for now, in case the player leaves it.</summary>
    public void multi_kaybet_bas() => StepSeasons(Seasons.AtStart);

    /// <summary>Takes back the step of the duel's start.</summary>
    public void multi_kazan_bas() => StepSeasons(Seasons.AtEnd);

    /// <summary>Credits a won duel.</summary>
    public void multi_kazan()
    {
        if (!tek_multi)
            return;
        for (var season = SeasonProgress.Seasons - 1; season > 0; season--)
            Log.Debug($"{Keys.Season(season)} {Store.GetInt(Keys.Season(season))}");
        if (Store.GetInt(Keys.Season(3)) == 0)
            Log.Debug("season3333");
        CreditDuel(won: true);
        StepSeasons(Seasons.AfterWin);
        Log.Debug("kazandinnnn");
    }

    /// <summary>Credits a lost duel.</summary>
    public void multi_kaybet()
    {
        if (!tek_multi)
            return;
        CreditDuel(won: false);
        Log.Debug("kaybettin");
        StepSeasons(Seasons.AfterLoss);
    }

    /// <summary>Turns the season panel's page.</summary>
    public void earn_panel_kapat() =>
        (season_finish_earn_panel.Active, season_finish_earn_panel2.Active) = (false, true);

    /// <summary>Closes the season panel's second page.</summary>
    public void earn_panel_kapat1() => season_finish_earn_panel2.Active = false;

    private void FollowDuel()
    {
        if (finished)
            StartDuelResult();
        NoticeRematchOffer();
        if (yapay_arac_vs is null)
        {
            yapay_arac_vs = Scene.Find(ObjectNames.DuelRival);
            yaris_mesafeleri.Active = true;
        }
    }

    private void StartDuelResult()
    {
        fuel_image.Active = false;
        Log.Debug($"Oyun_modu{(int)Oyun_modu}");
        if (!once5)
            return;
        once5 = false;
        CrossFinishLine();
        ShowPose(DuelPose);
        ShowStage();
        Log.Debug("finishedd");
        Run(finished3(ResultStageSeconds));
    }

    /// <summary>Fills and shows the result of a duel.</summary>
    private IEnumerable<Wait> finished3(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        multi_kazan_bas();
        LeaveStage(kaybettin_panel_vs);
        ShowMetres(son_mesafe, Distance);
        if (olme)
            ikinci_arac_fark.Text = GapToRival;
        var (won, why) = DuelOutcome();
        if (why is not null)
            Log.Debug(why);
        if (won)
            multi_kazan();
        else
            multi_kaybet();
        sonuc_mul.Text = won ? Won : Lost;
        ShowPlayer(won ? res1_vs : res2_vs, won ? isim1_vs : isim2_vs);
        var rivalPortrait = won ? res2_vs : res1_vs;
        rivalPortrait.ShowOnlyChild(StoredChild(rivalPortrait, Keys.RivalPortrait));
    }

    private (bool Won, string? LogLine) DuelOutcome() =>
        olme ? (false, null)
        : benzindip ? (false, "benzindip")
        : yapay_arac_vs is null ? (true, null)
        : olu ? (true, "olu")
        : benzinikalmamis ? (true, "benzinikalmamis")
        : IsAhead ? (true, null)
        : (false, "geride");

    private void CreditDuel(bool won)
    {
        tek_multi = false;
        Credit(Reward.ForDuel(puan, Distance, Store.GetInt(Keys.EntryFee), won), score1_vs, score2_vs);
    }

    /// <summary>From the last season to the first, so that a season opened by this step does not take it too.</summary>
    private void StepSeasons(Func<int, int> step)
    {
        for (var season = SeasonProgress.Seasons - 1; season >= 0; season--)
        {
            var before = Store.GetInt(Keys.Season(season));
            var after = step(before);
            Store.SetInt(Keys.Season(season), after);
            if (after != before && after == SeasonProgress.Completed)
                CompleteSeason(season);
        }
    }

    private void CompleteSeason(int season)
    {
        Store.SetInt(Keys.Arena(season + 1), 1);
        if (Seasons.PrizeOf(season) is not { } prize)
            return;
        Store.SetInt(Keys.Season(season + 1), 0);
        Store.AddInt(Keys.Money, prize.Money);
        Store.AddInt(Keys.Ticket, prize.Tickets);
        season_finish_earn_panel.Active = true;
        LineOf(season_finish_earn_panel, 0).Text = prize.MoneyText;
        LineOf(season_finish_earn_panel, 1).Number = prize.Tickets;
        LineOf(season_finish_earn_panel, 2).Text = $"Season{season + 1}";
        LineOf(season_finish_earn_panel2, 3).Text = $"Season{season + 2}";

        static Label LineOf(SceneObject page, int line) => page.Child(0).Child(line).Get<Label>();
    }
}
