namespace TwinRuts.Game.Race;

// The result panels of a free run, a mission and a race, and what they credit.
public sealed partial class oyunici
{
    private const int ResultStageSeconds = 5;
    private const string Won = "YOU WIN ";
    private const string Lost = "YOU LOST !";

    /// <summary>The result panel of a free run, and of a failed mission on the endless track.</summary>
    public SceneObject kaybettin_panel = null!;

    /// <summary>The result panel of a race, a race mission and a duel.</summary>
    public SceneObject kaybettin_panel_vs = null!;

    /// <summary>The distance of the run.</summary>
    public Label son_mesafe = null!;

    /// <summary>The verdict of a mission on the endless track.</summary>
    public Label sonuc_end = null!;

    /// <summary>A free run's pay, the share of it that is for the distance, and the map's record.</summary>
    public Label score1_end = null!,
        score2_end = null!,
        best_end = null!;

    /// <summary>A free run's points, and its pay doubled.</summary>
    public Label bonus_vs = null!,
        earn_more_vs = null!;

    /// <summary>A race's verdict, and the gap between its two trucks.</summary>
    public Label sonuc_vs = null!,
        ikinci_arac_fark = null!;

    /// <summary>A race's pay, and that pay doubled.</summary>
    public Label score1_vs = null!,
        score2_vs = null!;

    /// <summary>The names of a race's winner and loser.</summary>
    public Label isim1_vs = null!,
        isim2_vs = null!;

    /// <summary>The portraits of a race's winner and loser, one child for each picture.</summary>
    public SceneObject res1_vs = null!,
        res2_vs = null!;

    /// <summary>The verdict on the result panel is a win. It is false until there is a verdict.</summary>
    public bool HasWon { get; private set; }

    /// <summary>What the endings of this free run or mission have paid so far.</summary>
    private int paidForRun;

    /// <summary>The result of a race or a battle, or the start of a duel, has yet to begin.</summary>
    public bool once4 = true;

    /// <summary>The pose of a run that did not reach its end.</summary>
    private int? FailedPose =>
        benzindip ? EndingPose.FuelOut
        : olme ? EndingPose.Crash
        : null;

    /// <summary>Level with the rival counts as ahead.</summary>
    private bool IsAhead =>
        (yapay_arac_vs ??= Scene.Find(ObjectNames.DuelRival)) is not { } rival
        || Chassis.Position.X >= PositionOf(rival);

    private string GapToRival =>
        $"+{(int)MathF.Abs(Distance - (yapay_arac_vs is { } rival ? PositionOf(rival) : 0))}M";

    /// <summary>
    /// Shows what the whole run has earned. A continued run was paid at its first ending already, so it is paid
    /// now only what it has earned since, and what it has been paid in all is what the panel shows.
    /// </summary>
    private void CreditEndlessRun()
    {
        if (FailedPose is { } pose)
            ShowPose(pose);
        ShowMetres(son_mesafe, Distance);
        score2_end.Number = Reward.ForDistance(Distance);
        bonus_vs.Number = puan;
        var reward = Reward.ForEndlessRun(puan, Distance);
        (score1_end.Number, earn_more_vs.Number) = (reward.Amount, reward.Doubled);
        AddMoney(Math.Max(0, reward.Amount - paidForRun));
        paidForRun = Math.Max(paidForRun, reward.Amount);
        once6 = false;
    }

    private void StartResult()
    {
        if (finished && Oyun_modu == GameMode.Race)
            StartRaceResult();
        else if (finished && Oyun_modu == GameMode.Battle && once)
            StartBattleResult();
        else if (Oyun_modu == GameMode.Duel)
            FollowDuel();
        KeepHudOffStage();
    }

    private void StartRaceResult()
    {
        fuel_image.Active = false;
        if (!once4)
            return;
        once4 = false;
        CrossFinishLine();
        var pose = FailedPose ?? (IsAhead ? EndingPose.Win : EndingPose.Lost);
        if (IsRaceMission && pose == EndingPose.Win)
            PayMission();
        if (IsRaceMission)
        {
            HasWon = pose == EndingPose.Win;
            sonuc_vs.Text = HasWon ? Won : "YOU LOST ! ";
        }
        ShowPose(pose);
        ShowStage();
        Run(finished1(ResultStageSeconds));
    }

    /// <summary>Fills and shows the result of a race.</summary>
    private IEnumerable<Wait> finished1(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Log.Debug("enabled");
        LeaveStage(kaybettin_panel_vs);
        ShowMetres(son_mesafe, Distance);
        var won = FailedPose is null && IsAhead;
        HasWon = won;
        sonuc_vs.Text = won ? Won : Lost;
        Credit(Reward.ForRace(puan, Distance, won), score1_vs, score2_vs);
        ikinci_arac_fark.Text = GapToRival;
        ShowPlayer(won ? res1_vs : res2_vs, won ? isim1_vs : isim2_vs);
    }

    private void Credit(Reward reward, Label pay, Label doubled)
    {
        (pay.Number, doubled.Number) = (reward.Amount, reward.Doubled);
        AddMoney(reward.Amount);
    }

    /// <summary>Every sum that a race pays or takes, but the price of a continue, is added here.</summary>
    private void AddMoney(int amount) => Store.AddInt(Keys.Money, amount);

    /// <summary>Every ticket that a race pays is added here.</summary>
    private void AddTickets(int count) => Store.AddInt(Keys.Ticket, count);

    private void ShowPlayer(SceneObject portrait, Label name)
    {
        portrait.ShowOnlyChild(StoredChild(portrait, Keys.Portrait));
        name.Text = Store.GetString(Keys.PlayerName);
    }
}
