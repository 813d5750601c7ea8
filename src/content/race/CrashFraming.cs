using TwinRuts.Game.Race;

namespace TwinRuts.Content.Race;

/// <summary>
/// Holds the race camera's lens on its rig, and while the driver lies thrown out, backs it off and slides it
/// just so far that the wreck and the driver are both whole in the picture. The rig pulls in on the driver;
/// the lens keeps the truck, which the rig leaves behind.
/// </summary>
internal sealed class CrashFraming(Camera lens) : Component
{
    /// <summary>Of the half width and half height, the share that the wreck and the driver keep to, so that a shake does not cut them.</summary>
    private const float Inside = 0.86f;

    /// <summary>How far a limb's mesh reaches from its centre of mass, hat and boots included.</summary>
    private const float LimbReach = 0.35f;

    /// <summary>The farthest that the lens backs off, for a driver flung beyond all reason.</summary>
    private const float FarthestBack = 40;

    /// <summary>The rate at which the lens closes on where it should be, so that the flailing limbs do not shake it.</summary>
    private const float Closing = 12;

    /// <summary>Every truck of the fleet lies within this box in chassis space, its driver and fittings included.</summary>
    private static readonly Bounds Wreck = new(new(-1.4f, -0.65f, -0.7f), new(1.3f, 1.65f, 0.7f));

    private Vector3 home;

    /// <summary>Sideways, up and back from home, along the lens's own axes.</summary>
    private Vector3 offset;

    private SceneObject? chassis;
    private adam_oldu? driver;
    private RigidBody[] firstLimbs = [],
        secondLimbs = [];

    protected override void OnSetUp() => home = Owner.LocalPosition;

    protected override void OnStart()
    {
        if (Scene.Find(ObjectNames.Canvas)?.TryGet<oyunici>() is not { player: { } truck } race)
            return;
        chassis = TruckRig.ChassisOf(truck);
        driver = race.arac_karakteri?.TryGet<adam_oldu>();
        if (driver is null)
            return;
        firstLimbs = [.. driver.adam2?.GetAllBelow<RigidBody>() ?? []];
        secondLimbs = [.. driver.adam3?.GetAllBelow<RigidBody>() ?? []];
    }

    // After the rig, which is the parent and so has moved in this frame already.
    protected override void OnFrame()
    {
        var limbs = ThrownLimbs();
        if (limbs is null || chassis is not { IsDestroyed: false })
        {
            offset = Vector3.Zero;
            Owner.LocalPosition = home;
            return;
        }
        offset = Ease.Lerp(offset, Fit(limbs), Closing * Time.FrameTime);
        Owner.LocalPosition = home + Vector3.Transform(offset, Owner.LocalRotation);
    }

    /// <summary>The limbs of the ragdoll that is out, as the rig chooses it.</summary>
    private RigidBody[]? ThrownLimbs() =>
        driver?.adam3 is { Active: true } ? secondLimbs
        : driver?.adam2 is { Active: true } ? firstLimbs
        : null;

    /// <summary>
    /// The least move from home that holds every point, and every limb with its reach, within the picture.
    /// A point at x across and z ahead is inside while |x - shift| ≤ (z + back) × tan, so the back-off must cover
    /// the spread of x - z × tan, and the shift then has room within it.
    /// </summary>
    private Vector3 Fit(RigidBody[] limbs)
    {
        var aspect = Game.ScreenSize.X / Game.ScreenSize.Y;
        var up = MathF.Tan(lens.HeightOfView(aspect) / 2) * Inside;
        var across = up * aspect;
        var (eye, turn) = (Owner.Parent!.ToWorld(home), Owner.Rotation);
        var spread = new Spread(across, up);

        var box = chassis!.WorldMatrix;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? Wreck.Min.X : Wreck.Max.X,
                (corner & 2) == 0 ? Wreck.Min.Y : Wreck.Max.Y,
                (corner & 4) == 0 ? Wreck.Min.Z : Wreck.Max.Z
            );
            spread.Take(Seen(Vector3.Transform(point, box)), 0);
        }
        foreach (var limb in limbs)
            spread.Take(Seen(limb.Owner.ToWorld(limb.CentreOfMass)), LimbReach);
        return spread.Move();

        Vector3 Seen(Vector3 point) => Vector3.Transform(point - eye, Quaternion.Conjugate(turn));
    }

    /// <summary>The bounds of x - z × tan and x + z × tan over the points, across and up.</summary>
    private struct Spread(float across, float up)
    {
        private Vector2 least = new(float.MaxValue),
            most = new(float.MinValue);

        private readonly Vector2 tan = new(across, up);

        /// <summary>A ball's reach toward a side of the picture grows with the slant of that side.</summary>
        private readonly Vector2 slant = new(MathF.Sqrt(1 + across * across), MathF.Sqrt(1 + up * up));

        public void Take(Vector3 seen, float reach)
        {
            var side = new Vector2(seen.X, seen.Y);
            var room = seen.Z * tan - reach * slant;
            most = Vector2.Max(most, side - room);
            least = Vector2.Min(least, side + room);
        }

        public readonly Vector3 Move()
        {
            var needed = (most - least) / (2 * tan);
            var back = Math.Clamp(MathF.Max(needed.X, needed.Y), 0, FarthestBack);
            var shift = Vector2.Clamp(Vector2.Zero, most - back * tan, least + back * tan);
            return new Vector3(shift, -back);
        }
    }
}
