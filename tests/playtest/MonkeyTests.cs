/*
 * Plants one fault at a time behind the only button of a menu, and expects the monkey to fail with
 * a message that contains the fault's key. The keys serve both as test cases, through Complaints,
 * and as expected text, so they must match the wording of the failures.
 */
using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Tests.Playtest;

/// <summary>The monkey's silence is worth something only if it does notice each kind of fault.</summary>
public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action<SceneObject>> Faults = new()
    {
        ["a handler"] = _ => throw new InvalidOperationException(),
        ["Money is -1"] = canvas => canvas.Scene.Game.Store.SetInt(Keys.Money, -1),
        ["not finite"] = canvas =>
            canvas.Scene.AddRoot("Ball").Add(new RigidBody { Velocity = new(float.NaN) }),
        ["No way out"] = canvas => canvas.AddDialog("Trap", "TRAP", 600, 400).Root.Active = true,
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void ItFindsTheButtonThatBreaksTheGame(string complaint)
    {
        var scenes = new SceneList([new("menu", scene => BuildMenu(scene, Faults[complaint]))], []);

        // Throws accepts this exact type only, so the handler's InvalidOperationException has to
        // reach the test as a PlaytestFailure.
        var failure = Assert.Throws<PlaytestFailure>(() => new Monkey(1, new Coverage(), scenes).Play(60));

        Assert.Contains(complaint, failure.Message);
    }

    private static void BuildMenu(Scene scene, Action<SceneObject> fault)
    {
        var canvas = scene.AddCanvas("Menu");
        canvas.AddButton("Play", "PLAY", At.Centre(0, 0, 400, 120), Tone.Green, () => fault(canvas));
    }
}
