using TwinRuts.Game.Services;
using TwinRuts.Game.Services._18_11_2019_Update;

namespace TwinRuts.Game.Race;

// The gift and the double reward, and the ad wrapper's event that grants whatever video was asked for.
public sealed partial class oyunici
{
    /// <summary>The panel that shows a gift or a double reward.</summary>
    public SceneObject hediye_panel = null!;

    /// <summary>The amount on that panel.</summary>
    public Label hediye_puan = null!;

    /// <summary>The double-reward buttons of the three result panels.</summary>
    public SceneObject x2_buton = null!,
        x2_buton_vs = null!,
        x2_buton_bat = null!;

    /// <summary>The gift, and the double reward, is due in the next late pass.</summary>
    public bool bonus_complete,
        bonus2_complete;

    /// <summary>A gift video, and a double-reward video, has been asked for.</summary>
    private bool bonus,
        bonus2;

    /// <summary>A rewarded video has played in this scene.</summary>
    private bool complete_video;

    /// <summary>The pay on this run's result panel.</summary>
    private Label PayLabel =>
        IsEndless ? score1_end
        : Oyun_modu == GameMode.Battle ? score1_bat
        : score1_vs;

    /// <summary>Asks for the gift video.</summary>
    public void getMyBonus()
    {
        ShowVideo(AdvertUnits.Of(Game).Bonus);
        Log.Debug("The earlier ad mediator's call is erased; the current one shows the bonus video");
        bonus = true;
    }

    /// <summary>Asks for the video that pays the run a second time.</summary>
    public void bonus2x()
    {
        ShowVideo(AdvertUnits.Of(Game).BonusDouble);
        TextDebugController.Instance(Game)?.SetText("Bonus2x is running..");
        bonus2 = true;
        Log.Debug("The earlier ad mediator's call is erased; the current one shows the double-reward video");
    }

    /// <summary>Closes the gift panel.</summary>
    public void hediye_panel_kapat() => hediye_panel.Active = false;

    /// <summary>A rewarded video has played: every pending request is granted, whatever the unit.</summary>
    public void OnVideoComplete(string unit)
    {
        complete_video = true;
        Log.Debug("OnVideoComplete");
        yarali_video_complete |= yarali_video;
        benzin_video_complete |= benzin_video;
        bonus_complete |= bonus;
        bonus2_complete |= bonus2;
        TextDebugController.Instance(Game)?.SetText("OnVideo Completed.");
    }

    protected override void OnEnable() => Game.Shared<AdvertEvents>().OnRewardedDisplayed += OnVideoComplete;

    protected override void OnDisable() => Game.Shared<AdvertEvents>().OnRewardedDisplayed -= OnVideoComplete;

    private void ShowVideo(string unit) => AdsManager_A.Instance(Game)?.ShowRewarded(unit);

    private void GrantVideoRewards()
    {
        if (yarali_video_complete)
            ReviveAfterCrash(ReviveLift);
        if (benzin_video_complete)
            ReviveAfterFuelOut();
        if (bonus_complete)
        {
            Present(Reward.Gift(Random).Amount);
            bonus = bonus_complete = false;
        }
        if (bonus2_complete)
        {
            x2_buton.Active = x2_buton_vs.Active = x2_buton_bat.Active = false;
            if (Oyun_modu == GameMode.FreeRun)
                Log.Debug($"kazanilan_puan{PayLabel.Number}");
            Present(PayLabel.Number);
            bonus2 = bonus2_complete = false;
        }
    }

    private void Present(int money)
    {
        AddMoney(money);
        hediye_puan.Number = money;
        hediye_panel.Active = true;
    }
}
