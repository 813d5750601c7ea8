/*
 * Hangs a spring on each hub and two axles under the chassis, then moves, tilts and stretches them
 * late in every frame. Add also places them once straight away, so they fit before the first
 * frame. Only the heights of the hubs are read live; x and z come from TruckFrame, so the list
 * must hold four hubs, rear pair first.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>Shows the suspension's travel: keeps the springs and axles stretched between the chassis and the hubs.</summary>
public sealed class SuspensionView : Component
{
    private const float SpringTop = 0.32f;
    private const float SpringTopZ = 0.37f;
    private const float SpringFootZ = 0.27f;
    private static readonly Vector3 LinkPivot = new(0.07f, -0.05f, 0);

    private readonly IReadOnlyList<SceneObject> hubs;
    private readonly SceneObject[] springs;
    private readonly SceneObject[] axles;

    private SuspensionView(SceneObject holder, IReadOnlyList<SceneObject> hubs, TruckModel model)
    {
        this.hubs = hubs;
        springs = [.. hubs.Select(_ => holder.AddModel("Spring", model.Spring))];
        axles = [holder.AddModel("Rear axle", model.Axle), holder.AddModel("Front axle", model.Axle)];
    }

    /// <summary>Adds one child to the chassis. <paramref name="hubs"/> are in the order of <see cref="TruckFrame.Hub"/>.</summary>
    public static SuspensionView Add(SceneObject chassis, IReadOnlyList<SceneObject> hubs, TruckModel model)
    {
        var holder = chassis.AddChild("Running gear");
        var view = holder.Add(new SuspensionView(holder, hubs, model));
        view.OnLateFrame();
        return view;
    }

    protected override void OnLateFrame()
    {
        for (var axle = 0; axle < axles.Length; axle++)
        {
            var (near, far) = (axle * 2, axle * 2 + 1);
            var (nearY, farY) = (Owner.ToLocal(hubs[near].Position).Y, Owner.ToLocal(hubs[far].Position).Y);
            PlaceSpring(springs[near], TruckFrame.Hub(near) with { Y = nearY });
            PlaceSpring(springs[far], TruckFrame.Hub(far) with { Y = farY });
            // The axle takes the mean height of its two hubs and stays level, even when one wheel
            // is higher.
            PlaceAxle(axles[axle], TruckFrame.Hub(near).X, (nearY + farY) / 2);
        }
    }

    /// <summary>
    /// Turns the mesh about x from its foot to the chassis mount, and scales it along y. At rest
    /// the hub is at y -0.23, so the reach is (0, 0.55, ±0.1), about 0.56 long, and the scale about
    /// 1.02.
    /// </summary>
    private static void PlaceSpring(SceneObject spring, Vector3 hub)
    {
        var foot = hub with { Z = MathF.CopySign(SpringFootZ, hub.Z) };
        var reach = new Vector3(hub.X, SpringTop, MathF.CopySign(SpringTopZ, hub.Z)) - foot;
        spring.SetLocalPose(
            foot,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(reach.Z, reach.Y))
        );
        spring.LocalScale = new(1, reach.Length() / RunningGear.SpringLength, 1);
    }

    /// <summary>
    /// The links are drawn toward +x, so the front axle is yawed half a turn to bring them back to
    /// the pivot. At rest the run is 0.61 and the rise 0.18: a length of about 0.64 and a scale of
    /// about 1.03.
    /// </summary>
    private static void PlaceAxle(SceneObject axle, float x, float y)
    {
        var (run, rise) = (MathF.Abs(x) - LinkPivot.X, LinkPivot.Y - y);
        axle.SetLocalPose(
            new(x, y, 0),
            Quaternion.CreateFromYawPitchRoll(x > 0 ? MathF.PI : 0, 0, MathF.Atan2(rise, run))
        );
        axle.LocalScale = new(float.Hypot(run, rise) / RunningGear.LinkLength, 1, 1);
    }
}
