/*
 * Builds a drivable scene for the truck tests: ground pieces laid end to end, a fuel gauge and one
 * truck, all made in the callback given to the driver's Start. A test then sets the truck's fields
 * or presses keys, lets the driver play frames, and reads the chassis, wheels and occupant through
 * the properties. Dispose passes on to the driver, so a test holds the instance in a using.
 */
using TwinRuts.Content.Rigs;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using TwinRuts.Tests.Engine.Physics;

namespace TwinRuts.Tests.Content.Trucks;

/// <summary>One real truck on a bare road that is laid in pieces of 200 m.</summary>
internal sealed class ProvingGround : IDisposable
{
    private const int PieceLength = 200;

    public ProvingGround(
        Func<SceneObject, SceneObject>? addTruck = null,
        Func<float, float>? height = null,
        float startX = 0
    )
    {
        height ??= _ => 0;
        Driver.Start(scene =>
        {
            for (var from = -20; from < 1200; from += PieceLength)
            {
                // A for loop shares one variable among its closures, so this copy keeps each
                // height function on its own piece's offset; x counts from the start of the piece.
                var start = from;
                scene.AddGround(startX + start, PieceLength, x => height(start + x));
            }
            var hud = scene.AddRoot(ObjectNames.Canvas);
            hud.Add(new Canvas());
            hud.AddChild("Gauge").Add(new Image()).Owner.Tag = Tags.FuelGauge;

            var root = (addTruck ?? (parent => TruckAssembly.AddPlayer(parent, 0)))(scene.AddRoot("Trucks"));
            root.Position = new(startX, height(0) + 0.7f, 0);
            root.Add(new FlyingStart());
            Truck = root.Get<truckk_yeni>();
            // The tank stays as it is unless a test sets a rate of its own.
            Truck.benzin_hizi = 0;
        });
    }

    public GameDriver Driver { get; } = new();
    public truckk_yeni Truck { get; private set; } = null!;
    public SceneObject Chassis => Truck.MainMesh;
    public Vector3 Velocity => Chassis.Get<RigidBody>().Velocity;

    /// <summary>Degrees, with the nose up positive.</summary>
    public float Pitch => MathF.IEEERemainder(Chassis.EulerAngles.Z, 360);

    public int WheelsOnGround => Truck.Wheels.Count(wheel => wheel.Get<IsGround>().Ground);
    public adam_oldu Occupant => Truck.Owner.GetAllBelow<adam_oldu>()[0];
    public bool HasCrashed => !Occupant.adam_son.Active;

    public static float Hills(float x) => 1.6f * MathF.Sin(x / 11) + 0.45f * MathF.Sin(x / 4.7f);

    /// <summary>Plays for a time, and lists a value after every frame.</summary>
    public List<T> Record<T>(float seconds, Func<T> value) => Driver.Record(seconds, value);

    public void Dispose() => Driver.Dispose();
}
