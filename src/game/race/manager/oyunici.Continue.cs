using TwinRuts.Game.Services;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

// The four ways to continue a failed free run.
public sealed partial class oyunici
{
    public const int ContinueMoney = 5000;
    public const int ContinueTickets = 2;

    /// <summary>The money for a continue after a crash is there.</summary>
    public bool CanAffordCrashContinue => Store.Covers(Keys.Money, ContinueMoney);

    /// <summary>The tickets for a continue after an empty tank are there.</summary>
    public bool CanAffordFuelContinue => Store.Covers(Keys.Ticket, ContinueTickets);

    /// <summary>Keeps an offer open from the request for a video until the revive.</summary>
    private const float HeldOfferSeconds = 1000;

    /// <summary>A continue video has been asked for after a crash.</summary>
    public bool yarali_video;

    /// <summary>A continue video has been asked for after an empty tank.</summary>
    private bool benzin_video;

    /// <summary>The revive after a crash, and after an empty tank, is due in the next late pass.</summary>
    private bool yarali_video_complete,
        benzin_video_complete;

    /// <summary>The fuel continue has been used.</summary>
    private bool benzin_tekrar;

    /// <summary>Continues after a crash, for money.</summary>
    public void Kaldiginyerden_yarali()
    {
        if (Store.TrySpend(Keys.Money, ContinueMoney))
            ReviveAfterCrash(lift: 2 * ReviveLift);
    }

    /// <summary>Continues after a crash, for a video. It does not wait for the video.</summary>
    public void Kaldiginyerden_yarali_video()
    {
        ShowContinueVideo();
        yarali_video = true;
        ReviveAfterCrash(ReviveLift);
    }

    /// <summary>Continues after an empty tank, for tickets.</summary>
    public void Kaldiginyerden_benzin()
    {
        if (Store.TrySpend(Keys.Ticket, ContinueTickets))
            ReviveAfterFuelOut();
    }

    /// <summary>Continues after an empty tank, for a video, in the next late pass.</summary>
    public void Kaldiginyerden_benzin_video()
    {
        ShowContinueVideo();
        benzin_video = benzin_video_complete = true;
    }

    private void ShowContinueVideo()
    {
        TotalTime = HeldOfferSeconds;
        Log.Debug("The earlier ad mediator's rewarded call is erased; trying the current rewarded video");
        ShowVideo(AdvertUnits.Of(Game).TryAgain);
    }

    private void ReviveAfterCrash(float lift)
    {
        Revive(lift);
        FreezeWheels(true);
        SwitchSceneSounds(true);
        truck.light?.Active = true;
        yarali_video = yarali_video_complete = false;
    }

    private void ReviveAfterFuelOut()
    {
        Revive(lift: 2 * ReviveLift);
        benzin_tekrar = true;
        benzin_video = benzin_video_complete = false;
    }

    private void Revive(float lift)
    {
        RaceEnding.Revive();
        (truck.Benzin, truck.HasFuel) = (truckk_yeni.FullTank, true);
        CancelEnding();
        if (yerdegis)
            EndLaneChange(yer_deger);
        StandUpright(lift);
        Driver.adam_son.Active = true;
        Driver.adam2?.Active = false;
        Driver.oldu = true;
    }

    private void CancelEnding()
    {
        kontrol = kontrol1 = once6 = true;
        olme = false;
        (ElapsedTime, TotalTime) = (0, OfferSeconds);
        oldunn?.Stop();
        benzin_bittii?.Stop();
        StopStuckTimer();
        gecis_benzin.Active = gecis_oldun.Active = false;
    }
}
