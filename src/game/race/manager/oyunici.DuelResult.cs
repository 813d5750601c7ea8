namespace TwinRuts.Game.Race;

// The result of an online duel, and the seasons that it counts toward.
public sealed partial class oyunici
{
    /// <summary>The duel's verdict.</summary>
    public Label sonuc_mul = null!;

    /// <summary>The two pages of the panel of a completed season.</summary>
    public SceneObject? season_finish_earn_panel,
        season_finish_earn_panel2;

    /// <summary>The rival has crashed.</summary>
    public bool olu;

    /// <summary>The rival has run out of fuel.</summary>
    public bool benzinikalmamis;

    /// <summary>Counts the duel as lost for now, in case the player leaves it.</summary>
    public void multi_kaybet_bas() => TheDuel.StepSeasons(Seasons.AtStart);

    /// <summary>Takes back the step of the duel's start.</summary>
    public void multi_kazan_bas() => TheDuel.StepSeasons(Seasons.AtEnd);

    /// <summary>Credits a won duel.</summary>
    public void multi_kazan() => TheDuel.multi_kazan();

    /// <summary>Credits a lost duel.</summary>
    public void multi_kaybet() => TheDuel.multi_kaybet();

    /// <summary>Turns the season panel's page.</summary>
    public void earn_panel_kapat() =>
        (season_finish_earn_panel!.Active, season_finish_earn_panel2!.Active) = (false, true);

    /// <summary>Closes the season panel's second page.</summary>
    public void earn_panel_kapat1() => season_finish_earn_panel2!.Active = false;

    private void FollowDuel() => TheDuel.Follow();

    private sealed partial class Duel
    {
        /// <summary>The duel's result has yet to begin.</summary>
        public bool once5 = true;

        /// <summary>The duel has yet to be credited.</summary>
        private bool tek_multi = true;

        private bool RivalIsOut => race.yapay_arac_vs is null || race.olu || race.benzinikalmamis;

        private int DuelPose =>
            race.benzindip ? EndingPose.DuelFuelOut
            : race.olme ? EndingPose.DuelCrash
            : RivalIsOut || race.IsAhead ? EndingPose.Win
            : EndingPose.DuelBehind;

        public void multi_kazan()
        {
            if (!tek_multi)
                return;
            var store = race.Store;
            for (var season = SeasonProgress.Seasons - 1; season > 0; season--)
                race.Log.Debug($"{Keys.Season(season)} {store.GetInt(Keys.Season(season))}");
            if (store.GetInt(Keys.Season(3)) == 0)
                race.Log.Debug("season3333");
            CreditDuel(won: true);
            StepSeasons(Seasons.AfterWin);
            race.Log.Debug("kazandinnnn");
        }

        public void multi_kaybet()
        {
            if (!tek_multi)
                return;
            CreditDuel(won: false);
            race.Log.Debug("kaybettin");
            StepSeasons(Seasons.AfterLoss);
        }

        public void Follow()
        {
            if (race.finished)
                StartResult();
            NoticeRematchOffer();
            if (race.yapay_arac_vs is null)
            {
                race.yapay_arac_vs = race.Scene.Find(ObjectNames.DuelRival);
                race.yaris_mesafeleri.Active = true;
            }
        }

        private void StartResult()
        {
            race.fuel_image.Active = false;
            race.Log.Debug($"Oyun_modu{(int)race.Oyun_modu}");
            if (!once5)
                return;
            once5 = false;
            race.CrossFinishLine();
            race.ShowPose(DuelPose);
            race.ShowStage();
            race.Log.Debug("finishedd");
            race.Run(finished3(ResultStageSeconds));
        }

        /// <summary>Fills and shows the result of a duel.</summary>
        private IEnumerable<Wait> finished3(int seconds)
        {
            yield return Wait.RealSeconds(seconds);
            race.multi_kazan_bas();
            race.LeaveStage(race.kaybettin_panel_vs);
            ShowMetres(race.son_mesafe, race.Distance);
            if (race.olme)
                race.ikinci_arac_fark.Text = race.GapToRival;
            var (won, why) = Outcome();
            if (why is not null)
                race.Log.Debug(why);
            if (won)
                race.multi_kazan();
            else
                race.multi_kaybet();
            race.HasWon = won;
            ShowVerdict(won);
        }

        /// <summary>The verdict, with the player's portrait in the winner's place and the rival's in the other.</summary>
        private void ShowVerdict(bool won)
        {
            race.sonuc_mul.Text = won ? Won : Lost;
            race.ShowPlayer(won ? race.res1_vs : race.res2_vs, won ? race.isim1_vs : race.isim2_vs);
            var rivalPortrait = won ? race.res2_vs : race.res1_vs;
            rivalPortrait.ShowOnlyChild(race.StoredChild(rivalPortrait, Keys.RivalPortrait));
        }

        private (bool Won, string? LogLine) Outcome() =>
            race.olme ? (false, null)
            : race.benzindip ? (false, "benzindip")
            : race.yapay_arac_vs is null ? (true, null)
            : race.olu ? (true, "olu")
            : race.benzinikalmamis ? (true, "benzinikalmamis")
            : race.IsAhead ? (true, null)
            : (false, "geride");

        private void CreditDuel(bool won)
        {
            tek_multi = false;
            var reward = Reward.ForDuel(race.puan, race.Distance, race.Store.GetInt(Keys.EntryFee), won);
            race.Credit(reward, race.score1_vs, race.score2_vs);
        }

        /// <summary>From the last season to the first, so that a season opened by this step does not take it too.</summary>
        public void StepSeasons(Func<int, int> step)
        {
            var store = race.Store;
            for (var season = SeasonProgress.Seasons - 1; season >= 0; season--)
            {
                var before = store.GetInt(Keys.Season(season));
                var after = step(before);
                store.SetInt(Keys.Season(season), after);
                if (after != before && after == SeasonProgress.Completed)
                    CompleteSeason(season);
            }
        }

        private void CompleteSeason(int season)
        {
            var store = race.Store;
            store.SetInt(Keys.Arena(season + 1), 1);
            if (Seasons.PrizeOf(season) is not { } prize)
                return;
            store.SetInt(Keys.Season(season + 1), 0);
            race.AddMoney(prize.Money);
            race.AddTickets(prize.Tickets);
            var (prizePage, nextPage) = (race.season_finish_earn_panel!, race.season_finish_earn_panel2!);
            prizePage.Active = true;
            SeasonPages.LineOf(prizePage, SeasonPages.Money).Text = prize.MoneyText;
            SeasonPages.LineOf(prizePage, SeasonPages.Tickets).Number = prize.Tickets;
            SeasonPages.LineOf(prizePage, SeasonPages.Season).Text = $"Season{season + 1}";
            SeasonPages.LineOf(nextPage, SeasonPages.NextSeason).Text = $"Season{season + 2}";
        }
    }
}
