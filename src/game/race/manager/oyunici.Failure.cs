namespace TwinRuts.Game.Race;

// From a crash or an empty tank, through the continue offer, to the lost panel. These waits are in real
// time, since the game stands still for most of them.
public sealed partial class oyunici
{
    private const int CrashBannerSeconds = 3;
    private const int CrashStageSeconds = 10;
    private const int FuelStageSeconds = 5;
    private const float OfferSeconds = 8;
    private const float FuelBeatSeconds = 0.1f;

    /// <summary>The seconds from a crash to its continue offer, which are those of the banner.</summary>
    private const int bekleme_suresi = CrashBannerSeconds;

    /// <summary>The crash banner.</summary>
    public SceneObject crash = null!;

    /// <summary>The continue offers after a crash and after an empty tank.</summary>
    public SceneObject gecis_oldun = null!,
        gecis_benzin = null!;

    /// <summary>The draining bars of those offers.</summary>
    public Image gecis_oldun_bar = null!,
        gecis_benzin_bar = null!;

    /// <summary>The running crash and empty tank, kept so that a revive can stop them at their offer.</summary>
    private Routine? oldunn,
        benzin_bittii;

    /// <summary>The length of the running offer, and how much of it has passed.</summary>
    private float TotalTime,
        ElapsedTime;

    /// <summary>Only a free run can be continued, and only once.</summary>
    private bool MayContinue => Oyun_modu == GameMode.FreeRun && !Driver.oldu;

    /// <summary>
    /// A crash, from the banner to the lost panel, in one routine whose steps follow in order: the banner while
    /// the HUD is hidden; then in one frame the banner's end and the offer, which stops the race; the offer's bar
    /// and the ending stage; and the lost panel.
    /// </summary>
    private IEnumerable<Wait> PlayOutCrash()
    {
        hud.HideForMishap();
        yield return Wait.RealSeconds(bekleme_suresi);
        Crash_kapat();
        yarali_bar_once();
        foreach (var frame in yarali_bar())
            yield return frame;
        foreach (var wait in gec_yarali(CrashStageSeconds))
            yield return wait;
    }

    /// <summary>Takes the crash banner down.</summary>
    private void Crash_kapat()
    {
        RaceEnding.EndCrashBanner();
        crash.Active = false;
    }

    /// <summary>Makes the crash offer.</summary>
    private void yarali_bar_once()
    {
        ShowOffer(gecis_oldun);
        Silence();
    }

    /// <summary>The crash offer's bar, and the ending stage when it runs out.</summary>
    private IEnumerable<Wait> yarali_bar()
    {
        foreach (var frame in Drain(gecis_oldun_bar, MayContinue))
            yield return frame;
        ShowPose(EndingPose.Crash);
        ShowStage();
        finished = true;
        gecis_oldun.Active = false;
        Log.Debug("hata burda mi");
    }

    /// <summary>The lost panel after a crash.</summary>
    private IEnumerable<Wait> gec_yarali(int seconds) => ShowLostPanel(seconds);

    /// <summary>
    /// An empty tank, from its slow beat to the lost panel, in one routine: the beat, the offer in the next
    /// frame, the ending stage when the offer runs out, and the lost panel.
    /// </summary>
    private IEnumerable<Wait> PlayOutEmptyTank()
    {
        foreach (var wait in benzinn())
            yield return wait;
        foreach (var wait in benzin_bitti_bar_once(0))
            yield return wait;
        foreach (var frame in benzin_bitti_bar())
            yield return frame;
        foreach (var wait in gec_benzin(FuelStageSeconds))
            yield return wait;
    }

    /// <summary>The slow beat of an empty tank.</summary>
    private IEnumerable<Wait> benzinn()
    {
        hud.HideForMishap();
        RaceEnding.RunOutOfFuel();
        yield return Wait.RealSeconds(FuelBeatSeconds);
    }

    /// <summary>Makes the fuel offer.</summary>
    private IEnumerable<Wait> benzin_bitti_bar_once(int seconds)
    {
        hud.HideForMishap();
        yield return Wait.RealSeconds(seconds);
        ShowOffer(gecis_benzin);
    }

    /// <summary>The fuel offer's bar, and the ending stage when it runs out.</summary>
    private IEnumerable<Wait> benzin_bitti_bar()
    {
        foreach (var frame in Drain(gecis_benzin_bar, MayContinue && !Store.IsOnlineDuel && !benzin_tekrar))
            yield return frame;
        ShowStage();
        finished = benzindip = true;
        gecis_benzin.Active = false;
    }

    /// <summary>The lost panel after an empty tank.</summary>
    private IEnumerable<Wait> gec_benzin(int seconds) => ShowLostPanel(seconds);

    private void ShowOffer(SceneObject panel)
    {
        hud.ShowOffer();
        panel.Active = true;
        RaceEnding.HoldForOffer();
    }

    /// <summary>An offer ends by its time, when the bar is nearly but not quite empty.</summary>
    private IEnumerable<Wait> Drain(Image bar, bool offered)
    {
        bar.Fill = 1;
        (ElapsedTime, TotalTime) = (0, offered ? OfferSeconds : 0);
        while (ElapsedTime < TotalTime)
        {
            ElapsedTime += Time.RealFrameTime;
            bar.Fill = Ease.Lerp(bar.Fill, 0, ElapsedTime / TotalTime * Time.RealFrameTime);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowLostPanel(int afterSeconds)
    {
        yield return Wait.RealSeconds(afterSeconds);
        // A duel's panel is up by now, and stopping the time again would hold up a rematch.
        if (Oyun_modu == GameMode.Duel)
            yield break;
        LeaveStage(
            IsEndless ? kaybettin_panel
            : Oyun_modu == GameMode.Battle ? kaybettin_panel_battle
            : kaybettin_panel_vs
        );
    }
}
