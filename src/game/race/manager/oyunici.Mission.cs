namespace TwinRuts.Game.Race;

// A mission's banner, clock, goal and pay.
public sealed partial class oyunici
{
    /// <summary>The goal banner.</summary>
    public SceneObject gorev_yazi_panel = null!;

    /// <summary>The goal banner's text.</summary>
    public Label gorev_yazi = null!;

    /// <summary>The clock.</summary>
    public SceneObject sure_sayaci_panel = null!;

    /// <summary>The objects that carry the clock's minutes, seconds and hundredths.</summary>
    public SceneObject panel_dakika = null!,
        panel_saniye = null!,
        panel_salise = null!;

    /// <summary>The panel of a won mission.</summary>
    public SceneObject mission_completed = null!;

    /// <summary>The money, the tickets and the mission's number on that panel.</summary>
    public Label complete_money_tex = null!,
        complete_ticket_tex = null!,
        complete_mis_tex = null!;

    private MissionTarget mission;

    /// <summary>The seconds left.</summary>
    private float oyun_zaman;

    /// <summary>The clock runs.</summary>
    private bool geri_sayim;

    /// <summary>The mission's clock has run down to 0. One that was given no time never has.</summary>
    public bool TimeIsUp { get; private set; }

    /// <summary>Starts the mission clock.</summary>
    public void geri_say() => geri_sayim = true;

    private void SetUpMission()
    {
        gorev_yazi_panel.Active = true;
        mission = MissionTarget.Read(Store);
        oyun_zaman = Store.GetInt(Keys.MissionSeconds);
        gorev_yazi.Text = mission.Banner(Store.GetInt(Keys.Mission), oyun_zaman) ?? gorev_yazi.Text;
        if (mission.IsTimed)
            sure_sayaci_panel.Active = geri_sayim = true;
        if (mission.tur == MissionGoal.GemsInTime)
            toplanan_particle.Active = true;
    }

    private void RunMissionClock()
    {
        if (!geri_sayim || !hud.IsShown || oyun_zaman <= 0)
            return;
        oyun_zaman = MathF.Max(oyun_zaman - Time.FrameTime, 0);
        TimeIsUp = oyun_zaman <= 0;
        ShowTwoDigits(panel_dakika, (int)(oyun_zaman / 60));
        ShowTwoDigits(panel_saniye, (int)(oyun_zaman % 60));
        ShowTwoDigits(panel_salise, (int)(oyun_zaman % 1 * 100));
    }

    private static void ShowTwoDigits(SceneObject holder, int number) =>
        holder.Get<Label>().SetNumber(number, "00");

    private void TestMissionGoal()
    {
        if (Oyun_modu != GameMode.Mission)
            return;
        if (mission.IsMet(puan, Distance, GemCount.Number))
            finished = true;
        if (mission.IsTimed && TimeIsUp)
            olme = true;
    }

    /// <summary>A mission on the endless track is won. The run stands still behind its panel.</summary>
    private void WinEndlessMission()
    {
        RaceEnding.WinOnTheTrack();
        CreditEndlessRun();
        kontrol = false;
        Log.Debug("benzindip");
        PayMission();
        sonuc_end.Text = Won;
        HasWon = true;
        hud.ShowResult();
    }

    private void PayMission()
    {
        var (money, tickets) = (Store.GetInt(Keys.MissionMoney), Store.GetInt(Keys.MissionTickets));
        mission_completed.Active = true;
        AddMoney(money);
        AddTickets(tickets);
        complete_money_tex.Number = money;
        complete_ticket_tex.Number = tickets;
        complete_mis_tex.Text = $"Mission {Store.GetInt(Keys.CompletedMission)}";
        Store.AddInt(Keys.CompletedMission, 1);
        Store.AddInt(Keys.Mission, 1);
    }
}
