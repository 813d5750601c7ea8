/*
 * Hangs a heavy ball on a joint beneath a crane that is scenery only. Everything is measured from
 * tasssi.Place, the hook's position: the crane stands under it at ground level, the ball starts
 * one Cable below it, and the tower rises Jib behind it. Moving Place therefore moves the hook,
 * the ball and the crane together, and alters the tower's height too.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Rigs;

/// <summary>A tower crane whose ball swings just above the ground, from a hook that <see cref="tasssi"/> holds in the air.</summary>
internal static class WreckingBall
{
    private const float Radius = 0.6f;
    private const float Cable = 9.1f;

    /// <summary>From the hook back to the tower, which stands behind the yard's fence.</summary>
    private const float Jib = 5;

    private static readonly Mesh Crane = MeshBuilder.Lazy(DrawCrane);
    /// <summary>
    /// Cable and ball are one mesh about the ball's centre, so the cable tilts with the ball and
    /// needs no code of its own. The collider covers the ball alone.
    /// </summary>
    private static readonly Mesh Ball = MeshBuilder.Lazy(kit =>
    {
        kit.Ball(default, Radius, new Paint(Palette.Charcoal, Palette.Steel), detail: 2);
        kit.Tube(default, new(0, Radius + 0.22f, 0), 0.13f, Palette.Yellow);
        kit.Tube(default, new(0, Cable, 0), 0.035f, Palette.Charcoal, sides: 4);
    });

    public static void Add(Scene scene)
    {
        var crane = scene.AddRoot("Crane", tasssi.Place with { Y = 0 });
        crane.AddModel("Tower", Crane);
        var hook = scene.AddRoot("Hook", tasssi.Place);
        hook.Add(new tasssi());

        var ball = crane.AddStanding("Wrecking ball", Ball, new(0, tasssi.Place.Y - Cable, 0));
        ball.Add(new SphereCollider { Radius = Radius });
        // The sideways start sets it swinging; hanging straight below the hook, it would otherwise
        // be at rest.
        ball.Add(new RigidBody { Mass = 90, Velocity = new(-1.8f, 0, 0) });
        // The anchor is in the ball's own frame, Cable above its centre, which at the start is
        // exactly the hook. Changing Cable moves mesh, ball and anchor alike, so they keep meeting
        // there.
        ball.Add(
            new ConfigurableJoint
            {
                ConnectedBody = hook.Add(
                    new RigidBody
                    {
                        Mass = 5000,
                        Drag = 40,
                        RotationFrozen = true,
                    }
                ),
                Anchor = new(0, Cable, 0),
                TurningX = JointMotion.Free,
                TurningZ = JointMotion.Free,
            }
        );
    }

    private static void DrawCrane(MeshBuilder kit)
    {
        const float Half = 0.4f,
            Bay = 0.9f;
        var top = tasssi.Place.Y;
        // Reaches from 0.6 in front of the hook to 1.8 behind the tower. Its underside is at the
        // hook's height.
        kit.Box(
            new(0, top + 0.3f, Jib / 2 + 0.6f),
            new(0.6f, 0.6f, Jib + 2.4f),
            Palette.Yellow,
            bevel: 0.06f
        );
        using var tower = kit.At(0, 0, Jib);
        kit.Box(new(0, 0.3f, 0), new(1.5f, 0.7f, 1.5f), Paint.Grounded(Palette.Chrome), bevel: 0.08f);
        // One post and one side's bracing, drawn four times round the tower's axis.
        kit.Around(
            4,
            () =>
            {
                kit.Tube(new(Half, 0, Half), new(Half, top, Half), 0.08f, Palette.Yellow, sides: 4);
                // Each bay ends at y + Bay, so the test keeps the bracing below the jib. With a
                // top of 10, the last bay would run from 8.7 to 9.6.
                for (var y = 0.6f; y < top - Bay; y += Bay)
                    kit.Pipe(
                        [new(Half, y, Half), new(-Half, y, Half), new(Half, y + Bay, Half)],
                        0.05f,
                        Palette.Gold,
                        sides: 4
                    );
            }
        );
    }
}
