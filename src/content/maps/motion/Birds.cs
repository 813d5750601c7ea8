/*
 * Releases three birds on a turning stand, each with its own animator but sharing one mesh. Flock
 * captures that mesh in the prop's Enliven hook, which hands it to Release together with the
 * stand. The shared Controller alternates between a short choosing state and one of the Flights,
 * picked by a parameter of the bird. A flight only rescales the bird in y, so the same mesh serves
 * for gliding and flapping.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps;

/// <summary>Birds that wheel in the air. Strew them with some lift.</summary>
public static class Birds
{
    private const float WheelRadius = 3.5f;

    /// <summary>Wings beat by flattening the V of the whole bird and turning it over.</summary>
    private static readonly AnimationClip[] Flights =
    [
        Flight("Glide", beats: 0),
        Flight("Flap", beats: 4),
        Flight("Hurry", beats: 7),
    ];

    /// <summary>
    /// Must stay below Flights: static fields initialise in textual order, and this one reads
    /// Flights at once. The bird's parameter indexes that array directly, so it has to be 0, 1 or
    /// 2.
    /// </summary>
    private static readonly AnimatorController Controller = new([
        new(new AnimationClip("Choose", 0.12f, (_, _) => { }))
        {
            Tag = S1Bird.ChoosingTag,
            Next = bird => Flights[bird[S1Bird.ChoiceParameter]].Name,
        },
        .. Flights.Select(flight => new AnimatorState(flight) { Next = _ => "Choose" }),
    ]);

    /// <summary>Three birds that circle together.</summary>
    public static Prop Flock(Color feathers)
    {
        var mesh = MeshBuilder.Lazy(kit => Draw(kit, feathers));
        return new Prop(_ => { }) { Enliven = stand => Release(stand, mesh) };
    }

    private static void Release(SceneObject stand, Mesh mesh)
    {
        stand.Add(new Rotateobject { speed = 40 });
        for (var i = 0; i < 3; i++)
        {
            var bird = stand.AddModel("Bird", mesh, Materials.Unlit);
            // Puts the birds at (0, 0, 3.5), (-0.9, 0.4, 4) and (-1.8, 0, 4.5), away from the
            // stand's centre so that its turning carries them round.
            bird.LocalPosition = new Vector3(-i * 0.9f, i % 2 * 0.4f, WheelRadius + i * 0.5f);
            bird.Get<MeshRenderer>().CastsShadow = false;
            bird.Add(new Animator { Controller = Controller });
            bird.Add(new S1Bird { speedY = 120, amplitudeY = 0.3f });
        }
    }

    /// <summary>
    /// The y scale swings between 1.01 and -0.59, and below zero the V hangs upside down. Whole
    /// beats make the clip end at the scale it began with; 0 beats holds 1.01 throughout.
    /// </summary>
    private static AnimationClip Flight(string name, int beats) =>
        new(
            name,
            1.4f,
            (bird, seconds) =>
                bird.LocalScale = new Vector3(1, 0.21f + 0.8f * float.CosPi(2 * beats * seconds / 1.4f), 1)
        );

    private static void Draw(MeshBuilder kit, Color feathers)
    {
        kit.Blob(Vector3.Zero, new Vector3(0.24f, 0.08f, 0.07f), feathers, detail: 0);
        kit.BothSides(() =>
        {
            // The wings must rise from the body, here to y 0.22 and then 0.26 at the tip, because
            // the flights have only that rise to scale.
            kit.Sheet(
                feathers,
                new(0.12f, 0, 0),
                new(0.1f, 0.22f, 0.25f),
                new(-0.08f, 0.2f, 0.25f),
                new(-0.1f, 0, 0)
            );
            kit.Sheet(
                feathers.Shaded(0.8f),
                new(0.1f, 0.22f, 0.25f),
                new(-0.16f, 0.26f, 0.58f),
                new(-0.08f, 0.2f, 0.25f)
            );
        });
    }
}
