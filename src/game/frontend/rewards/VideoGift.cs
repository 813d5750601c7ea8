using TwinRuts.Game.Services;

namespace TwinRuts.Game.Frontend;

/// <summary>Shows the menu's video, and tells the menu to add its gift when the video was watched to the end.</summary>
public sealed class VideoGift(Mainmenu menu) : Component
{
    /// <summary>The ad wrapper's event is raised when a video appears, and again with its reward.</summary>
    private const int RaisesWithReward = 2;

    private int raises;

    public void Watch()
    {
        raises = 0;
        menu.reklam_izle();
    }

    protected override void OnEnable() => Game.Shared<AdvertEvents>().OnRewardedDisplayed += Count;

    protected override void OnDisable() => Game.Shared<AdvertEvents>().OnRewardedDisplayed -= Count;

    private void Count(string unit)
    {
        if (++raises == RaisesWithReward)
            menu.OnVideoComplete(unit);
    }
}
