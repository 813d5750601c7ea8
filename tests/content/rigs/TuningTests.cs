/*
 * Works the tuning panel as a player would, by typing, sliding, saving and loading, and checks
 * what reaches the truck's suspension. Suspension reads the settings back from the bodies and
 * joints of the hubs, so the tests judge the simulation and not just the panel's texts. The tests
 * cover a round trip through the file, unusable and extreme input, failing file access, the close
 * camera and the key that leaves for the menu. The constructor opens the rig and lets a frame pass
 * before each test.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class TuningTests : GameTest
{
    /// <summary>
    /// The order has to match the first ten values of SettingsOf, because typed and loaded values
    /// are compared with the hubs by position.
    /// </summary>
    private static readonly string[] Fields =
    [
        "Weight",
        "AngularDrag",
        "LinearDrag",
        "Spring",
        "Damper",
        "MaxForce",
        "HardPointSpring",
        "HardPointDamper",
        "HardPointBounciness",
        "HardPointContactDistance",
    ];

    public TuningTests() => Driver.Start(TuningRig.Name).Frames();

    private string FilePath => Driver.Game.Platform.DataFolder + TuningFile.Name;

    /// <summary>What the hubs are set to, which must be the same for all: the fields in their order, then the sliders.</summary>
    private float[] Suspension
    {
        get
        {
            var settings = Driver.Find<screenmenu>()._joints.Select(hub => SettingsOf(hub!)).ToArray();
            // All hubs must agree before the first one may stand for them, so a setting that
            // reaches only some hubs fails in every test that reads this.
            Assert.All(settings, hub => Assert.Equal(settings[0], hub));
            return settings[0];
        }
    }

    [Fact]
    public void SaveRestartAndLoadGivesTheSameSuspension()
    {
        var stock = Suspension;
        // Each field gets a value of its own, from 1.5 for Weight to 10.5 for
        // HardPointContactDistance, so that two swapped fields would show.
        foreach (var (index, field) in Fields.Index())
            TypeOver(field, $"{index + 1}.5");
        Driver.Slide("TravelLimit", 0.55f);
        Driver.Slide("TargetPosition", 0.475f);
        var tuned = Suspension;
        // The last two values come from the sliders: 0.55 gives a limit distance of 1, and 0.475 a
        // target of -0.5. Rounding absorbs the float error of that conversion.
        Assert.Equal(
            [1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f, 9.5f, 10.5f, 1, -0.5f],
            tuned.Select(value => MathF.Round(value, 3))
        );

        Driver.Press("save");
        Driver.Press("Restart");
        Driver.Frames();
        // The restart must bring back the stock values first; otherwise the load could seem to
        // work on settings that had never gone away.
        Assert.Equal(stock, Suspension);
        Driver.Press("load");
        Driver.Frames();

        Assert.Equal(tuned, Suspension);
        Assert.Equal("1.50000000", Driver.Read("Weight/Typed"));
    }

    [Fact]
    public void ASofterSpringLowersTheTruckAtOnce()
    {
        Driver.Play(1);
        var height = Driver.RigChassis.Position.Y;

        TypeOver("Spring", "7800");
        Driver.Play(1.5f);

        // The softer spring must let the chassis down by 11 cm, give or take 2 cm, without a
        // restart.
        Assert.Equal(height - 0.11f, Driver.RigChassis.Position.Y, 0.02f);
    }

    [Fact]
    public void TheCloseCameraFollowsTheTruckDownTheBumps()
    {
        var follower = Driver.Find<kamera_takip>().Owner;

        Driver.DriveTo(13).Halt();
        Driver.Play(1.5f);

        var behind = follower.Position - (Driver.RigChassis.Position + kamera_takip.Offset);
        Assert.InRange(behind.Length(), 0, 0.1f);
    }

    [Fact]
    public void RLeavesForTheMenuUnlessItIsTypedIntoAField()
    {
        var rig = Driver.Scene;
        // Pressing the field gives it the keyboard, so the first R is text. Enter ends the typing,
        // and only then does R leave the rig.
        Driver.Press("Spring");
        Driver.Hold(Key.R, 0.1f);
        Assert.Same(rig, Driver.Scene);

        Driver.Tap(Key.Enter);
        Driver.Hold(Key.R, 0.1f);
        Assert.Equal(SceneIndex.Menu, Driver.Scene.BuildIndex);
    }

    [Theory]
    [InlineData("Weight", "0")]
    [InlineData("Weight", "-3")]
    [InlineData("Spring", "-")]
    [InlineData("Damper", "NaN")]
    [InlineData("LinearDrag", "1e99")]
    public void AnUnusableTextIsReplacedByTheValueInForce(string field, string text)
    {
        // Both the settings and the shown text are noted, since the panel must put back its text
        // as well as leave the hubs alone.
        var (before, shown) = (Suspension, Driver.Read($"{field}/Typed"));

        Driver.Type(field, text);
        Driver.Frames();

        Assert.Equal(before, Suspension);
        Assert.Equal(shown, Driver.Read($"{field}/Typed"));
    }

    [Theory]
    [InlineData("HardPointBounciness", "100000", 0.51f, 0.49f)]
    [InlineData("Damper", "-1300", 0.6f, 0.38f)]
    [InlineData("Spring", "1e20", 0.28f, 0.81f)]
    [InlineData("Weight", "1e20", 0.38f, 0.77f)]
    [InlineData("Weight", "30", 0.1f, 0.74f)]
    public void WildSettingsDoNotBlowTheSimulationUp(string field, string text, float limit, float target)
    {
        Driver.Type(field, text);
        Driver.Slide("TravelLimit", limit);
        Driver.Slide("TargetPosition", target);

        Driver.Hold(Key.W, 5);

        // A position that has become NaN fails here too, because NaN sorts below 0 in .NET
        // comparisons.
        Assert.InRange(Driver.RigChassis.Position.Length(), 0, 1000);
    }

    [Fact]
    public void ALoadedValueThatIsUnusableIsPassedOver()
    {
        var expected = Suspension;
        expected[3] = 9000;
        // Index 3 is Spring and holds the only usable text. The others try zero, infinity, an
        // empty text, a letter and missing entries, and the two slider values are not finite
        // either.
        string?[] texts = ["0", null, "Infinity", "9000", "", "x", null, null, null, null];
        TuningFile.Save(FilePath, new Data { _vls = texts, _flt = [float.NaN, float.NegativeInfinity] });

        Driver.Press("load");

        Assert.Equal(expected, Suspension);
    }

    [Fact]
    public void ALoadOrSaveThatFailsIsLoggedAndChangesNothing()
    {
        Driver.Log.ErrorsExpected = true;
        var before = Suspension;
        // Nothing has been saved yet, so this load finds no file. It is the first of the three
        // errors counted below.
        Driver.Press("load");

        // A folder in the place of the draft keeps the save from writing there, so the existing
        // file has to survive with its text unchanged.
        Directory.CreateDirectory(WholeFile.DraftOf(FilePath));
        File.WriteAllText(FilePath, "not a tuning file");
        Driver.Press("load");
        Driver.Press("save");

        Assert.Equal(3, Driver.Log.Errors.Count(error => error.Contains("The tuning file")));
        Assert.Equal("not a tuning file", File.ReadAllText(FilePath));
        Assert.Equal(before, Suspension);
    }

    /// <summary>
    /// Gathers a hub's settings from its body and joint in the order of Fields, followed by the
    /// values of the TravelLimit and TargetPosition sliders. A changed order here would break every
    /// comparison by index.
    /// </summary>
    private static float[] SettingsOf(SceneObject hub)
    {
        var (body, joint) = (hub.Get<RigidBody>(), hub.Get<ConfigurableJoint>());
        var (drive, spring, limit) = (joint.YDrive, joint.LinearLimitSpring, joint.LinearLimit);
        return
        [
            body.Mass,
            body.AngularDrag,
            body.Drag,
            drive.Spring,
            drive.Damper,
            drive.MaximumForce,
            spring.Spring,
            spring.Damper,
            limit.Bounciness,
            limit.ContactDistance,
            limit.Distance,
            joint.TargetPosition.Y,
        ];
    }

    /// <summary>A letter a frame, so that the panel reformats the text in between as it does for a player.</summary>
    private void TypeOver(string field, string text)
    {
        Driver.Press(field);
        foreach (var letter in text)
        {
            Driver.Game.Input.Type($"{letter}");
            Driver.Frames(2);
        }
    }
}
