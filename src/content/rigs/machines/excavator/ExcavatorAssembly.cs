using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>
/// Pins the excavator's pieces together. The arm reaches along its joints' z axes, as <see cref="Physic_OldTruck"/> has
/// it, and the pieces are drawn along x: each hangs in a frame that is turned to suit.
/// </summary>
internal static class ExcavatorAssembly
{
    private const float Scale = 0.62f;
    private const int Diesel = 3;

    /// <summary>How far the boom stands above its joint's forward axis, which points 8 to 51 degrees down.</summary>
    private const float BoomRise = 66;

    private const float RestingPitch = 30,
        RestingReach = 3.6f,
        RestingCurl = 22;

    /// <summary>The swivel angle at which the arm points along the tracks, toward +x.</summary>
    private const float AlongTracks = 90;

    private static readonly Vector3 BoomPin = new(0.45f, 0.75f, 0.33f);

    public static void Add(Scene scene, Vector3 position, ScrollBar slideLever, ScrollBar bucketLever)
    {
        var machine = scene.AddRoot("Excavator", position);
        machine.LocalScale = new Vector3(Scale);
        var tracks = machine.AddStanding("Tracks", ExcavatorModel.Tracks, default, turn: -12);
        tracks.Add(new BoxCollider { Size = new(4, 2, 3) });
        tracks.AddLoop(EngineSounds.ForTruck(Diesel).Idle);

        var swivel = machine.AddChild("Swivel", Vector3.UnitY * ExcavatorModel.DeckHeight);
        swivel.LocalEulerAngles = new Vector3(0, AlongTracks + 14, 0);
        var house = AddPiece(swivel, "House", ExcavatorModel.House);
        AddDriver(house);

        var boomJoint = AddJoint(house, "Boom joint", BoomPin, rise: 0, RestingPitch);
        var boom = AddPiece(boomJoint, "Boom", ExcavatorModel.Boom, BoomRise);
        var slideJoint = AddJoint(boom, "Slide joint", default, rise: 0, pitch: 0);
        slideJoint.LocalPosition = Vector3.UnitZ * RestingReach;
        var slide = AddPiece(slideJoint, "Slide", ExcavatorModel.Slide);
        var stickJoint = AddJoint(slide, "Stick joint", new(0.85f, 0, 0), rise: -68, RestingCurl);
        var stick = AddPiece(stickJoint, "Stick", ExcavatorModel.Stick);

        var rocker = AddLink(stick, "Rocker", ExcavatorModel.Rocker, new(ExcavatorModel.StickLength, 0, 0));
        var coupler = AddLink(rocker, "Coupler", ExcavatorModel.Coupler, default);
        var bucketJoint = AddJoint(coupler, "Bucket joint", default, rise: 0, RestingCurl);
        AddShell(AddPiece(bucketJoint, "Bucket", ExcavatorModel.Bucket, rise: 14));

        foreach (var side in (float[])[-0.4f, 0.4f])
            HydraulicRam.Add(house, new(1.25f, 0.3f, BoomPin.Z + side), boom, new(1.9f, -0.3f, side), 1.05f);
        HydraulicRam.Add(slide, new(-0.1f, 0.55f, 0), stick, new(-0.85f, 0.4f, 0), 0.4f);
        HydraulicRam.Add(stick, new(0.2f, 0.52f, 0), rocker, new(0, 0.55f, 0), 1.1f);

        machine.Add(
            new Physic_OldTruck
            {
                Y_Dön = swivel,
                X_Dön = boomJoint,
                Z_ileri = slideJoint,
                x_2 = stickJoint,
                z_1 = rocker.Parent!,
                z_3 = coupler.Parent!,
                x_4 = bucketJoint,
                UzatmaScrool = slideLever,
                KepceScrool = bucketLever,
            }
        );
    }

    /// <summary>A joint on a piece, which pitches down about its x axis.</summary>
    private static SceneObject AddJoint(SceneObject piece, string name, Vector3 pin, float rise, float pitch)
    {
        var socket = piece.AddChild("Socket", pin);
        socket.LocalEulerAngles = new Vector3(-rise, 90, 0);
        var joint = socket.AddChild(name);
        joint.LocalEulerAngles = new Vector3(pitch, 0, 0);
        return joint;
    }

    private static SceneObject AddPiece(SceneObject joint, string name, Mesh mesh, float rise = 0)
    {
        var piece = joint.AddModel(name, mesh);
        piece.LocalEulerAngles = new Vector3(0, -90, rise);
        return piece;
    }

    /// <summary>A piece on a joint that curls about its z axis. That way is upward, so the joint is fitted back to front.</summary>
    private static SceneObject AddLink(SceneObject piece, string name, Mesh mesh, Vector3 pin)
    {
        var socket = piece.AddChild("Socket", pin);
        socket.LocalEulerAngles = new Vector3(0, 180, -RestingCurl);
        var joint = socket.AddChild($"{name} joint");
        joint.LocalEulerAngles = new Vector3(0, 0, RestingCurl);
        return joint.AddStanding(name, mesh, default, turn: 180);
    }

    private static void AddDriver(SceneObject house)
    {
        var seat = house.AddChild("Seat", ExcavatorModel.CabFloor + new Vector3(-0.2f, 0.62f, 0));
        seat.LocalScale = new Vector3(1 / Scale);
        DriverFigure.Build(seat, DriverCatalogue.All[0].Model, DriverPose.Seated);
    }

    /// <summary>Makes the bucket solid, plate by plate, so that it pushes and scoops.</summary>
    private static void AddShell(SceneObject bucket)
    {
        const float Thickness = 2 * ExcavatorModel.Plate;
        bucket.Add(new RigidBody { Kinematic = true });
        foreach (var (from, to) in ExcavatorModel.Shell.Zip(ExcavatorModel.Shell.Skip(1)))
        {
            var plate = bucket.AddChild("Plate", new Vector3((from + to) / 2, 0));
            plate.LocalRotation = Rotations.Facing(new Vector3(to - from, 0));
            plate.Add(
                new BoxCollider { Size = new(ExcavatorModel.BucketWidth, Thickness, (to - from).Length()) }
            );
        }
        foreach (var side in (float[])[-0.5f, 0.5f])
            bucket
                .AddChild("Cheek", new(0.6f, 0.18f, side * ExcavatorModel.BucketWidth))
                .Add(new BoxCollider { Size = new(1, 0.7f, Thickness) });
    }
}
