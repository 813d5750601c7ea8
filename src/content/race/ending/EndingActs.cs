/*
 * Defines the four ways a run can end, each with a headline, sunburst, jingle, props and truck
 * movement. EndingStage.Build calls AddTo once for each act, which adds a switched-off child to
 * the stage, and the act plays while that child is on. Its clips pass their running seconds to
 * pose functions, which work each value out afresh instead of adding to the last one. The acts are
 * static and shared by all stages, while the objects they move belong to one stage, so an act must
 * keep nothing about a scene.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Race;

/// <summary>One pose of the ending stage: its headline, colours and jingle, its props and what the truck does.</summary>
internal sealed record EndingAct(
    string Headline,
    Tone Lettering,
    Mesh Rays,
    AudioClip Jingle,
    Action<SceneObject> AddProps,
    Action<SceneObject, float> MoveTruck
)
{
    /// <summary>
    /// The stage's camera and trucks must exist already, and the order of the calls settles which
    /// child of the stage, and so which pose, an act becomes.
    /// </summary>
    public void AddTo(SceneObject stage, SceneObject trucks)
    {
        var act = stage.AddChild(Headline);
        act.Active = false;
        act.AddCue(Jingle);
        // The clip belongs to the act, so one set of trucks serves all four acts and only an act
        // that is on moves them.
        act.Animate((_, seconds) => MoveShownTruck(trucks, seconds));
        // Relies on EndingStage.Build adding the camera before anything else.
        AddRays(act, camera: stage.Child(0));
        AddProps(act);

        var canvas = act.AddChild("Headline").Add(new Canvas()).Owner;
        canvas
            .AddTitle("Text", Headline, At.Top(0, 50, 1300, 190), 150, Lettering)
            .Owner.Tilted(2)
            .Add(new PopIn(3, 0.4f));
    }

    private void MoveShownTruck(SceneObject trucks, float seconds)
    {
        for (var i = 0; i < trucks.ChildCount; i++)
        {
            // The stage holds every truck in the catalogue. Those switched off are passed over and
            // keep the pose they had.
            if (trucks.Child(i).Active)
                MoveTruck(trucks.Child(i), seconds);
        }
    }

    /// <summary>A turning sunburst that fills the picture behind the platform, wherever the camera is.</summary>
    private void AddRays(SceneObject act, SceneObject camera)
    {
        var rays = act.AddChild("Rays");
        rays.Add(new MeshRenderer(Rays, Materials.Unlit) { CastsShadow = false, ReceivesShadow = false });
        // Placed anew as the clip runs, because the camera keeps moving. It stays within 9 units
        // of the stage's middle, so 30 units ahead is well behind the platform and still inside
        // the far plane of 90.
        rays.Animate(
            (_, seconds) =>
                rays.SetPose(
                    camera.ToWorld(new Vector3(0, 0, 30)),
                    camera.Rotation * Rotations.Euler(0, 0, -7 * seconds)
                )
        );
    }
}

internal static class EndingActs
{
    public static EndingAct Win { get; } =
        new("VICTORY!", Tone.Gold, EndingProps.Rays(0x9BE2FF, 0x1F6FE0), Sounds.Win, AddCelebration, Bounce);

    public static EndingAct Lost { get; } =
        new("BEATEN!", Tone.Sky, EndingProps.Rays(0x8C9BD0, 0x272F66), Sounds.Lose, AddRainCloud, Idle);

    public static EndingAct Crash { get; } =
        new(
            "WIPEOUT!",
            Tone.Gold,
            EndingProps.Rays(0xFFB066, 0xB3202C),
            Sounds.Lose,
            AddWreckage,
            LieOnItsSide
        );

    public static EndingAct FuelOut { get; } =
        new(
            "OUT OF FUEL!",
            Tone.Orange,
            EndingProps.Rays(0xF5B5E8, 0x5A2CA8),
            Sounds.Lose,
            AddEmptyCan,
            RockWithThePush
        );

    private static void AddCelebration(SceneObject act)
    {
        // Actor.Cheer stands the driver at this same mark, raised by PodiumHeight, so his feet
        // meet the top.
        act.AddModel("Podium", EndingProps.Podium).LocalPosition = Actor.Mark;
        act.AddModel("Bunting", EndingProps.Bunting);
        foreach (var colour in new[] { Palette.Yellow, Palette.Pink, Palette.Lime, Palette.White })
            act.AddChild("Confetti", new Vector3(0, 3.4f, 0)).Add(Confetti(colour));
    }

    private static void AddRainCloud(SceneObject act)
    {
        var cloud = act.AddModel("Cloud", EndingProps.RainCloud);
        cloud.Animate(
            static (cloud, seconds) =>
                cloud.LocalPosition = Actor.Mark + new Vector3(0.04f * MathF.Sin(seconds * 2), 1.75f, 0)
        );
        // The emitter sits on the cloud and sways with it. A drop covers 2.6 * 0.65 = 1.69 units,
        // close to the cloud's height of 1.75, so it ends near the puddle.
        cloud.Add(
            new ParticleEmitter
            {
                EmissionRate = 60,
                StartSize = 0.035f,
                StartSpeed = -2.6f,
                StartLifetime = 0.65f,
                StartColor = Palette.Glint,
                Extent = new(0.36f, 0, 0.2f),
                Softness = 0,
                RealTime = true,
            }
        );
        act.AddModel("Puddle", EndingProps.Puddle).LocalPosition = Actor.Mark;
    }

    private static void AddWreckage(SceneObject act)
    {
        act.AddModel("Debris", EndingProps.Debris);
        var stars = act.AddModel("Stars", EndingProps.DizzyStars);
        // Actor.SitDazed seats the driver at the same mark, so the stars circle his head, once in
        // 360 / 170 or about 2.1 seconds.
        stars.Animate(
            static (stars, seconds) =>
                stars.SetLocalPose(
                    Actor.Mark + new Vector3(0, 0.98f, 0.06f),
                    Rotations.Euler(0, 170 * seconds, 8)
                )
        );
        act.AddChild("Smoke", new Vector3(0.2f, 0.9f, 0.5f))
            .Add(
                new ParticleEmitter
                {
                    EmissionRate = 9,
                    StartSize = 0.35f,
                    StartSpeed = 0.7f,
                    StartLifetime = 2,
                    StartColor = Palette.Iron,
                    Scatter = new(0.15f),
                    Growth = 3,
                    Opacity = 0.7f,
                    Softness = 0.5f,
                    RealTime = true,
                }
            );
    }

    private static void AddEmptyCan(SceneObject act)
    {
        act.AddModel("Empty can", EndingProps.EmptyCan)
            .SetLocalPose(new Vector3(0.3f, 0, -1.5f), Rotations.Euler(0, 20, 0));
        act.AddModel("Signpost", EndingProps.Signpost)
            .SetLocalPose(new Vector3(1.9f, 0, 0.75f), Rotations.Euler(0, 0, -5));
    }

    /// <summary>
    /// Used once per colour, so the four emitters together open with 80 pieces and add 64 a second.
    /// A piece covers 1.1 * 3.6 = 3.96 units, enough to reach the ground from 3.4.
    /// </summary>
    private static ParticleEmitter Confetti(Color colour) =>
        new()
        {
            EmissionRate = 16,
            OpeningBurst = 20,
            StartSize = 0.06f,
            StartSpeed = -1.1f,
            StartLifetime = 3.6f,
            StartColor = colour,
            Extent = new(4, 0.7f, 2),
            Scatter = new(0.35f),
            Softness = 0,
            RealTime = true,
        };

    private static void Bounce(SceneObject truck, float seconds)
    {
        // Runs from 0 to 8 degrees and lifts the nose. The 0.012 of height per degree makes up for
        // the tail's drop: a point about 0.69 behind the truck's origin stays level, so the back
        // wheels don't sink.
        var rear = 4 + 4 * MathF.Sin(seconds * 9);
        truck.SetLocalPose(new Vector3(-0.55f, 0.012f * rear, 0.25f), Rotations.Euler(0, 12, rear));
    }

    private static void Idle(SceneObject truck, float seconds) =>
        truck.SetLocalPose(
            new Vector3(-0.55f, 0, 0.25f),
            Rotations.Euler(0.25f * MathF.Sin(seconds * 40), 12, 0)
        );

    /// <summary>
    /// The truck faces +x, so a turn of -84 about x lays it on its side, and the raised origin
    /// keeps it out of the ground.
    /// </summary>
    private static void LieOnItsSide(SceneObject truck, float seconds)
    {
        truck.SetLocalPose(
            new Vector3(-0.5f, 0.64f, 0.75f),
            Rotations.Euler(-84 + 1.5f * MathF.Sin(seconds * 2.5f), 32, 0)
        );
        // The wheels start at 700 * 0.3 = 210 degrees a second and slow down smoothly, never
        // passing 700 degrees in all.
        SpinWheels(truck, 700 * (1 - MathF.Exp(-0.3f * seconds)));
    }

    private static void RockWithThePush(SceneObject truck, float seconds)
    {
        // The same sine and reach as the driver's stride in Actor.Push, so his hands stay on the
        // truck as long as both clips start together. Change one and the other must follow.
        var shift = 0.025f * MathF.Sin(seconds * Actor.HeaveRate);
        truck.LocalPosition = new Vector3(0.3f + shift, 0, -0.1f);
        // 160 degrees per unit is how far a wheel of radius 0.36 rolls, so the tyres don't seem to
        // slide. At full shift that is 4 degrees.
        SpinWheels(truck, 160 * shift);
    }

    /// <summary>
    /// Sets the angle outright, so callers pass the total turn so far. The minus sign makes
    /// positive degrees roll the truck forwards, towards +x.
    /// </summary>
    private static void SpinWheels(SceneObject truck, float degrees)
    {
        var wheels = truck.Child(TruckRig.WheelGroup);
        for (var i = 0; i < wheels.ChildCount; i++)
            wheels.Child(i).LocalRotation = Rotations.Euler(0, 0, -degrees);
    }
}
