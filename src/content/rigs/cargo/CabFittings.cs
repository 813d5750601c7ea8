/*
 * Builds two gadgets on the tipper's chassis and hands each to a game component. AddHen puts a
 * kinematic body on a sprung joint and gives Tasi the mount, the chassis body and the load.
 * AddSearchlight makes a bare pole that Steering turns each frame, and gives ORLUNE that pole and
 * the lamp's clip player. The clip's length and the pole's full lock both derive from ORLUNE's
 * constants, so they change together.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>What rides on the tipper's roof: a hen on a sprung perch, and a searchlight that follows the steering pole.</summary>
internal static class CabFittings
{
    private const float SweepDegrees = 80;
    /// <summary>
    /// Twice StraightAhead puts that moment at the middle of the clip, where the sweep from -80 to
    /// 80 degrees passes 0.
    /// </summary>
    private const float ClipSeconds = 2 * ORLUNE.StraightAhead;

    private static readonly float Roof = Tipper.Model.RoofHeight;

    private static readonly Mesh Perch = MeshBuilder.Lazy(kit =>
    {
        kit.Tube(new(0, -0.06f, 0), new(0, 0.08f, 0), 0.025f, Palette.Chrome);
        kit.Lathe(Outlines.Of((0.1f, 0.08f), (0.17f, 0.16f), (0.13f, 0.18f)), 9, Palette.Canvas);
        using (kit.At(new Vector3(0, 0.02f, 0), new Vector3(0, 180, 0), scale: 0.7f))
            kit.Append(Farm.Hen.Mesh.Data);
    });

    private static readonly Mesh Searchlight = MeshBuilder.Lazy(kit =>
    {
        kit.Tube(new(0, -0.14f, 0), Vector3.Zero, 0.02f, Palette.Iron);
        kit.Tube(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.05f, Palette.Red, sides: 10, endRadius: 0.1f);
        using (kit.Glow())
            kit.Tube(new(0.08f, 0, 0), new(0.09f, 0, 0), 0.085f, Palette.LampLight, sides: 10);
    });

    private static readonly AnimationClip Sweep = new(
        ORLUNE.ClipName,
        ClipSeconds,
        (lamp, seconds) =>
            lamp.LocalEulerAngles =
                Vector3.UnitY * float.Lerp(-SweepDegrees, SweepDegrees, seconds / ClipSeconds)
    );

    /// <param name="load">Let go once the hen has settled.</param>
    public static void AddHen(SceneObject chassis, SceneObject[] load)
    {
        var hen = chassis.AddModel("Hen", Perch);
        hen.Add(
            new RigidBody
            {
                Mass = 2,
                Inertia = new(0.03f),
                CentreOfMass = new(0, 0.25f, 0),
                Kinematic = true,
            }
        );
        // The spring works about z, the axis across the lane, so the hen nods fore and aft within
        // 35 degrees either way. No connected body is named here: the chassis body goes to Tasi.
        hen.Add(
            new ConfigurableJoint
            {
                TurningZ = JointMotion.Limited,
                AngularZLimit = new(-35, 35),
                AngularZDrive = new(Spring: 16, Damper: 0.25f),
            }
        );
        hen.Add(
            new Tasi
            {
                BestPos = chassis.AddChild("Perch mount", new(0.52f, Roof + 0.03f, 0.1f)),
                Body = chassis.Get<RigidBody>(),
                Rigid = load,
            }
        );
    }

    public static void AddSearchlight(SceneObject chassis)
    {
        var pole = chassis.AddChild("Steering pole");
        pole.Add(new Steering());
        var lamp = chassis.AddModel("Searchlight", Searchlight);
        // The stalk is drawn down to 0.14 below the lamp's origin, so this height stands its foot
        // on the roof.
        lamp.LocalPosition = new Vector3(0.86f, Roof + 0.14f, -0.2f);
        lamp.AddChild("Glow", new(0.14f, 0, 0))
            .Add(
                new LensFlare
                {
                    Color = Palette.LampLight,
                    Brightness = 0.5f,
                    Size = 0.45f,
                }
            );
        lamp.Add(
            new ORLUNE
            {
                anim = lamp.Add(new ClipPlayer(Sweep)),
                sag_direk = pole,
                sagsol = ORLUNE.StraightAhead,
            }
        );
    }

    /// <summary>Turns the pole with A and D, as far as the clip reaches.</summary>
    private sealed class Steering : Component
    {
        /// <summary>
        /// A turn about y has the sine of half its angle as the quaternion's y, so at full lock
        /// that y times SecondsPerTurn equals StraightAhead, which is half the clip. StraightAhead
        /// must not exceed SecondsPerTurn, or Asin gives NaN.
        /// </summary>
        private static readonly float FullLock = 2 * MathF.Asin(ORLUNE.StraightAhead / ORLUNE.SecondsPerTurn);

        protected override void OnFrame() =>
            Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Input.Horizontal * FullLock);
    }
}
