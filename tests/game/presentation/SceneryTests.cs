using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class SceneryTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Start(_ => { });

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AShakeMovesItsObjectAndASecondOneInsideTheWindowIsIgnored()
    {
        var camera = driver.Scene.AddRoot("camera", Vector3.One);
        camera.Add(new Shaker());
        var trigger = camera.Add(new ShakeDemo());
        trigger.titre();
        driver.Play(0.3f);
        Assert.NotEqual(Vector3.One, camera.Position);

        driver.Play(2);
        trigger.titre();
        driver.Play(0.3f);
        Assert.Equal(Vector3.One, camera.Position);

        driver.Play(1.5f);
        trigger.titre();
        driver.Play(0.3f);
        Assert.NotEqual(Vector3.One, camera.Position);
    }

    [Fact]
    public void TheEffectsOfATrackPieceGoOnWhenItIsUsedAgain()
    {
        var prop = driver.Scene.AddRoot("prop");
        var material = prop.Add(new MeshRenderer(MeshBuilder.Lazy(_ => { }), Materials.Painted)).OwnMaterial;
        prop.Add(new ofsetting());
        prop.Add(new vibirationOrlune());
        prop.Add(new renk_degis { deger = 1, renk = [Color.Black, Color.White] });
        driver.Play(9);
        driver.PlayUntil(() => prop.EulerAngles.Z == 0, withinSeconds: 1.1f);
        prop.Active = false;
        prop.Active = true;

        List<(float Red, float Tilt)> seen = [];
        driver.FrameEnded += () => seen.Add((material.Color.R, prop.EulerAngles.Z));
        driver.Play(13);

        Assert.Equal(new Vector2(1, 0), material.TextureOffset);
        Assert.Contains(seen, frame => frame.Tilt is > 14 and <= 15);
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Red > pair.First.Red);
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Red < pair.First.Red);
    }

    [Fact]
    public void ABirdChoosesOnceEachTimeItEntersAChoosingStateAndBobsWithoutDrifting()
    {
        var bird = driver.Scene.AddRoot("bird");
        var animator = bird.Add(
            new Animator
            {
                Controller = new(State("flap", "glide", ""), State("glide", "flap", S1Bird.ChoosingTag)),
            }
        );
        bird.Add(
            new S1Bird
            {
                animCount = 1_000_000,
                speedY = 200,
                amplitudeY = 0.5f,
            }
        );
        HashSet<int> choices = [];
        driver.FrameEnded += () => choices.Add(animator[S1Bird.ChoiceParameter]);
        driver.Play(5.9f);

        Assert.Equal(3, choices.Count(choice => choice != 0));
        Assert.InRange(bird.Position.Y, -1, 1);

        static AnimatorState State(string name, string next, string tag) =>
            new(new AnimationClip(name, 1, (_, _) => { })) { Tag = tag, Next = _ => next };
    }
}
