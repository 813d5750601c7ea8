/*
 * Checks the advert wrapper together with its local provider and cards: when rewards are paid,
 * what the cards offer, how they are laid out, and how failed loads are retried. Most tests call
 * Start and then show an advert through Wrapper; those that listen to the provider's own events,
 * or make its loads fail, use StartWithOwnProvider. While a card is open it is the game's Overlay
 * and the game below stands still, so Watch and ShowCard close it and play on before the next
 * step.
 */
using TwinRuts.Content.Services;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class AdvertTests : GameTest
{
    private readonly List<string> raised = [];

    public AdvertTests()
    {
        Driver.Log.Verbose = true;
        // Belongs to the game rather than to a scene, so it can be attached before Start and still
        // hears events after a reload.
        Driver.Game.Shared<AdvertEvents>().OnRewardedDisplayed += raised.Add;
    }

    /// <summary>
    /// Looked up at each use, because there is no instance until a scene with the wrapper has
    /// started.
    /// </summary>
    private AdsManager_A Wrapper => AdsManager_A.Instance(Driver.Game)!;
    private AdvertUnits Units => AdvertUnits.Of(Driver.Game);

    [Fact]
    public void AWatchedVideoPaysOnceHoweverOftenTheSceneWasLoaded()
    {
        Start();
        var first = Wrapper;
        Driver.Game.Scenes.Reload();
        Driver.Frames(2);
        // The reloaded scene brings its own wrapper, yet only the first instance may remain.
        Assert.Equal([first], Driver.Scene.FindAll<AdsManager_A>());

        Watch(Units.Bonus, 3.1f);
        // One video raises the event twice, but the money is added once.
        Assert.Equal([Units.Bonus, Units.Bonus], raised);
        Assert.Equal(1000, Money);
        Assert.True(Driver.Shows("Received Reward."));

        // These two videos together add only 1000 more.
        Watch(Units.TryAgain, 3.1f);
        Watch(Units.Rewarded, 3.1f);
        Assert.Equal(2000, Money);
    }

    [Fact]
    public void AVideoCutShortPaysNothingAndCanBeShownAgain()
    {
        Start();
        // 2.8 seconds fall short of the time that earns a reward; the 3.1 used elsewhere are
        // enough.
        Watch(Units.Rewarded, 2.8f);

        Assert.Equal(0, Money);
        Assert.Empty(raised);
        Assert.True(Wrapper.IsRewardedAdReady());
    }

    [Fact]
    public void TheGameStandsStillUnderACardAndMissesTheKeyThatClosesIt()
    {
        Start();
        // Taken before the card opens and compared after it has closed, so it covers the 5 seconds
        // of play as well as the frame that handles Escape.
        var frame = Driver.Game.Time.FrameCount;
        Wrapper.ShowIntersitial();
        Driver.Play(5);
        // The list holds the card's buttons alone; those of the scene below cannot be reached.
        Assert.Equal(["CloseAdvert", "Picture"], Driver.Buttons);

        Driver.Game.Input.PressKey(Key.Escape);
        Driver.Frames();
        Assert.Null(Driver.Game.Overlay);
        Assert.Equal(frame, Driver.Game.Time.FrameCount);

        // One running frame is enough for the next interstitial to be loaded.
        Driver.Frames();
        Assert.True(Wrapper.IsIntersitialReady());
    }

    [Fact]
    public void TheCardsOfferWhatThePlayerHasNotGotInTurn()
    {
        // Set before the scene starts, so that the very first card already leaves out what the
        // player owns.
        foreach (var key in (string[])[Keys.TruckOwned(0), Keys.TruckOwned(2), Keys.DriverOwned(2)])
            Driver.Store.SetInt(key, 1);
        Start();
        var cards = Enumerable.Range(0, 16).Select(_ => ShowCard()).ToList();

        Assert.All(
            cards.SelectMany(card => card),
            text => Assert.DoesNotContain("placeholder", text, StringComparison.OrdinalIgnoreCase)
        );
        // Pairs each card with the one after it and compares their texts, so the same offer may
        // return but not twice running.
        Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Contains(cards, card => card.Contains("TRAILHOUND") && card.Contains("10,000"));
        Assert.Contains(
            cards,
            card =>
                card.Contains("IRON DUKE")
                && card.Contains("110,000")
                && card.Exists(text => text.Contains("wrecker"))
        );
        Assert.Contains(cards, card => card.Contains("HILLS") && card.Contains("12,000"));
        Assert.Contains(cards, card => card.Contains("DUSTY") && card.Contains("3,000"));
        Assert.Contains(cards, card => card.Contains("SUPERSTAR WHEELS"));
        Assert.DoesNotContain(
            cards,
            card => card.Contains("RED RASCAL") || card.Contains("SAND FLEA") || card.Contains("ACE")
        );

        // With all trucks owned and all maps unlocked, the remaining offers still have to take
        // turns.
        foreach (var truck in Enumerable.Range(0, 7))
            Driver.Store.SetInt(Keys.TruckOwned(truck), 1);
        foreach (var mapLock in MapLocks.All)
            Driver.Store.SetInt(mapLock.Key, 1);
        var later = Enumerable.Range(0, 8).Select(_ => ShowCard()).ToList();
        Assert.DoesNotContain(later, card => card.Contains("IRON DUKE") || card.Contains("HILLS"));
        Assert.All(later.Zip(later.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void EveryKindOfCardKeepsItsWordsOffTheRewardBarAndInsideTheCard()
    {
        Driver.Game.ScreenSize = new(1024, 768);
        Start();
        // Each showing brings the next card in turn, so six showings go through the different
        // kinds.
        for (var card = 0; card < 6; card++)
        {
            Wrapper.ShowRewarded(Units.TryAgain);
            Driver.Frames(2);
            // Areas are turned into screen space, since elements with different placements can be
            // compared only there.
            var areas = Driver
                .Game.Ui.VisibleElements()
                .ToArray()
                .Select(placed =>
                    (placed.Element, Area: placed.Placement.Area.Transformed(placed.Placement.ToScreen))
                )
                .ToList();
            // The loop further down tests containment: cutting a word's area by the panel leaves
            // it unchanged only if it lies wholly inside, with one unit to spare for rounding.
            var (bar, panel) = (AreaOf("Watched"), AreaOf("Card"));
            var words = areas.Where(placed =>
                placed.Element is Label { Text.Length: > 0 } && Under(placed.Element.Owner, "Card")
            );
            Assert.All(
                words,
                placed => Assert.True(placed.Area.Intersect(bar).IsEmpty, ((Label)placed.Element).Text)
            );
            // The ribbon over the picture stands out past the card's corner on purpose.
            foreach (var (_, area) in words.Where(placed => !Under(placed.Element.Owner, "Tag")))
                Assert.Equal(area, area.Intersect(panel.Grown(1)));
            // Watched to the end and closed, so that the next round can open a new card.
            Driver.Play(3.1f);
            Driver.Press("CloseAdvert");
            Driver.Frames(2);

            Box AreaOf(string name) => areas.First(placed => placed.Element.Owner.Name == name).Area;
        }

        // Climbs the parents until the name matches; running out of parents gives false.
        static bool Under(SceneObject? item, string name) =>
            item is not null && (item.Name == name || Under(item.Parent, name));
    }

    [Fact]
    public void TheDebugLineStandsWhollyInsideTheWindow()
    {
        foreach (var size in (Vector2[])[new(1280, 720), new(1920, 1080), new(960, 1280)])
        {
            // Set before Start, so that the scene is laid out for this size.
            Driver.Game.ScreenSize = size;
            Start();
            var placed = Driver
                .Game.Ui.VisibleElements()
                .ToArray()
                .Single(placed => placed.Element is Label { Text: "Debug.." });
            var (label, placement) = ((Label)placed.Element, placed.Placement);
            var onScreen = placement.Area.Transformed(placement.ToScreen);

            // M11 is the scale across, so this is the letter size in screen pixels.
            var letter = label.FontSize * placement.ToScreen.M11;
            Assert.InRange(onScreen.Min.Y, 0.25f * letter, size.Y / 4);
            // The label has to be at least 200 pixels wide; with the next check it also ends
            // inside the window.
            Assert.InRange(onScreen.Min.X, 0, onScreen.Max.X - 200);
            Assert.InRange(onScreen.Max.X, 200, size.X);
            // A font size of 20 needs a box at least 28 high.
            Assert.True(
                placement.Area.Size.Y >= 1.4f * label.FontSize,
                $"{placement.Area.Size.Y} for {label.FontSize}"
            );
        }
    }

    /// <summary>Shows an interstitial and returns the texts on its card.</summary>
    private List<string> ShowCard()
    {
        // Relies on an interstitial being loaded already; the frames after closing load the next
        // one, so that calls can follow one another.
        Wrapper.ShowIntersitial();
        Driver.Frames(2);
        Assert.NotNull(Driver.Game.Overlay);
        // The texts have to be read before the card closes, because its labels go with it.
        var card = Driver.Labels.ConvertAll(label => label.Text);
        Driver.Press("CloseAdvert");
        Driver.Frames(2);
        return card;
    }

    [Fact]
    public void AnAdvertThatIsNotReadyIsSkippedAndLoadedForNextTime()
    {
        Driver.Start(scene =>
            scene
                .AddRoot("Ads")
                .Add(new AdsManager_A(new LocalAdvertProvider(scene.Game, new AdvertCard(scene.Game).Build)))
        );
        Driver.Frames(2);
        // Asked for too early: nothing has loaded, so no card opens, not even once loading is
        // done.
        Wrapper.ShowIntersitial();
        Wrapper.ShowRewarded(Units.Bonus);
        Driver.Play(5);

        Assert.Null(Driver.Game.Overlay);
        Assert.True(Wrapper.IsIntersitialReady());
        Assert.False(Wrapper.IsRewardedAdReady());
        // Watch presses the close button, so this time a card has to be there.
        Watch(Units.Bonus, 3.1f);
        Assert.Equal(0, Money);
    }

    [Fact]
    public void UnitsThatNeverLoadAreRetriedAtASteadyPace()
    {
        // A blank unit name makes its loads fail. The settings are written before the provider is
        // built.
        foreach (var unit in (string[])["REWARDED", "TRY_AGAIN", "BONUS", "BONUS_DOUBLE"])
            Driver.Platform.Settings[$"TWINRUTS_AD_{unit}"] = " ";
        var failures = 0;
        StartWithOwnProvider().RewardedVideos.LoadFailed += (_, _) => failures++;
        Driver.Play(9);

        // Each of the four units fails four times in the 9 seconds after the listener is attached.
        Assert.Equal(4 * 4, failures);
    }

    [Fact]
    public void AnInterstitialThatNeverLoadsIsRetriedAtASteadyPaceAlsoOnceAskedFor()
    {
        Driver.Platform.Settings["TWINRUTS_AD_INTERSTITIAL"] = " ";
        var provider = StartWithOwnProvider();
        Wrapper.ShowIntersitial();
        // Lets 20.5 seconds pass uncounted, so that the next ten show the settled pace: 5 to 10
        // failures, or one every one to two seconds.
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
        // The video has been watched and clicked, but nothing is reported while the card is still
        // open.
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
        // Closed at once, before a reward is earned, so Done reports that the video is hidden and
        // not that it was watched.
        Driver.Tap(Key.Escape);

        Assert.Equal(1, caller.Calls);
    }

    /// <summary>
    /// The two frames bring up the wrapper and its first adverts, which tests show straight
    /// afterwards.
    /// </summary>
    private void Start() => Driver.Start(Adverts.AddTo).Frames(2);

    /// <summary>
    /// Hands out the provider, so that a test can attach to its events; whatever it raised during
    /// the first 4 frames has passed by then.
    /// </summary>
    private LocalAdvertProvider StartWithOwnProvider()
    {
        var provider = new LocalAdvertProvider(Driver.Game, new AdvertCard(Driver.Game).Build);
        Driver
            .Start(scene =>
                scene.AddRoot("Ads").Add(new AdsManager_A(provider) { sdkState = SdkState.Release })
            )
            .Frames(4);
        return provider;
    }

    /// <summary>
    /// `seconds` decides whether the reward is earned. The frame after closing lets the events and
    /// the payment arrive.
    /// </summary>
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
