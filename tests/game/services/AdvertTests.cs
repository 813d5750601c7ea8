using TwinRuts.Content.Services;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class AdvertTests : GameTest
{
    private readonly List<string> raised = [];

    public AdvertTests()
    {
        Driver.Log.Verbose = true;
        Driver.Game.Shared<AdvertEvents>().OnRewardedDisplayed += raised.Add;
    }

    private AdsManager_A Wrapper => AdsManager_A.Instance(Driver.Game)!;
    private AdvertUnits Units => AdvertUnits.Of(Driver.Game);

    [Fact]
    public void AWatchedVideoPaysOnceHoweverOftenTheSceneWasLoaded()
    {
        Start();
        var first = Wrapper;
        Driver.Game.Scenes.Reload();
        Driver.Frames(2);
        Assert.Equal([first], Driver.Scene.FindAll<AdsManager_A>());

        Watch(Units.Bonus, 3.1f);
        Assert.Equal([Units.Bonus, Units.Bonus], raised);
        Assert.Equal(1000, Money);
        Assert.True(Driver.Shows("Received Reward."));

        Watch(Units.TryAgain, 3.1f);
        Watch(Units.Rewarded, 3.1f);
        Assert.Equal(2000, Money);
    }

    [Fact]
    public void AVideoCutShortPaysNothingAndCanBeShownAgain()
    {
        Start();
        Watch(Units.Rewarded, 2.8f);

        Assert.Equal(0, Money);
        Assert.Empty(raised);
        Assert.True(Wrapper.IsRewardedAdReady());
    }

    [Fact]
    public void TheGameStandsStillUnderACardAndMissesTheKeyThatClosesIt()
    {
        Start();
        var frame = Driver.Game.Time.FrameCount;
        Wrapper.ShowIntersitial();
        Driver.Play(5);
        Assert.Equal(["CloseAdvert", "Picture"], Driver.Buttons);

        Driver.Game.Input.PressKey(Key.Escape);
        Driver.Frames();
        Assert.Null(Driver.Game.Overlay);
        Assert.Equal(frame, Driver.Game.Time.FrameCount);

        Driver.Frames();
        Assert.True(Wrapper.IsIntersitialReady());
    }

    [Fact]
    public void AnAdvertThatIsNotReadyIsSkippedAndLoadedForNextTime()
    {
        Driver.Start(scene =>
            scene.AddRoot("Ads").Add(new AdsManager_A(new LocalAdvertProvider(scene.Game, AdvertCard.Build)))
        );
        Driver.Frames(2);
        Wrapper.ShowIntersitial();
        Wrapper.ShowRewarded(Units.Bonus);
        Driver.Play(5);

        Assert.Null(Driver.Game.Overlay);
        Assert.True(Wrapper.IsIntersitialReady());
        Assert.False(Wrapper.IsRewardedAdReady());
        Watch(Units.Bonus, 3.1f);
        Assert.Equal(0, Money);
    }

    [Fact]
    public void UnitsThatNeverLoadAreRetriedAtASteadyPace()
    {
        foreach (var unit in (string[])["REWARDED", "TRY_AGAIN", "BONUS", "BONUS_DOUBLE"])
            Driver.Platform.Settings[$"TWINRUTS_AD_{unit}"] = " ";
        var failures = 0;
        StartWithOwnProvider().RewardedVideos.LoadFailed += (_, _) => failures++;
        Driver.Play(9);

        Assert.Equal(4 * 4, failures);
    }

    [Fact]
    public void AnInterstitialThatNeverLoadsIsRetriedAtASteadyPaceAlsoOnceAskedFor()
    {
        Driver.Platform.Settings["TWINRUTS_AD_INTERSTITIAL"] = " ";
        var provider = StartWithOwnProvider();
        Wrapper.ShowIntersitial();
        Driver.Play(20.5f);
        var failures = 0;
        provider.Interstitials.LoadFailed += (_, _) => failures++;
        Driver.Play(10);

        Assert.InRange(failures, 5, 10);
    }

    [Fact]
    public void TheEventsOfAVideoArriveTogetherWhenItsCardCloses()
    {
        var videos = StartWithOwnProvider().RewardedVideos;
        List<string> events = [];
        videos.Displayed += _ => events.Add("displayed");
        videos.Clicked += _ => events.Add("clicked");
        videos.RewardReceived += _ => events.Add("reward");
        videos.Hidden += _ => events.Add("hidden");
        Wrapper.ShowRewarded(Units.Rewarded);
        Driver.Play(3.1f);
        Driver.Press("Picture");
        Assert.Empty(events);

        Driver.Press("CloseAdvert");
        Driver.Frames();
        Assert.Equal(["displayed", "clicked", "reward", "hidden"], events);
    }

    [Fact]
    public void ACallerIsSentItsMessageWhenTheVideoIsHidden()
    {
        Start();
        var caller = Driver.Scene.AddRoot("Caller").Add(new Caller());
        Wrapper.ShowRewarded(caller.Owner, nameof(Caller.Done), "Failed");
        Driver.Tap(Key.Escape);

        Assert.Equal(1, caller.Calls);
    }

    private void Start() => Driver.Start(Adverts.AddTo).Frames(2);

    private LocalAdvertProvider StartWithOwnProvider()
    {
        var provider = new LocalAdvertProvider(Driver.Game, AdvertCard.Build);
        Driver
            .Start(scene =>
                scene.AddRoot("Ads").Add(new AdsManager_A(provider) { sdkState = SdkState.Release })
            )
            .Frames(4);
        return provider;
    }

    private void Watch(string unit, float seconds)
    {
        Wrapper.ShowRewarded(unit);
        Driver.Play(seconds);
        Driver.Press("CloseAdvert");
        Driver.Frames();
    }

    private sealed class Caller : Component
    {
        public int Calls { get; private set; }

        public void Done() => Calls++;
    }
}
