using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers;

/// <summary>A driver of jointed limbs. It waits in the seat, switched off, and leaves it with a leap.</summary>
internal sealed class Ragdoll : Component
{
    private const float KilogramsPerCubicMetre = 35;
    private const float LightestLimb = 0.35f;

    /// <summary>Little enough for the slow crash camera to keep him in the picture.</summary>
    private const float ShareOfTruckSpeed = 0.33f;

    /// <summary>The share of its speed that the wreck loses in a second, so that it stops in the picture too.</summary>
    private const float WreckBraking = 4.5f;

    /// <summary>Up and onward, out from under the truck.</summary>
    private static readonly Vector3 Leap = new(0.8f, 5.5f, 0);

    private static readonly Vector3 Tumble = new(0, 0, -4.5f);

    private readonly RigidBody truck;
    private readonly RigidBody[] limbs = [.. Skeleton.Bones.Select(Weighed)];

    private Ragdoll(RigidBody truck) => this.truck = truck;

    private RigidBody this[Limb limb] => limbs[(int)limb];

    /// <summary>The torso comes last among the children, since that is the one a crash pushes.</summary>
    public static SceneObject Add(SceneObject figure, string name, RigidBody truck)
    {
        var root = figure.AddChild(name);
        root.Active = false;
        var ragdoll = root.Add(new Ragdoll(truck));
        root.Add(new BodyPivot(ragdoll[Limb.Torso]));
        foreach (var entry in DriverCatalogue.All)
            ragdoll.AddLook(entry.Name, entry.Model);
        foreach (var bone in Skeleton.Bones.OrderBy(bone => bone.Limb == Limb.Torso))
            ragdoll.AddLimb(bone);
        return root;
    }

    protected override void OnEnable()
    {
        var flight = (truck.Velocity * ShareOfTruckSpeed) with { Y = 0, Z = 0 } + Leap;
        foreach (var limb in limbs)
        {
            limb.Velocity =
                flight + Vector3.Cross(Tumble, limb.Owner.Position - this[Limb.Head].Owner.Position);
            limb.AngularVelocity = Tumble;
        }
    }

    protected override void OnStep() =>
        truck.AddAcceleration(-WreckBraking * truck.Velocity.X * Vector3.UnitX);

    private static RigidBody Weighed(Bone bone) =>
        new()
        {
            Mass = MathF.Max(bone.Size.X * bone.Size.Y * bone.Size.Z * KilogramsPerCubicMetre, LightestLimb),
            CentreOfMass = bone.Centre,
            Inertia = new Vector3(0.01f),
            Drag = 0.2f,
            AngularDrag = 1.5f,
            MaxAngularVelocity = 25,
        };

    private static void Seat(SceneObject target, Limb limb)
    {
        var placement = Skeleton.Placement(limb, DriverPose.Seated);
        target.SetLocalPose(placement.Translation, Quaternion.CreateFromRotationMatrix(placement));
    }

    /// <summary>In degrees from the seated pose: the swing forward, where the limb relaxes to, and the play sideways.</summary>
    private static (AngularLimit Swing, float Relaxed, float Play) Range(Limb limb) =>
        limb switch
        {
            Limb.Torso => (new(-35, 20), 0, 20),
            Limb.Head => (new(-30, 30), 0, 25),
            Limb.LeftUpperArm or Limb.RightUpperArm => (new(-120, 100), 50, 60),
            Limb.LeftForearm or Limb.RightForearm => (new(-32, 90), 0, 0),
            Limb.LeftThigh => (new(-120, 10), -55, 35),
            Limb.RightThigh => (new(-120, 10), -95, 35),
            _ => (new(-70, 50), 20, 0),
        };

    private void AddLook(string name, DriverModel model)
    {
        var look = Owner.AddChild(name);
        look.Active = false;
        foreach (var bone in Skeleton.Bones)
        {
            var piece = look.AddModel(bone.Limb.ToString(), model.Mesh(bone.Limb));
            Seat(piece, bone.Limb);
            piece.Add(new BodyPivot(this[bone.Limb]) { Turns = true });
        }
    }

    private void AddLimb(Bone bone)
    {
        var limb = Owner.AddChild(bone.Limb.ToString());
        limb.Layer = PhysicsLayer.Ragdoll;
        Seat(limb, bone.Limb);
        limb.Add(this[bone.Limb]);
        limb.Add<Collider>(
            bone.Limb == Limb.Head
                ? new SphereCollider { Centre = bone.Centre, Radius = Skeleton.HeadRadius }
                : new BoxCollider { Centre = bone.Centre, Size = bone.Size }
        );
        if (bone.Parent is not { } parent)
            return;

        var (swing, relaxed, play) = Range(bone.Limb);
        var muscle = new JointDrive(Spring: 0.9f, Damper: 0.05f);
        limb.Add(
            new ConfigurableJoint
            {
                ConnectedBody = this[parent],
                Axis = Vector3.UnitZ,
                CrossAxis = Vector3.UnitX,
                TurningX = JointMotion.Limited,
                AngularXLimit = swing,
                AngularXDrive = muscle,
                TargetRotation = Rotations.Euler(relaxed, 0, 0),
                TurningY = play > 0 ? JointMotion.Limited : JointMotion.Locked,
                AngularYLimit = new(-play, play),
            }
        );
    }
}
