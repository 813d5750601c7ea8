using TwinRuts.Content.Services;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly GameDriver driver = new();
    private readonly List<string> raised = [];

    public AdvertTests()
    {
        driver.Log.Verbose = true;
        driver.Game.Shared<AdvertEvents>().OnRewardedDisplayed += raised.Add;
    }

    private AdsManager_A Wrapper => AdsManager_A.Instance(driver.Game)!;
    private AdvertUnits Units => AdvertUnits.Of(driver.Game);
    private int Money => driver.Store.GetInt(Keys.Money);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AWatchedVideoPaysOnceHoweverOftenTheSceneWasLoaded()
    {
        Start();
        var first = Wrapper;
        driver.Game.Scenes.Reload();
        driver.Frames(2);
        Assert.Equal([first], driver.Scene.FindAll<AdsManager_A>());

        Watch(Units.Bonus, 3.1f);
        Assert.Equal([Units.Bonus, Units.Bonus], raised);
        Assert.Equal(1000, Money);
        Assert.True(driver.Shows("Received Reward."));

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
        var frame = driver.Game.Time.FrameCount;
        Wrapper.ShowIntersitial();
        driver.Play(5);
        Assert.Equal(["CloseAdvert", "Picture"], driver.Buttons);

        driver.Game.Input.PressKey(Key.Escape);
        driver.Frames();
        Assert.Null(driver.Game.Overlay);
        Assert.Equal(frame, driver.Game.Time.FrameCount);

        driver.Frames();
        Assert.True(Wrapper.IsIntersitialReady());
    }

    [Fact]
    public void AnAdvertThatIsNotReadyIsSkippedAndLoadedForNextTime()
    {
        driver.Start(scene =>
            scene.AddRoot("Ads").Add(new AdsManager_A(new LocalAdvertProvider(scene.Game, AdvertCard.Build)))
        );
        driver.Frames(2);
        Wrapper.ShowIntersitial();
        Wrapper.ShowRewarded(Units.Bonus);
        driver.Play(5);

        Assert.Null(driver.Game.Overlay);
        Assert.True(Wrapper.IsIntersitialReady());
        Assert.False(Wrapper.IsRewardedAdReady());
        Watch(Units.Bonus, 3.1f);
        Assert.Equal(0, Money);
    }

    [Fact]
    public void UnitsThatNeverLoadAreRetriedAtASteadyPace()
    {
        foreach (var unit in (string[])["REWARDED", "TRY_AGAIN", "BONUS", "BONUS_DOUBLE"])
            driver.Platform.Settings[$"TWINRUTS_AD_{unit}"] = " ";
        var failures = 0;
        StartWithOwnProvider().RewardedVideos.LoadFailed += (_, _) => failures++;
        driver.Play(9);

        Assert.Equal(4 * 4, failures);
    }

    [Fact]
    public void AnInterstitialThatNeverLoadsIsRetriedAtASteadyPaceAlsoOnceAskedFor()
    {
        driver.Platform.Settings["TWINRUTS_AD_INTERSTITIAL"] = " ";
        var provider = StartWithOwnProvider();
        Wrapper.ShowIntersitial();
        driver.Play(20.5f);
        var failures = 0;
        provider.Interstitials.LoadFailed += (_, _) => failures++;
        driver.Play(10);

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
        driver.Play(3.1f);
        driver.Press("Picture");
        Assert.Empty(events);

        driver.Press("CloseAdvert");
        driver.Frames();
        Assert.Equal(["displayed", "clicked", "reward", "hidden"], events);
    }

    [Fact]
    public void ACallerIsSentItsMessageWhenTheVideoIsHidden()
    {
        Start();
        var caller = driver.Scene.AddRoot("Caller").Add(new Caller());
        Wrapper.ShowRewarded(caller.Owner, nameof(Caller.Done), "Failed");
        driver.Tap(Key.Escape);

        Assert.Equal(1, caller.Calls);
    }

    private void Start() => driver.Start(Adverts.AddTo).Frames(2);

    private LocalAdvertProvider StartWithOwnProvider()
    {
        var provider = new LocalAdvertProvider(driver.Game, AdvertCard.Build);
        driver
            .Start(scene =>
                scene.AddRoot("Ads").Add(new AdsManager_A(provider) { sdkState = SdkState.Release })
            )
            .Frames(4);
        return provider;
    }

    private void Watch(string unit, float seconds)
    {
        Wrapper.ShowRewarded(unit);
        driver.Play(seconds);
        driver.Press("CloseAdvert");
        driver.Frames();
    }

    private sealed class Caller : Component
    {
        public int Calls { get; private set; }

        public void Done() => Calls++;
    }
}
