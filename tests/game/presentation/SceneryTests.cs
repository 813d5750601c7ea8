/*
 * Checks small scene components one at a time: a camera shake, the looping effects of a track
 * piece, a bird and a music volume control. Each test adds the component to an object in an
 * otherwise bare scene, plays simulated time and looks at the object's transform, material,
 * animator or sound. Where a passing state matters more than the last one, a FrameEnded handler
 * records every frame first and the assertions search the record.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class SceneryTests : GameTest
{
    public SceneryTests() => Driver.Start(_ => { });

    [Fact]
    public void AShakeMovesItsObjectAndASecondOneInsideTheWindowIsIgnored()
    {
        var camera = Driver.Scene.AddRoot("camera", Vector3.One);
        camera.Add(new Shaker());
        var trigger = camera.Add(new ShakeDemo());
        trigger.titre();
        Driver.Play(0.3f);
        Assert.NotEqual(Vector3.One, camera.Position);

        // Counted from the first call, the second comes at 2.3 s and is ignored, and the third at
        // 4.1 s and works. The exact match with Vector3.One also shows that the first shake put
        // the object back where it was.
        Driver.Play(2);
        trigger.titre();
        Driver.Play(0.3f);
        Assert.Equal(Vector3.One, camera.Position);

        Driver.Play(1.5f);
        trigger.titre();
        Driver.Play(0.3f);
        Assert.NotEqual(Vector3.One, camera.Position);
    }

    [Fact]
    public void TheEffectsOfATrackPieceGoOnWhenItIsUsedAgain()
    {
        var prop = Driver.Scene.AddRoot("prop");
        var material = prop.Add(new MeshRenderer(MeshBuilder.Lazy(_ => { }), Materials.Painted)).OwnMaterial;
        prop.Add(new ofsetting());
        prop.Add(new vibirationOrlune());
        prop.Add(new renk_degis { deger = 1, renk = [Color.Black, Color.White] });
        Driver.Play(9);
        // Stopping in a frame without tilt means that the tilt seen later comes from the restarted
        // effect, and is not left over from before the switch.
        Driver.PlayUntil(() => prop.EulerAngles.Z == 0, withinSeconds: 1.1f);
        prop.Active = false;
        prop.Active = true;

        List<(float Red, float Tilt)> seen = [];
        Driver.FrameEnded += () => seen.Add((material.Color.R, prop.EulerAngles.Z));
        Driver.Play(13);

        Assert.Equal(new Vector2(1, 0), material.TextureOffset);
        Assert.Contains(seen, frame => frame.Tilt is > 14 and <= 15);
        // Neighbouring frames are paired, so a rise and a fall in red must both occur after the
        // restart: a colour stuck at either end fails.
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Red > pair.First.Red);
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Red < pair.First.Red);
    }

    [Fact]
    public void ABirdChoosesOnceEachTimeItEntersAChoosingStateAndBobsWithoutDrifting()
    {
        var bird = Driver.Scene.AddRoot("bird");
        // The one-second clips alternate, so in 5.9 s the tagged glide is entered at 1, 3 and 5 s:
        // three choices.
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
        // The set keeps distinct values only. With a million to choose from, two equal choices are
        // very unlikely, while a new choice in each frame would give far more than three.
        HashSet<int> choices = [];
        Driver.FrameEnded += () => choices.Add(animator[S1Bird.ChoiceParameter]);
        Driver.Play(5.9f);

        Assert.Equal(3, choices.Count(choice => choice != 0));
        Assert.InRange(bird.Position.Y, -1, 1);

        static AnimatorState State(string name, string next, string tag) =>
            new(new AnimationClip(name, 1, (_, _) => { })) { Tag = tag, Next = _ => next };
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0.5f)]
    [InlineData(6, 0.6f)]
    public void AMusicSoundPlaysAtItsShareOfTheMusicLevel(int music, float volume)
    {
        Store.SetInt(Keys.Music, music);
        var sound = Driver.Scene.AddRoot("music").Add(new AudioSource { Volume = 0.6f });
        sound.Owner.Add(new ses_kontrol());
        // One frame lets the component apply the stored level: the 0.6 source stays at 0.6 for
        // level 6, and drops to 0.5 for level 5.
        Driver.Frames();

        Assert.Equal(volume, sound.Volume, 0.0001f);
    }
}
