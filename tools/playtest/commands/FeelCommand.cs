using System.CommandLine;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Rigs;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>
/// Drives each of the player's trucks on a bare road with the race's grip: how quickly it gets going, how far the
/// chassis pitches under the pedals, how soon the brake stops it, how soon it slows with no pedal, and what it does
/// when it is let go on a slight slope.
/// </summary>
internal sealed class FeelCommand : Command
{
    private const float ReferenceSpeed = 10;
    private const float CoastingFrom = 15;

    /// <summary>Metres a second.</summary>
    private const float Walk = 1.5f;

    /// <summary>The speed at which the race takes a truck for standing still.</summary>
    private const float Standing = 0.25f;

    /// <summary>The rise of the slope for each metre along it.</summary>
    private const float Slope = 0.02f;

    /// <summary>How fast a truck comes to the foot of the slope.</summary>
    private const float ApproachSpeed = 3;

    private const float SlopeFoot = 60;
    private const float SlopeSeconds = 20;

    /// <summary>The longest that a truck is given to reach a speed or to stop.</summary>
    private const float Patience = 20;

    /// <summary>How long the gas stays down past the reference speed, for the top speed.</summary>
    private const float TopSpeedSeconds = 8;

    /// <summary>How long a braked truck stands before it sets off to coast.</summary>
    private const float SettlingSeconds = 2;

    /// <summary>The longest that a coasting truck is watched.</summary>
    private const float CoastingSeconds = 30;

    private readonly Option<int[]> trucks = Numbers("--truck", "Trucks to drive, from 0", AllTrucks);
    private readonly Option<int> upgrades = Number("--upgrades", "The level of every upgrade, 0 to 4", 0);

    public FeelCommand()
        : base("feel", "Measures how each truck gets going, pitches, stops, coasts and rolls on a slope.")
    {
        Add(trucks);
        Add(upgrades);
        SetAction(Run);
    }

    private static int[] AllTrucks => [.. Enumerable.Range(0, TruckCatalogue.All.Count)];

    private int Run(ParseResult line)
    {
        var level = line.GetValue(upgrades);
        var rows = line.GetRequiredValue(trucks).SideBySide(truck => Measure(truck, level));
        Console.WriteLine(
            $"truck              0-{ReferenceSpeed:0} s  top m/s  nose up  brake dip  stop m  {CoastingFrom:0}-{Walk} m/s s  "
                + $"let go at {ApproachSpeed:0} m/s on a {Slope:0%} slope, in {SlopeSeconds:0} s"
        );
        foreach (var row in rows)
            Console.WriteLine(row);
        return 0;
    }

    private static Row Measure(int truck, int upgrades)
    {
        using var flat = new Road(truck, upgrades, _ => 0);
        var (toReference, top, noseUp) = GetGoing(flat);
        var (dip, stopping) = Brake(flat);
        flat.Driver.Play(SettlingSeconds);
        return new Row(
            TruckCatalogue.All[truck].Name,
            toReference,
            top,
            noseUp,
            dip,
            stopping,
            Coast(flat),
            OnTheSlope(truck, upgrades)
        );
    }

    /// <summary>Full gas from standing: the time to the reference speed, the top speed, and the most nose up.</summary>
    private static (float ToReference, float Top, float NoseUp) GetGoing(Road flat)
    {
        flat.Truck.gas = true;
        var noseUp = 0f;
        var toReference =
            flat.SecondsUntil(
                () =>
                {
                    noseUp = MathF.Max(noseUp, flat.Pitch);
                    return flat.Speed >= ReferenceSpeed;
                },
                Patience
            ) ?? throw new PlaytestFailure($"Waited {Patience} s in vain for {ReferenceSpeed} m/s");
        noseUp = MathF.Max(noseUp, flat.Record(1, () => flat.Pitch).Max());
        flat.Driver.Play(TopSpeedSeconds);
        return (toReference, flat.Speed, noseUp);
    }

    /// <summary>The brake from speed, until the truck stands: how far the nose dips, and the metres it takes.</summary>
    private static (float Dip, float Stopping) Brake(Road flat)
    {
        var chassis = flat.Truck.MainMesh;
        (flat.Truck.gas, flat.Truck.fren) = (false, true);
        var (dip, braked) = (0f, chassis.Position.X);
        flat.Driver.PlayUntil(
            () =>
            {
                dip = MathF.Min(dip, flat.Pitch);
                return flat.Speed <= 0;
            },
            Patience
        );
        flat.Truck.fren = false;
        return (-dip, chassis.Position.X - braked);
    }

    /// <summary>Up to speed, and then no pedal: the seconds until the truck is down to a walk, if it gets there.</summary>
    private static float? Coast(Road flat)
    {
        flat.Truck.gas = true;
        flat.Driver.PlayUntil(() => flat.Speed >= CoastingFrom, Patience);
        flat.Truck.gas = false;
        return flat.SecondsUntil(() => flat.Speed <= Walk, CoastingSeconds);
    }

    /// <summary>Comes to the foot of the slope, lets go of the gas there, and watches it for a while.</summary>
    private static Slowing OnTheSlope(int truck, int upgrades)
    {
        using var hill = new Road(truck, upgrades, x => MathF.Max(0, x - SlopeFoot) * Slope);
        var chassis = hill.Truck.MainMesh;
        hill.Driver.PlayUntil(
            () =>
            {
                hill.Truck.gas = hill.Speed < ApproachSpeed;
                return chassis.Position.X >= SlopeFoot;
            },
            withinSeconds: 60
        );
        hill.Truck.gas = false;
        var toStand = hill.SecondsUntil(() => hill.Speed <= Standing, SlopeSeconds);
        // A truck that does not stand has been watched for the whole time already.
        if (toStand is { } seconds)
            hill.Driver.Play(SlopeSeconds - seconds);
        return new Slowing(toStand, hill.Speed);
    }

    private sealed record Slowing(float? ToStand, float After)
    {
        public override string ToString()
        {
            var after =
                After > Standing ? $"goes on at {After:0.0} m/s"
                : After < -Standing ? $"rolls back at {-After:0.0} m/s"
                : "stands";
            return ToStand is { } seconds ? $"stops in {seconds:0.0} s, then {after}" : $"still {after}";
        }
    }

    private sealed record Row(
        string Truck,
        float ToReference,
        float Top,
        float NoseUp,
        float Dip,
        float Stopping,
        float? Coasting,
        Slowing OnSlope
    )
    {
        public override string ToString()
        {
            var coasting = Coasting is { } seconds ? $"{seconds, 9:0.0}" : $"  over {CoastingSeconds}";
            return $"{Truck, -16} {ToReference, 8:0.00} {Top, 8:0.0} {NoseUp, 7:0.0}° {Dip, 9:0.0}° {Stopping, 7:0.0} {coasting, 13}  {OnSlope}";
        }
    }

    /// <summary>One of the player's trucks, with its tyres gripping as in a race, on a long road of one shape.</summary>
    private sealed class Road : IDisposable
    {
        private const float From = -30;
        private const float Length = 1600;
        private const float RowSpacing = 0.5f;
        private const float HalfWidth = 4;

        public Road(int truck, int upgrades, Func<float, float> height)
        {
            Driver.Start(scene =>
            {
                var ground = scene.AddRoot("Ground", new Vector3(From, 0, 0));
                ground.Layer = PhysicsLayer.Ground;
                ground.Add(
                    new MeshCollider(new Mesh(() => Strip(height)))
                    {
                        Material = new PhysicsMaterial { DynamicFriction = Track.Friction },
                    }
                );
                var hud = scene.AddRoot(ObjectNames.Canvas);
                hud.Add(new Canvas());
                hud.AddChild("Gauge").Add(new Image()).Owner.Tag = Tags.FuelGauge;

                var root = TruckAssembly.AddPlayer(scene.AddRoot("Trucks"), truck);
                root.Position = new(0, TruckFrame.RideHeight + TruckFrame.Sag / 2, 0);
                root.Add(new FlyingStart());
                Truck = root.Get<truckk_yeni>();
            });
            foreach (var kind in Enum.GetValues<UpgradeKind>())
                Driver.Store.SetInt(Keys.Upgrade(kind, truck), upgrades);
            Upgrades.Apply(Truck, Driver.Store, truck);
            Truck.benzin_hizi = 0;
            foreach (var tyre in Driver.Scene.FindAll<DinamikFriction>())
                tyre.baslangic();
            Driver.Play(2);
        }

        public GameDriver Driver { get; } = new();
        public truckk_yeni Truck { get; private set; } = null!;
        public float Speed => Truck.MainMesh.Get<RigidBody>().Velocity.X;

        /// <summary>Degrees, nose up positive.</summary>
        public float Pitch => MathF.IEEERemainder(Truck.MainMesh.EulerAngles.Z, 360);

        public List<T> Record<T>(float seconds, Func<T> value) => Driver.Record(seconds, value);

        /// <summary>Plays until something is so, and counts the time it took, or null if it did not come about.</summary>
        public float? SecondsUntil(Func<bool> condition, float withinSeconds)
        {
            var seconds = 0f;
            var happened = Driver.TryPlayUntil(
                () =>
                {
                    seconds += 1 / Driver.FramesPerSecond;
                    return condition();
                },
                withinSeconds
            );
            return happened ? seconds : null;
        }

        public void Dispose() => Driver.Dispose();

        private static MeshData Strip(Func<float, float> height)
        {
            var rows = (int)(Length / RowSpacing) + 1;
            var vertices = new Vertex[rows * 2];
            var indices = new List<int>();
            for (var row = 0; row < rows; row++)
            {
                var x = row * RowSpacing;
                for (var side = 0; side < 2; side++)
                    vertices[row * 2 + side] = new Vertex(
                        new(x, height(From + x), side == 0 ? -HalfWidth : HalfWidth),
                        Vector3.UnitY,
                        0
                    );
                if (row > 0)
                    indices.AddRange(row * 2 - 2, row * 2 - 1, row * 2, row * 2, row * 2 - 1, row * 2 + 1);
            }
            return new MeshData(vertices, [.. indices]);
        }
    }
}
