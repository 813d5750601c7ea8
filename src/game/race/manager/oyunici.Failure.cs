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
    private const float FuelBeatTimeScale = 0.03f;

    /// <summary>The seconds from a crash to its continue offer.</summary>
    private const int bekleme_suresi = 3;

    /// <summary>The crash banner.</summary>
    public SceneObject crash = null!;

    /// <summary>The continue offers after a crash and after an empty tank.</summary>
    public SceneObject gecis_oldun = null!,
        gecis_benzin = null!;

    /// <summary>The draining bars of those offers.</summary>
    public Image gecis_oldun_bar = null!,
        gecis_benzin_bar = null!;

    /// <summary>The running bars after a crash and after an empty tank, kept so that a revive can stop them.</summary>
    private Routine? oldunn,
        benzin_bittii;

    /// <summary>The length of the running offer, and how much of it has passed.</summary>
    private float TotalTime,
        ElapsedTime;

    /// <summary>Only a free run can be continued, and only once.</summary>
    private bool MayContinue => Oyun_modu == GameMode.FreeRun && !Driver.oldu;

    /// <summary>Takes the crash banner down.</summary>
    private IEnumerable<Wait> Crash_kapat(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Time.Scale = 1;
        crash.Active = false;
    }

    /// <summary>Lets the crash play out, then makes the offer.</summary>
    private IEnumerable<Wait> yarali_bar_once(int seconds)
    {
        hud.Enabled = false;
        yield return Wait.RealSeconds(seconds);
        ShowOffer(gecis_oldun);
        Silence();
        oldunn = Run(yarali_bar());
    }

    /// <summary>The crash offer's bar, and the ending when it runs out.</summary>
    private IEnumerable<Wait> yarali_bar()
    {
        foreach (var frame in Drain(gecis_oldun_bar, MayContinue))
            yield return frame;
        ShowPose(EndingPose.Crash);
        ShowStage();
        finished = true;
        gecis_oldun.Active = false;
        Log.Debug("hata burda mi");
        Run(gec_yarali(CrashStageSeconds));
    }

    /// <summary>The lost panel after a crash.</summary>
    private IEnumerable<Wait> gec_yarali(int seconds) => ShowLostPanel(seconds);

    /// <summary>The slow beat of an empty tank.</summary>
    private IEnumerable<Wait> benzinn()
    {
        hud.Enabled = false;
        Time.Scale = FuelBeatTimeScale;
        yield return Wait.RealSeconds(FuelBeatSeconds);
        Run(benzin_bitti_bar_once(0));
    }

    /// <summary>Makes the fuel offer.</summary>
    private IEnumerable<Wait> benzin_bitti_bar_once(int seconds)
    {
        hud.Enabled = false;
        yield return Wait.RealSeconds(seconds);
        ShowOffer(gecis_benzin);
        benzin_bittii = Run(benzin_bitti_bar());
    }

    /// <summary>The fuel offer's bar, and the ending when it runs out.</summary>
    private IEnumerable<Wait> benzin_bitti_bar()
    {
        foreach (var frame in Drain(gecis_benzin_bar, MayContinue && !Store.IsOnlineDuel && !benzin_tekrar))
            yield return frame;
        ShowStage();
        finished = benzindip = true;
        gecis_benzin.Active = false;
        Run(gec_benzin(FuelStageSeconds));
    }

    /// <summary>The lost panel after an empty tank.</summary>
    private IEnumerable<Wait> gec_benzin(int seconds) => ShowLostPanel(seconds);

    private void ShowOffer(SceneObject panel)
    {
        hud.Enabled = true;
        panel.Active = true;
        Time.Scale = 0;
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
