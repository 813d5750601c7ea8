/*
 * Presses the buttons of the piston show and checks which corners rise, in what order and for how
 * long, then the button lock, the hand-over between phases, the wheel choice and the way to the
 * first map. Pistons are judged by their local height, read after each frame. The tests share the
 * scene that the constructor starts and otherwise stand alone.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class PistonTests : GameTest
{
    public PistonTests() => Driver.Start(PistonShow.Name);

    private pistollar Show => Driver.Find<pistollar>();

    [Theory]
    [InlineData("SHRUG", 15, "FR FL FR FL FR FL")]
    [InlineData("SWAY", 15, "FR RL FR RL FR RL")]
    [InlineData("SEESAW", 15, "FL FR RL RR FL FR RL RR FL FR RL RR")]
    [InlineData("WAVE", 24, "FL RR FR RL FR RL FL RR")]
    public void ADanceRaisesItsPistonsInOrderAndTakesItsTime(string dance, float seconds, string order)
    {
        (string Name, SceneObject Piston)[] corners =
        [
            ("FL", Show.sol_on),
            ("FR", Show.sag_on),
            ("RL", Show.sol_arka),
            ("RR", Show.sag_arka),
        ];
        var heights = Array.ConvertAll(corners, corner => corner.Piston.LocalPosition.Y);
        var (rising, rises, lastMove) = (new bool[corners.Length], new List<string>(), 0.0);
        // The dance starts at one second, which is why 1 is taken from lastMove below.
        Driver.Play(1);
        Driver.FrameEnded += Watch;

        Driver.Press(dance);
        // Longer than the longest dance of 24 s, so a late move would still be seen.
        Driver.Play(26);

        Assert.Equal(order, string.Join(' ', rises));
        Assert.Equal(seconds, lastMove - 1, 0.6);
        // The pistons must end level with each other, within a thousandth of a unit.
        Assert.All(heights, height => Assert.InRange(height, -0.239f, -0.238f));

        void Watch()
        {
            foreach (var (i, (name, piston)) in corners.Index())
            {
                var move = piston.LocalPosition.Y - heights[i];
                // A frame without movement leaves the direction as it was, so a pause halfway up
                // does not count as a second rise.
                if (move == 0)
                    continue;
                if (move > 0 && !rising[i])
                    rises.Add(name);
                (rising[i], heights[i], lastMove) = (move > 0, piston.LocalPosition.Y, Driver.Game.Time.Now);
            }
        }
    }

    [Fact]
    public void AllButtonsAreLockedForTwentySecondsOfScaledTime()
    {
        Driver.Play(1);
        Driver.Press("WAVE");
        Driver.Play(19.8f);
        // With time stopped, a lock counted in real seconds would end during the next second, at
        // 20.8. Scaled time stands at 19.8 and passes 20 with the 0.3 s played afterwards.
        Driver.Game.Time.Scale = 0;
        Driver.Play(1);
        Assert.DoesNotContain(Driver.Buttons, name => name is "SHRUG" or "SWAY" or "SEESAW" or "WAVE");

        Driver.Game.Time.Scale = 1;
        Driver.Play(0.3f);
        Driver.Press("SWAY");
        Assert.True(Show.test2_Basla1);
    }

    [Fact]
    public void TheEndOfAPhaseHandsOverAtOnceAndStopsASecondRunOfItsProgram()
    {
        Show.sol_on.LocalPosition = Vector3.UnitY * -0.2f;
        // Both phases are switched on together, as if the program ran twice. When the first phase
        // ends, its own flag and the second's are cleared and only the start of phase two is set.
        Show.test1_hareket1 = Show.test1_hareket2 = true;
        Driver.Frames();

        Assert.Equal((false, true, false), (Show.test1_hareket1, Show.test1_Basla2, Show.test1_hareket2));
        Assert.True(Show.sol_on.LocalPosition.Y > -0.2f);
    }

    [Fact]
    public void WheelsTakenAtTheShowAreNotOwnedInTheGarage()
    {
        Driver.Frames();
        Driver.PressEach("Next wheels", "Take");

        // The wheels are taken, yet Fit is still offered and style 2 reads 0, not owned, for each
        // truck in the catalogue.
        Assert.True(Driver.CanPress("Fit"));
        Assert.All(
            Enumerable.Range(0, TruckCatalogue.All.Count),
            truck => Assert.Equal(0, Store.GetInt(Keys.WheelStyleOwned(truck, 2)))
        );
    }

    [Fact]
    public void TheRaceButtonLeadsToTheFirstMap()
    {
        Driver.Frames();
        Driver.Press("Race");
        Driver.Play(1);
        Assert.Equal(SceneIndex.Village, Driver.Scene.BuildIndex);
    }
}
