/*
 * Covers the offer to continue a run after a crash or an empty tank: its price, its limit of one
 * per run, and the state in which it leaves the truck and the balance. The constructor fills the
 * store before a race is built. A test then brings about a mishap with Suffer, waits for the
 * matching offer and accepts it through Take, which also closes the advert if one opens. The slope
 * test first uses Ridges and ParkAt to have the mishap happen at a chosen place.
 */
using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Game.Race;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Tests.Game.Race;

public sealed class ContinueTests : RaceTest
{
    public ContinueTests()
    {
        // Exactly one continue of each kind is affordable at the start, so a price charged twice
        // could not be covered from this alone.
        Store.SetInt(Keys.Money, oyunici.ContinueMoney);
        Store.SetInt(Keys.Ticket, oyunici.ContinueTickets);
    }

    /// <summary>
    /// In a ridge the climb runs from 10 to 40 and the drop from 70 to 100, so 25 and 85 are the
    /// middles of the two slopes, where they must exceed 20 degrees.
    /// </summary>
    [Theory]
    [InlineData(Mishap.Crash, "Pay", 25, Key.Right)]
    [InlineData(Mishap.Crash, "Watch", 25, Key.W)]
    [InlineData(Mishap.Crash, "Watch", 85, Key.Right)]
    [InlineData(Mishap.EmptyTank, "Pay", 85, Key.W)]
    [InlineData(Mishap.EmptyTank, "Watch", 25, Key.Right)]
    [InlineData(Mishap.EmptyTank, "Pay", 25, Key.Right, 16)]
    [InlineData(Mishap.Crash, "Pay", 25, Key.Right, 16)]
    public void AContinueOnASlopeLeavesTheTruckUprightWhereItWasAndAbleToDriveAway(
        Mishap mishap,
        string button,
        int into,
        Key gas,
        int ridgeHeight = 9
    )
    {
        Driver.Start(scene => RaceScene.Build(scene, Ridges(ridgeHeight))).WaitForGo().Play(2.1f);
        // The offset is counted from the end of the first piece, which is where the second begins.
        // As both have the same ridge, the spot falls on a known slope.
        var spot =
            Driver.Scene.FindTagged(Tags.FirstPiece)!.Get<level_ic>().son.Position + into * Vector3.UnitX;
        var road = new RoadReader(Driver.Scene);
        Assert.True(MathF.Abs(road.SlopeAt(spot)) > 20);
        ParkAt(spot with { Y = road.HeightAt(spot) + 1.2f, Z = 0 }, mishap);
        WaitFor(mishap == Mishap.Crash ? Race.gecis_oldun : Race.gecis_benzin);
        var (money, tickets) = (Money, Store.GetInt(Keys.Ticket));
        var where = Driver.Chassis.Position.X;

        Take(button);
        Assert.InRange(Driver.Chassis.Position.X - where, -0.5f, 0.5f);
        var paid = button == "Pay";
        // A crash is paid for in money and an empty tank in tickets. Watching leaves both balances
        // alone.
        Assert.Equal(paid && mishap == Mishap.Crash ? money - 5000 : money, Money);
        Assert.Equal(paid && mishap == Mishap.EmptyTank ? tickets - 2 : tickets, Store.GetInt(Keys.Ticket));
        Assert.True(Driver.Chassis.Up.Y > 0.99f);
        Assert.All(
            Race.Truck.Wheels,
            wheel => Assert.True(wheel.Position.Y - road.HeightAt(wheel.Position) > 0.36f)
        );

        // A climb too steep to pull away on is left in reverse, for a run at it.
        var (from, tooSteep) = (Race.Distance, ridgeHeight > 9);
        Driver.Play(1);
        Driver.Game.Input.PressKey(tooSteep ? Key.Left : gas);
        Driver.PlayUntil(
            () => tooSteep ? Race.Distance < from - 10 : Race.Distance > from + 15,
            withinSeconds: 7
        );
        Assert.Equal(RunEnding.None, Race.Ending);
    }

    [Fact]
    public void LyingOnTheRoofIsNoJump()
    {
        Driver.StartRace(new RaceChoice());
        // The check runs in every frame from the start, so a badge that shows only briefly during
        // the crash or the continue fails as well.
        Driver.FrameEnded += () => Assert.Null(Driver.Scene.FindTagged(Tags.BigAir));
        Suffer(Mishap.Crash);
        WaitFor(Race.gecis_oldun);
        var points = Race.puan;

        Take("Pay");
        Driver.Play(1);
        Assert.Equal(points, Race.puan);
    }

    [Fact]
    public void ThereIsOneContinueAndItMustBeAffordable()
    {
        Driver.StartRace(new RaceChoice());
        Suffer(Mishap.Crash);
        WaitFor(Race.gecis_oldun);
        Store.SetInt(Keys.Money, 4999);
        // The method is called directly and not through its button, so it has to refuse by itself:
        // at 4999, one short of the price, the offer stays up and nothing is taken.
        Race.Kaldiginyerden_yarali();
        Assert.True(Race.gecis_oldun.Active);
        Assert.Equal(4999, Money);

        Take("Watch");
        DriveUntil(() => Race.Distance > 40);
        Suffer(Mishap.EmptyTank);
        // A fuel offer would stay up for about 8 s, so reaching the pose within 0.3 s shows that
        // the second mishap brings none.
        Driver.Play(0.3f);
        Assert.Equal(EndingPose.FuelOut, Pose);
        Assert.Equal(4999 + Race.score1_end.Number, Money);
    }

    [Theory]
    [InlineData(Mishap.Crash, Keys.Money, oyunici.ContinueMoney)]
    [InlineData(Mishap.EmptyTank, Keys.Ticket, oyunici.ContinueTickets)]
    public void AnOfferCanBePaidOnlyWhenThePriceIsInHand(Mishap mishap, string balance, int price)
    {
        Driver.StartRace(new RaceChoice());
        Store.SetInt(balance, price - 1);
        Suffer(mishap);
        WaitFor(mishap == Mishap.Crash ? Race.gecis_oldun : Race.gecis_benzin);
        // The property is read anew at each call, so one delegate serves both before and after the
        // balance changes.
        Func<bool> affordable =
            mishap == Mishap.Crash ? () => Race.CanAffordCrashContinue : () => Race.CanAffordFuelContinue;
        Assert.Equal((false, false), (affordable(), Driver.CanPress("Pay")));

        Store.SetInt(balance, price);
        Driver.Frames();
        Assert.Equal((true, true), (affordable(), Driver.CanPress("Pay")));
    }

    [Fact]
    public void AContinuedRunIsPaidInAllWhatItsLastPanelShows()
    {
        Driver.StartRace(new RaceChoice());
        DriveUntil(() => Race.Distance > 80);
        Suffer(Mishap.Crash);
        WaitFor(Race.gecis_oldun);
        // The first pay is already in the balance when the offer shows, so it is subtracted here.
        // With 5000 at the start, 300 on the first panel and 900 on the last, the end must be 5900
        // and not 6200.
        var (before, first) = (Money - Race.score1_end.Number, Race.score1_end.Number);
        Assert.True(first > 0);

        Take("Watch");
        DriveUntil(() => Race.Distance > 250);
        Suffer(Mishap.Crash);
        WaitFor(Race.kaybettin_panel);
        Assert.True(Race.score1_end.Number > first);
        Assert.Equal(before + Race.score1_end.Number, Money);
    }

    [Fact]
    public void ACrashWithAnEmptyTankIsOneEndingWhichAContinueCancels()
    {
        Store.SetInt(Keys.AutomaticThrottle, 1);
        Driver.StartRace(new RaceChoice()).Play(2.5f);
        RunDry();
        Driver.Play(2);
        Suffer(Mishap.Crash);
        // By now the tank has been dry for about 9 s, past the 6.1 s at which a fuel offer would
        // come, while the crash offer, up from 3 to 11 s after the crash, still stands.
        Driver.Play(7);
        Assert.False(Race.Truck.HasFuel || Race.gecis_benzin.Active);

        Take("Pay");
        var from = Race.Distance;
        Driver.Play(12);
        Assert.Equal(RunEnding.None, Race.Ending);
        Assert.True(Race.Distance > from + 100 && Driver.CanPress("Brake"));
    }

    [Fact]
    public void AContinuePutsATruckThatReversedOffTheTrackBackOnIt()
    {
        Driver.StartRace(new RaceChoice());
        ReverseOffTheTrack();
        WaitFor(Race.gecis_oldun);

        Take("Pay");
        var from = Race.Distance;
        DriveUntil(() => Race.Distance > from + 50, withinSeconds: 10);
        Assert.Equal(RunEnding.None, Race.Ending);
    }

    /// <summary>A map whose every piece begins with a steep climb and a steep drop.</summary>
    private static MapDescription Ridges(float height)
    {
        Feature[] ridge = [Flat(10), Climb(30, height), Flat(30), Drop(30, height), Flat(90)];
        // The rest of the village map is kept, and only its pieces are replaced.
        return MapCatalogue.ForScene(SceneIndex.Village) with
        {
            Pieces = [new("First", ridge), new("Second", ridge)],
        };
    }

    /// <summary>Holds the truck at a place until the run has ended, on its roof if by a crash.</summary>
    private void ParkAt(Vector3 place, Mishap mishap)
    {
        Driver.FrameEnded += Hold;
        Driver.Frames(2);
        Suffer(mishap);
        Driver.PlayUntil(() => Driver.Game.Time.Scale == 0, withinSeconds: 4);
        // The hold must end before the continue is taken, or the truck would be pulled back
        // whenever it tried to drive away.
        Driver.FrameEnded -= Hold;

        void Hold()
        {
            var at = Driver.Chassis.Position;
            // The root is moved by the chassis's error, which keeps the truck's parts together.
            // Height is corrected only while the chassis is more than 1 away along the track, that
            // is on the first placement. Afterwards physics decides it, so that the truck can tip
            // over and settle.
            Race.player!.Position += (place - at) with
            {
                Y = MathF.Abs(place.X - at.X) > 1 ? place.Y - at.Y : 0,
            };
            // Wheels are bodies of their own, so each loses its speed along the track, or the
            // truck would roll downhill between frames.
            foreach (var body in Race.player.GetAllBelow<RigidBody>())
                body.Velocity = body.Velocity with { X = 0 };
        }
    }

    private void Take(string button)
    {
        Driver.Press(button);
        if (Driver.Game.Overlay is not null)
            Driver.Press("CloseAdvert");
        Driver.Frames();
    }
}
