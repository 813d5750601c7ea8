/*
 * Plays duels from the search for an opponent to the result, the rematch and the way back to the
 * menu. The constructor opens the scene and notes the balance before any fee is taken, so later
 * balances are worked out from moneyBefore. Driver.Match supplies the rival, and the tests set
 * flags on Race for what a remote player would report. Most tests follow one path: match, wait for
 * the go, end the duel, wait for the result. Win does this for those that need a finished duel.
 */
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Race;

/// <summary>The real duel scene, with the test in the place of its network.</summary>
public sealed class DuelTests : RaceTest
{
    private const int Fee = 1000;

    private readonly int moneyBefore;

    public DuelTests()
    {
        Driver.FramesPerSecond = 20;
        Driver.OpenDuel(Fee);
        moneyBefore = Money;
    }

    public enum Ending
    {
        Ahead,
        Behind,
        BehindAWreck,
        Crash,
        CrashWithNoRival,
    }

    /// <summary>
    /// The season's progress lives in the store, so a test can begin close to a boundary by writing
    /// it.
    /// </summary>
    private int Wins
    {
        get => Store.GetInt(Keys.Season(0));
        set => Store.SetInt(Keys.Season(0), value);
    }

    [Fact]
    public void WithoutAnOpponentNothingIsClaimedOrChargedAndThereIsAWayOut()
    {
        // The check runs in every frame of the 20 s, so even a short false claim of a connection
        // fails.
        Driver.FrameEnded += () => Assert.False(Driver.Shows("CONNECT"));
        Driver.Play(20);
        Assert.True(Driver.Shows("NOT AVAILABLE"));
        Assert.Equal(["Leave"], Driver.Buttons);

        Driver.Tap(Key.Escape);
        WaitForMenu();
        Assert.True(Driver.CanPress("Play"));
        Assert.Equal((moneyBefore, 0), (Money, Wins));
    }

    [Fact]
    public void TheStartTakesTheFeeOnceAndLeadsThroughTheIntroToTheCountdown()
    {
        var music = Driver.Scene.Find("Music")!.Get<AudioSource>();
        // The steps are timed from the match: the connection is confirmed at 4.5 s, the intro has
        // the camera at 5.5 s, and by 12.5 s the stake has counted down to 0.
        Driver.Match("Morgan").Play(4.5f);
        Assert.Equal("CONNECTION SUCCESSFUL..", Driver.Read("Connection"));

        Driver.Play(1);
        Assert.Same(Race.oyunbas, Camera.Showing(Driver.Scene)!.Owner.Root);
        Assert.Equal(("Rookie", "Morgan"), (Driver.Read("Player's name"), Driver.Read("Rival's name")));
        Assert.Equal(("1000", 0), (Driver.Read("ENTRY FEE/Stake/Stake amount"), music.Volume));
        Driver.Play(7);
        Assert.Equal("0", Driver.Read("ENTRY FEE/Stake/Stake amount"));

        Driver.WaitForDuelGo().Play(3);
        Assert.Equal(Tags.MainCamera, Camera.Showing(Driver.Scene)!.Owner.Tag);
        Assert.True(Driver.CanPress("Gas") && music.Volume > 0 && !Driver.Shows("GO!"));
        Assert.Equal("Rookie", Driver.Read(ObjectNames.DuelPlayerName));
        Assert.Equal(
            [false, true],
            Driver.Scene.FindAll<sase_Takip>().Select(marker => marker.Owner.Get<MeshRenderer>().Enabled)
        );
        Assert.NotNull(Race.player!.GetAllBelow<air_time>()[0].x1);
        // Both the fee and a step down in the season are taken at the start, before there is a
        // result. A duel that is broken off therefore already counts as lost.
        Assert.Equal((moneyBefore - Fee, SeasonProgress.SteppedDown), (Money, Wins));
    }

    [Theory]
    [InlineData(Ending.Ahead, EndingPose.Win)]
    [InlineData(Ending.BehindAWreck, EndingPose.Win)]
    [InlineData(Ending.Behind, EndingPose.DuelBehind)]
    [InlineData(Ending.Crash, EndingPose.DuelCrash)]
    [InlineData(Ending.CrashWithNoRival, EndingPose.DuelCrash)]
    public void ThePoseTheVerdictThePayAndTheSeasonAgree(Ending ending, int pose)
    {
        Wins = 4;
        // This flag lets the duel start without a match, which the case with no rival relies on.
        Race.master_basla = true;
        if (ending != Ending.CrashWithNoRival)
            Driver.Match("Morgan");
        Driver.WaitForDuelGo();
        // With the rival marked as wrecked, the player comes in second and still wins.
        Race.olu = ending == Ending.BehindAWreck;
        if (ending is Ending.Crash or Ending.CrashWithNoRival)
            Driver.Overturn();
        else
            Driver.FinishDuel(first: ending == Ending.Ahead);
        WaitFor(Race.son_karakter);
        Assert.Equal(pose, Pose);

        Driver.WaitForDuelResult().Play(10);
        var won = pose == EndingPose.Win;
        // With 30 points and 450 m, a win pays 30 + 4 + 2000 = 2034, and a loss 30 + 4 + 500 =
        // 534. Against the fee of 1000 that is a gain of 1034 or a loss of 466.
        var pay = Race.puan + Race.Distance / 100 + (won ? 2 * Fee : Fee / 2);
        Assert.Equal(won ? "YOU WIN " : "YOU LOST !", Race.sonuc_mul.Text);
        Assert.Equal(won, Race.HasWon);
        Assert.Equal(EndingTests.Heading(won), Race.sonuc_mul.Owner.Parent!.Get<Image>().Sprite);
        // Four wins become five or three, never staying at four: the step down at the start
        // remains after a loss, and a win more than makes up for it.
        Assert.Equal((moneyBefore - Fee + pay, won ? 5 : 3), (Money, Wins));
        Assert.Equal("Rookie", Driver.Read(won ? "1st name" : "2nd name"));
        Assert.Equal(
            ending == Ending.CrashWithNoRival ? "" : "Morgan",
            (won ? Race.isim2_vs : Race.isim1_vs).Text
        );
    }

    [Fact]
    public void TheTenthWinPaysTheSeasonAndOpensTheNextArenaInTheMenu()
    {
        Wins = 9;
        Win();
        Assert.Equal(
            ["20.000", "5", "Season1"],
            ((string[])["Money won", "Tickets won", "Season"]).Select(Driver.Read)
        );
        // The season's 20000 come on top of the duel's own pay, and are in the balance before
        // Collect is pressed.
        Assert.Equal(
            (moneyBefore - Fee + Race.score1_vs.Number + 20000, 5),
            (Money, Store.GetInt(Keys.Ticket))
        );
        Driver.PressEach("Collect");
        Assert.Equal("Season2", Driver.Read("Season"));

        Store.SetInt(Keys.AdvertSpacing, 0);
        Driver.PressEach("Continue", "Menu");
        WaitForMenu();
        Driver.PressEach("CloseNotice");
        Assert.True(Driver.Shows("SEASON 2") && Driver.CanPress("Find a duel"));
        Assert.Equal((2000, 0), (Store.GetInt(Keys.EntryFee), Store.GetInt(Keys.BackFromDuel)));
        Driver.PressEach("Back");
        // Only the arena just opened can be entered: the finished one is closed, and the one after
        // it is not open yet.
        Assert.True(Driver.CanPress("Amateur") && !Driver.CanPress("Rookie") && !Driver.CanPress("Pro"));
    }

    [Fact]
    public void MinimisingTheWindowGivesTheDuelUp()
    {
        Wins = 4;
        Driver.Match().WaitForDuelGo();
        Driver.Game.InBackground = true;
        // A single frame in the background is enough. The fee stays paid and the season drops from
        // 4 to 3, as after a loss.
        Driver.Frames();
        Driver.Game.InBackground = false;
        WaitForMenu();
        Assert.True(Driver.Shows("SEASON 1"));
        Assert.Equal((moneyBefore - Fee, 3), (Money, Wins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARematchOfferEndsWithARefusalOrAfterFortySeconds(bool refused)
    {
        Win();
        Driver.Press("Rematch");
        // At 39 s the wait is still on, and two more seconds carry it past 40. Both cases close
        // the waiting panel, but only a refusal shows its own.
        Driver.Play(39);
        Assert.True(Race.davet && Driver.Shows("Waiting for your rival"));
        if (refused)
            Race.red();
        Driver.Play(2);
        Assert.Equal((false, refused), (Race.waiting!.Active, Race.red_panel!.Active));
        if (refused)
            Driver.PressEach("OK");
        Assert.True(Driver.CanPress("Menu") && !Driver.CanPress("Rematch"));
    }

    [Fact]
    public void AnAcceptedRematchWaitsForItsStartBeforeItCharges()
    {
        Win();
        var (first, money) = (Race, Money);
        Race.kabull = true;
        Driver.Play(0.5f);
        Driver.Press("Accept");
        Driver.Play(6);
        Assert.NotSame(first, Race);
        // The scene has been loaded anew, as the different Race shows, but the balance is
        // untouched until the new duel starts.
        Assert.Equal((SceneIndex.Duel, money), (Driver.Scene.BuildIndex, Money));
    }

    [Fact]
    public void AfterACrashTheWaitForARematchRunsOnUntilTheRivalLeaves()
    {
        Driver.Match("Morgan").WaitForDuelGo().Overturn();
        Driver.WaitForDuelResult();
        Driver.Press("Rematch");
        Driver.Play(10);
        // Time has to run at full speed here, although the duel ended in a crash.
        Assert.Equal(1, Driver.Game.Time.Scale);

        Race.kacmis = true;
        Driver.Frames();
        Assert.Equal((false, true), (Race.rematch_panel!.Active, Race.kacti_panel!.Active));
    }

    [Fact]
    public void ANetworkedTruckStripsItselfOfItsJointsAndThenOfItsBodies()
    {
        var root = Driver.Scene.AddRoot("Copy", new Vector3(0, 50, 0));
        var (body, wheel) = (root.Add(new RigidBody()), root.AddChild("Wheel").Add(new RigidBody()));
        var axle = wheel.Owner.Add(new ConfigurableJoint { ConnectedBody = body });
        root.Add(new ag_araba { Rigidbodys = [wheel], hinge_Jointler = [axle] }).sill();
        Driver.Frames();
        // After one frame the joint is gone but both bodies are left, because a joint connects
        // bodies and has to go first. The root's body must go later too, though only the wheel's
        // is listed.
        Assert.Equal(
            (0, 2),
            (root.GetAllBelow<ConfigurableJoint>().Count, root.GetAllBelow<RigidBody>().Count)
        );

        Driver.Play(0.2f);
        Assert.Empty(root.GetAllBelow<RigidBody>());
    }

    [Fact]
    public void LaneItemsDodgeUntilTheyAreUsedUp()
    {
        Driver.Match().WaitForDuelGo();
        var (freeze, swap) = (Driver.Find<donma_kodu>().Owner, Driver.Find<gas_degis>().Owner);
        // The lists give the lanes in the order of the hits: the first item is used up at its
        // second hit, the other at its third.
        Assert.Equal([0, 1], LanesUntilGone(freeze));
        Assert.Equal([1, 0, 1], LanesUntilGone(swap));
    }

    [Fact]
    public void CoinsCountForThePlayersTruckAlone()
    {
        Driver.Match().WaitForDuelGo();
        var place = Driver
            .Scene.FindAll<coin>()
            .Select(coin => coin.Owner.Position)
            .Where(place => place.Z < 1)
            .MinBy(place => place.X);
        // The rival passes the coins first and must neither score nor use them up, since the
        // player then has to gain at least 10 points at the same place.
        Driver.Carry(Driver.DuelRival, place.X);
        Driver.Play(1.5f);
        Assert.Equal(0, Race.puan);
        Driver.Carry(Race.player!, place.X);
        Driver.Play(1.5f);
        Assert.True(Race.puan >= 10);
    }

    [Fact]
    public void OneEmojiShowsAtATimeForSixSeconds()
    {
        Driver.Match().WaitForDuelGo().PressEach("Emojis", "Close emojis", "Emojis", "Cool");
        var picker = Driver.Find<emoji>();
        // Both calls come while a face is showing and must be ignored: neither replaces Cool nor
        // keeps it up longer than its six seconds.
        picker.acgonder(0);
        picker.acgonder(1);
        Driver.Play(5);
        Assert.Equal(["Cool shown"], Shown());
        Driver.Play(1.2f);
        Assert.Empty(Shown());
        Driver.PressEach("Emojis", "Grin");
        Assert.Equal(["Grin shown"], Shown());

        IEnumerable<string> Shown() =>
            picker.Owner.Child(2).Children.Where(face => face.Active).Select(face => face.Name);
    }

    private void Win() => Driver.Match().WaitForDuelGo().FinishDuel(first: true).WaitForDuelResult();

    private void WaitForMenu()
    {
        Driver.PlayUntil(() => Driver.Scene.BuildIndex == SceneIndex.Menu, withinSeconds: 2);
        // The extra time lets the menu come up after its scene has loaded, before a test presses
        // anything.
        Driver.Play(1.5f);
    }

    /// <summary>Runs into an item on whichever lane it stands, and lists those lanes.</summary>
    private List<int> LanesUntilGone(SceneObject item)
    {
        List<int> lanes = [];
        var x = item.Position.X;
        // The limit of five ends the loop if an item is never used up, and the list then fails the
        // comparison.
        while (!item.IsDestroyed && lanes.Count < 5)
        {
            Driver.Carry(Race.player!, x - 6);
            // The item may have changed lanes since the last hit, so its lane is read again on
            // each approach, with half the distance to lane 1 as the boundary. The player's lane
            // is set to the same one, so that the next carry hits the item.
            lanes.Add(Race.yer_deger = item.Position.Z > Race.LaneZ(1) / 2 ? 1 : 0);
            Driver.Frames(2);
            Driver.Carry(Race.player!, x);
        }
        return lanes;
    }
}
