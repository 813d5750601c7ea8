using TwinRuts.Content.Rigs;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class TuningTests : IDisposable
{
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

    private readonly GameDriver game = new GameDriver().Start(TuningRig.Name);

    public TuningTests() => game.Frames();

    private string FilePath => game.Game.Platform.DataFolder + TuningFile.Name;

    /// <summary>What the hubs are set to, which must be the same for all: the fields in their order, then the sliders.</summary>
    private float[] Suspension
    {
        get
        {
            var settings = game.Find<screenmenu>()._joints.Select(hub => SettingsOf(hub!)).ToArray();
            Assert.All(settings, hub => Assert.Equal(settings[0], hub));
            return settings[0];
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Save_restart_and_load_gives_the_same_suspension()
    {
        var stock = Suspension;
        foreach (var (index, field) in Fields.Index())
            TypeOver(field, $"{index + 1}.5");
        game.Slide("TravelLimit", 0.55f);
        game.Slide("TargetPosition", 0.475f);
        var tuned = Suspension;
        Assert.Equal(
            [1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f, 8.5f, 9.5f, 10.5f, 1, -0.5f],
            tuned.Select(value => MathF.Round(value, 3))
        );

        game.Press("save");
        game.Press("Restart");
        game.Frames();
        Assert.Equal(stock, Suspension);
        game.Press("load");
        game.Frames();

        Assert.Equal(tuned, Suspension);
        Assert.Equal("1.50000000", game.Read("Weight/Typed"));
    }

    [Fact]
    public void A_softer_spring_lowers_the_truck_at_once()
    {
        game.Play(1);
        var height = game.RigChassis.Position.Y;

        TypeOver("Spring", "7800");
        game.Play(1.5f);

        Assert.Equal(height - 0.11f, game.RigChassis.Position.Y, 0.02f);
    }

    [Fact]
    public void R_leaves_for_the_menu_unless_it_is_typed_into_a_field()
    {
        var rig = game.Scene;
        game.Press("Spring");
        game.Hold(Key.R, 0.1f);
        Assert.Same(rig, game.Scene);

        game.Tap(Key.Enter);
        game.Hold(Key.R, 0.1f);
        Assert.Equal(SceneIndex.Menu, game.Scene.BuildIndex);
    }

    [Theory]
    [InlineData("Weight", "0")]
    [InlineData("Weight", "-3")]
    [InlineData("Spring", "-")]
    [InlineData("Damper", "NaN")]
    [InlineData("LinearDrag", "1e99")]
    public void An_unusable_text_is_replaced_by_the_value_in_force(string field, string text)
    {
        var (before, shown) = (Suspension, game.Read($"{field}/Typed"));

        game.Type(field, text);
        game.Frames();

        Assert.Equal(before, Suspension);
        Assert.Equal(shown, game.Read($"{field}/Typed"));
    }

    [Theory]
    [InlineData("HardPointBounciness", "100000", 0.51f, 0.49f)]
    [InlineData("Damper", "-1300", 0.6f, 0.38f)]
    [InlineData("Spring", "1e20", 0.28f, 0.81f)]
    [InlineData("Weight", "1e20", 0.38f, 0.77f)]
    [InlineData("Weight", "30", 0.1f, 0.74f)]
    public void Wild_settings_do_not_blow_the_simulation_up(
        string field,
        string text,
        float limit,
        float target
    )
    {
        game.Type(field, text);
        game.Slide("TravelLimit", limit);
        game.Slide("TargetPosition", target);

        game.Hold(Key.W, 5);

        Assert.InRange(game.RigChassis.Position.Length(), 0, 1000);
    }

    [Fact]
    public void A_loaded_value_that_is_unusable_is_passed_over()
    {
        var expected = Suspension;
        expected[3] = 9000;
        string?[] texts = ["0", null, "Infinity", "9000", "", "x", null, null, null, null];
        TuningFile.Save(FilePath, new Data { _vls = texts, _flt = [float.NaN, float.NegativeInfinity] });

        game.Press("load");

        Assert.Equal(expected, Suspension);
    }

    [Fact]
    public void A_load_or_save_that_fails_is_logged_and_changes_nothing()
    {
        game.Log.ErrorsExpected = true;
        var before = Suspension;
        game.Press("load");

        Directory.CreateDirectory(FilePath + ".new");
        File.WriteAllText(FilePath, "not a tuning file");
        game.Press("load");
        game.Press("save");

        Assert.Equal(3, game.Log.Errors.Count(error => error.Contains("The tuning file")));
        Assert.Equal("not a tuning file", File.ReadAllText(FilePath));
        Assert.Equal(before, Suspension);
    }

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
        game.Press(field);
        foreach (var letter in text)
        {
            game.Game.Input.Type($"{letter}");
            game.Frames(2);
        }
    }
}
