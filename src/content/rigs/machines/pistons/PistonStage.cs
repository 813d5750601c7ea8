/*
 * Builds the stage and makes a truck ride on it. The pistollar component receives the four
 * pistons, and RidingOnPistons reads their positions in each frame to place the wheels and tilt
 * the body, so the pistons are the only link between the dance and the truck. Pistons, hubs and
 * wheels are matched by index throughout, so their order must stay the same in all three. Deck,
 * pistons and lamps are separate meshes that meet through shared heights and LampPost.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Samples;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>The show's stage: a truck with a piston under each wheel, two lamps that follow it, and onlookers.</summary>
internal static class PistonStage
{
    /// <summary>The pistons' own height at rest, and the metres that a unit of it stands for.</summary>
    private const float Rest = -0.239f,
        Leverage = 2.6f;

    private const float DeckHeight = 0.3f,
        PadHeight = 0.55f;
    private const float Length = 3.8f,
        Depth = 2.4f;

    private static readonly Mesh Deck = MeshBuilder.Lazy(DrawDeck);
    private static readonly Mesh Piston = MeshBuilder.Lazy(DrawPiston);
    private static readonly Mesh Lamp = MeshBuilder.Lazy(DrawLamp);

    public static (pistollar Show, SceneObject Truck) Add(Scene scene, TruckModel model)
    {
        var stage = scene.AddRoot("Stage");
        stage.AddModel("Deck", Deck);
        // One piston for each wheel, in the order of TruckFrame.Hub. The assignments below rely on
        // that order and on there being at least four.
        var pistons = Enumerable
            .Range(0, TruckFrame.WheelCount)
            .Select(wheel => AddPiston(stage, wheel))
            .ToArray();
        var truck = StandingTruck.Build(stage, model);
        DriverFigure.Build(StandingTruck.SeatOf(truck), DriverCatalogue.All[2].Model, DriverPose.Seated);
        var show = stage.Add(
            new pistollar
            {
                sag_arka = pistons[0],
                sol_arka = pistons[1],
                sag_on = pistons[2],
                sol_on = pistons[3],
            }
        );
        truck.Add(new RidingOnPistons(pistons));
        foreach (var side in (float[])[-1, 1])
            stage
                .AddStanding("Lamp", Lamp, LampPost(side))
                .Add(new deneme { target = TruckRig.ChassisOf(truck) });
        AddOnlookers(scene.AddRoot("Onlookers"));
        return (show, truck);
    }

    /// <summary>
    /// Used for the lamps and again in DrawDeck for the posts, so that each lamp stays on top of
    /// its post. It gives x = 1.7 or -1.7, y = 2.75 and z = 1.
    /// </summary>
    private static Vector3 LampPost(float side) => new(side * (Length / 2 - 0.2f), 2.75f, Depth / 2 - 0.2f);

    private static SceneObject AddPiston(SceneObject stage, int wheel)
    {
        var cylinder = stage.AddChild(
            "Cylinder",
            TruckFrame.Hub(wheel) with
            {
                Y = PadHeight - Rest * Leverage,
            }
        );
        // The scale turns the piston's small local movements into metres: 0.1 of local height
        // lifts the pad by 0.26.
        cylinder.LocalScale = new Vector3(Leverage);
        var piston = cylinder.AddChild("Piston", new(0, Rest, 0));
        // Undoes the cylinder's scale for the model alone, so DrawPiston can work in true metres
        // while the movement stays enlarged.
        piston.AddModel("Pad", Piston).LocalScale = new Vector3(1 / Leverage);
        return piston;
    }

    private static void AddOnlookers(SceneObject onlookers)
    {
        onlookers.Add(new yerlesim_araba());
        onlookers.Add(new yerlesim_kar());
        StandingTruck.Build(Place(ObjectNames.LeftTruckPlace, -6.6f, 5.2f, 25), TruckCatalogue.All[3].Model);
        StandingTruck.Build(Place(ObjectNames.RightTruckPlace, 3.9f, 5.4f, 155), TruckCatalogue.All[5].Model);
        AddFan(Place(ObjectNames.LeftDriverPlace, -3.2f, 1.4f, 55), driver: 1);
        AddFan(Place(ObjectNames.RightDriverPlace, 2.5f, 1.2f, 120), driver: 4);

        // Makes a turned, empty place on the ground under the given name. The figure or truck is
        // built inside it and takes its position and heading from it.
        SceneObject Place(string name, float x, float z, float turn)
        {
            var place = onlookers.AddChild(name, new(x, 0, z));
            place.LocalEulerAngles = new Vector3(0, turn, 0);
            return place;
        }

        static void AddFan(SceneObject place, int driver) =>
            DriverFigure
                .Build(place, DriverCatalogue.All[driver].Model, DriverPose.Waving)
                .Root.Add(new anim_kar());
    }

    private static void DrawDeck(MeshBuilder kit)
    {
        kit.Box(
            new(0, DeckHeight / 2, 0),
            new(Length, DeckHeight, Depth),
            Paint.Grounded(Palette.Iron),
            bevel: 0.04f
        );
        kit.Box(new(0, DeckHeight, 0), new(Length - 0.5f, 0.02f, Depth - 0.5f), Palette.Chrome);
        kit.BothSides(() => kit.HazardBand(Length - 0.1f, 0.06f, DeckHeight - 0.05f, -Depth / 2 - 0.005f));
        using (kit.Turned(0, 90, 0))
            kit.BothSides(() =>
                kit.HazardBand(Depth - 0.1f, 0.06f, DeckHeight - 0.05f, -Length / 2 - 0.005f)
            );
        // The post is outside the inner BothSides, so there are two, both at the back, while the
        // sleeves inside it come to four, one under each wheel.
        kit.BothEnds(() =>
        {
            var post = LampPost(1);
            kit.Tube(post with { Y = 0 }, post, 0.045f, Palette.Iron);
            kit.BothSides(() =>
            {
                var foot = new Vector3(TruckFrame.AxleX, DeckHeight, TruckFrame.HubZ);
                kit.Tube(
                    foot,
                    foot with
                    {
                        Y = PadHeight - 0.08f,
                    },
                    0.2f,
                    Palette.Red,
                    sides: 10,
                    endRadius: 0.16f
                );
            });
        });
    }

    /// <summary>
    /// The pad's top is at the origin, so a piston's position is the very surface its wheel stands
    /// on. At rest the rod's lower end is at 0.05, so the pad can rise 0.42 before that end shows
    /// above the sleeve.
    /// </summary>
    private static void DrawPiston(MeshBuilder kit)
    {
        kit.Tube(new(0, -0.06f, 0), default, 0.3f, Palette.Yellow, sides: 12);
        kit.Tube(new(0, -0.5f, 0), new(0, -0.05f, 0), 0.1f, Palette.White, sides: 8);
    }

    private static void DrawLamp(MeshBuilder kit)
    {
        kit.Tube(new(0, 0, -0.15f), new(0, 0, 0.2f), 0.1f, Palette.Charcoal, sides: 10, endRadius: 0.2f);
        // Only the lens is lit, as the housing is drawn before the glow begins.
        using var lit = kit.Glow();
        kit.Tube(new(0, 0, 0.2f), new(0, 0, 0.22f), 0.17f, Palette.LampLight, sides: 10);
    }

    /// <summary>Keeps a truck's wheels on the pistons, and its body on the plane that lies nearest to all four.</summary>
    private sealed class RidingOnPistons(SceneObject[] pistons) : Component
    {
        protected override void OnFrame()
        {
            // The mean height, and the slopes of the fitted plane along x and z.
            var (rise, nose, farSide) = (0f, 0f, 0f);
            for (var wheel = 0; wheel < pistons.Length; wheel++)
            {
                var (pad, hub) = (pistons[wheel].Position, TruckFrame.Hub(wheel));
                Owner.Child(TruckRig.WheelGroup).Child(wheel).Position =
                    pad + Vector3.UnitY * TruckFrame.WheelRadius;
                // Dividing by the hub's offset gives the least-squares slope, provided the hubs
                // are symmetrical about the centre and none has a zero offset. With hubs at x = 1
                // and -1 and pads at 0.65 and 0.55, the sum is (2 * 0.65 - 2 * 0.55) / 4 = 0.05,
                // and the mean height 0.6. Level pads cancel out to no slope.
                var share = pad.Y / pistons.Length;
                (rise, nose, farSide) = (rise + share, nose + share / hub.X, farSide + share / hub.Z);
            }
            // The slopes become angles by their arctangent. A positive turn about x lowers the
            // positive z side, hence the minus sign, while a positive turn about z raises the
            // positive x end. The heights are world heights used in a local pose, so the truck's
            // root has to stay at ground level.
            TruckRig
                .ChassisOf(Owner)
                .SetLocalPose(
                    Vector3.UnitY * (rise + TruckFrame.RideHeight + TruckFrame.Sag),
                    Quaternion.CreateFromYawPitchRoll(0, -MathF.Atan(farSide), MathF.Atan(nose))
                );
        }
    }
}
