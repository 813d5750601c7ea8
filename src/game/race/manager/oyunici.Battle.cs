namespace TwinRuts.Game.Race;

// The result of a battle.
public sealed partial class oyunici
{
    /// <summary>The result panel of a battle.</summary>
    public SceneObject kaybettin_panel_battle = null!;

    /// <summary>The verdict, the pay and the pay doubled.</summary>
    public Label sonuc_bat = null!,
        score1_bat = null!,
        score2_bat = null!;

    /// <summary>The names from first to fourth.</summary>
    public Label isim1_bat = null!,
        isim2_bat = null!,
        isim3_bat = null!,
        isim4_bat = null!;

    /// <summary>The gaps to the leader from first to fourth.</summary>
    public Label sira1_bat = null!,
        sira2_bat = null!,
        sira3_bat = null!,
        sira4_bat = null!;

    /// <summary>The portraits from first to fourth, one child for each picture.</summary>
    public SceneObject res1_bat = null!,
        res2_bat = null!,
        res3_bat = null!,
        res4_bat = null!;

    /// <summary>The gaps, and the trucks' names, as one text each with a line for every place.</summary>
    public Label battle_siralama = null!,
        battle_siralama_isim = null!;

    /// <summary>The player reached the finish, but not first.</summary>
    public bool bat_lost;

    /// <summary>The battle's result has yet to be shown.</summary>
    private bool once = true;

    /// <summary>The player's place, 0 for the first. A failed run is last wherever it ended.</summary>
    private int BattlePlace =>
        FailedPose is null ? BattleRivals - Array.IndexOf(yapay_battle, player) : BattleRivals;

    private void StartBattleResult()
    {
        fuel_image.Active = false;
        if (!once4)
            return;
        once4 = false;
        CrossFinishLine();
        BattleOrder.Sort(yapay_battle, PositionOf);
        if (FailedPose is null)
        {
            bat_lost = BattlePlace > 0;
            Log.Debug($"bat_lost{bat_lost}");
        }
        ShowPose(FailedPose ?? (bat_lost ? EndingPose.Lost : EndingPose.Win));
        ShowStage();
        Run(finished2(ResultStageSeconds));
    }

    /// <summary>Fills and shows the result of a battle, whose trucks have stood still since they were ranked.</summary>
    private IEnumerable<Wait> finished2(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        LeaveStage(kaybettin_panel_battle);
        ShowStandings([.. Enumerable.Reverse(yapay_battle)]);
        var place = BattlePlace;
        HasWon = place == 0;
        sonuc_bat.Text = HasWon ? "YOU WIN !" : Lost;
        Credit(Reward.ForRace(puan, Distance, won: place == 0), score1_bat, score2_bat);
        SceneObject[] portraits = [res1_bat, res2_bat, res3_bat, res4_bat];
        Label[] names = [isim1_bat, isim2_bat, isim3_bat, isim4_bat];
        ShowPlayer(portraits[place], names[place]);
        once = false;
    }

    private void ShowStandings(SceneObject[] leaderFirst)
    {
        var gaps = Array.ConvertAll(
            leaderFirst,
            entry => BattleOrder.Gap(PositionOf(leaderFirst[0]), PositionOf(entry))
        );
        sira1_bat.Text = "";
        (sira2_bat.Text, sira3_bat.Text, sira4_bat.Text) = ($"{gaps[1]}M", $"{gaps[2]}M", $"{gaps[3]}M");
        battle_siralama_isim.Text = string.Join("\n", leaderFirst.Select(entry => entry.Name));
        battle_siralama.Text = $"First\n +{gaps[1]}mt \n +{gaps[2]}mt \n +{gaps[3]}mt";
    }
}
