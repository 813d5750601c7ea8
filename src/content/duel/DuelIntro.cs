/*
 * Builds the show that precedes a duel: a stage with its own camera, platform and a corner for
 * each truck, plus a light and a canvas of titles that are separate roots of the scene. Add makes
 * all three and hands them to the race as oyunbas, light2 and canvas2, each switched off at first,
 * so the race decides when they are seen. The movement is worked out from the elapsed seconds
 * alone, in callbacks given to Animate, so no state is kept between frames. Add needs the rival's
 * truck and name label to exist already, because the corner and the titles follow them.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Race;
using TwinRuts.Content.Sound;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Duel;

/// <summary>The stage on which the two trucks face each other before a duel, and the titles over it.</summary>
internal static class DuelIntro
{
    private const float PlatformScale = 1.4f;
    private const float TruckOffset = 1.6f;
    /// <summary>
    /// An index into DriverCatalogue.All; the player's driver comes from the store instead.
    /// </summary>
    private const int RivalDriver = 0;

    /// <summary>
    /// All that hangs from the stage, the camera included, is placed relative to this point, 900
    /// units below the scene's origin.
    /// </summary>
    private static readonly Vector3 Place = new(0, -900, 0);
    private static readonly Mesh Rays = EndingProps.Rays(0xD9A8FF, 0x4A23A8);

    public static void Add(Scene scene, oyunici race, Label rivalName, SceneObject rivalTruck)
    {
        var stage = race.oyunbas = scene.AddRoot("Duel intro", Place).Hidden();
        stage.AddSound(Sounds.Cheer);
        AddCamera(stage);
        stage.AddModel("Platform", EndingProps.Platform).LocalScale = new Vector3(
            PlatformScale,
            1,
            PlatformScale
        );
        stage.AddModel("Bunting", EndingProps.Bunting).LocalScale = new Vector3(
            PlatformScale,
            1.15f,
            PlatformScale
        );

        var store = scene.Game.Store;
        var chosen = DuelTrucks.Chosen(store);
        var own = AddCorner(
            stage,
            side: -1,
            TruckCatalogue.All[chosen].Model,
            store.GetIndex(Keys.ChosenDriver, DriverCatalogue.All.Count)
        );
        // Child 0 is the truck only because AddCorner builds the truck before the driver; swapping
        // those two steps would dress the wrong object.
        TruckDressing.Fit(own.Child(0), store, chosen);
        // DuelTrucks.Add leaves the rival's truck inactive, so this corner stays out of sight
        // until something activates that truck.
        AddCorner(stage, side: 1, RivalCatalogue.All[DuelTrucks.RivalTruck].Model, RivalDriver)
            .ShownWhile(() => rivalTruck.Active);

        race.light2 = AddLight(scene);
        race.canvas2 = AddTitles(scene, rivalName);
    }

    private static void AddCamera(SceneObject stage)
    {
        var camera = stage.AddChild("Camera");
        camera.Add(EndingStage.Lens());
        camera.Animate(Sweep);
        // Sets the opening pose at once, so the camera does not depend on a first animation step
        // to be in place.
        Sweep(camera, 0);
        // As a child of the camera the backdrop keeps its place in the view, 30 units ahead,
        // however the camera sweeps.
        var rays = camera.AddChild("Rays", new Vector3(0, 0, 30));
        rays.Add(new MeshRenderer(Rays, Materials.Unlit) { CastsShadow = false, ReceivesShadow = false });
        rays.Animate(static (rays, seconds) => rays.LocalEulerAngles = new Vector3(0, 0, -7 * seconds));
    }

    /// <summary>Comes in from afar, and drifts from the player's side to the rival's.</summary>
    private static void Sweep(SceneObject camera, float seconds)
    {
        // Eases from 0 towards 1 without reaching it: about 0.86 after one second and 0.98 after
        // two.
        var settled = 1 - MathF.Exp(-2 * seconds);
        // The pitch eases from 24 to 11 degrees. The yaw eases from 40 towards 10 while losing a
        // steady 2 degrees a second, so it is about 12 after one second, crosses zero near the
        // fifth and keeps drifting.
        var turn = Rotations.Euler(float.Lerp(24, 11, settled), float.Lerp(40, 10, settled) - 2 * seconds, 0);
        // The same turn swings the offset and aims the camera, which keeps it looking at the point
        // 0.75 above the stage's origin while the distance shrinks from 13 to 8.2.
        var back = Vector3.Transform(-Vector3.UnitZ * float.Lerp(13, 8.2f, settled), turn);
        camera.SetLocalPose(new Vector3(0, 0.75f, 0) + back, turn);
    }

    /// <summary>A truck that revs at the middle of the stage from one side, with its driver in front.</summary>
    private static SceneObject AddCorner(SceneObject stage, int side, TruckModel model, int driver)
    {
        var corner = stage.AddChild(side < 0 ? "Player's corner" : "Rival's corner");
        // Mirrors the trucks about 90 degrees: 22 for the player's side (-1) and 158 for the
        // rival's (1).
        var heading = 90 + side * 68;
        StandingTruck
            .Build(corner, model)
            .Animate(
                (truck, seconds) =>
                {
                    // The quarter-turn phase makes the trucks take turns: at zero seconds the
                    // rival's sine is 1 and it rears 5 degrees, while the player's is -1 and is
                    // cut off to 0. A cycle lasts about 1.6 seconds.
                    var rear = 5 * MathF.Max(0, MathF.Sin(seconds * 4 + side * MathF.PI / 2));
                    truck.SetLocalPose(
                        new Vector3(side * TruckOffset, 0.012f * rear, 0.4f),
                        Rotations.Euler(0, heading, rear)
                    );
                }
            );
        DriverFigure
            .Build(corner, DriverCatalogue.All[driver].Model, DriverPose.Waving)
            .Root.SetLocalPose(new Vector3(side * 2.35f, 0, -1.25f), Rotations.Euler(0, 90 + side * 20, 0));
        return corner;
    }

    private static SceneObject AddLight(Scene scene)
    {
        var light = scene.AddRoot("Intro light").Hidden();
        light.Tag = DuelTags.IntroLight;
        light.Rotation = Rotations.Facing(new Vector3(0.1f, -0.75f, 0.6f));
        return light.Add(new DirectionalLight()).Owner;
    }

    private static SceneObject AddTitles(Scene scene, Label rivalName)
    {
        var canvas = scene.AddCanvas("Intro titles");
        // Only the Canvas component is turned off; the object itself stays active.
        canvas.Get<Canvas>().Enabled = false;
        Duellists.AddVersus(canvas, At.Top(0, 30, 240, 240));
        Duellists.AddPlayer(canvas, At.Top(-500, 86, 620, 128)).Owner.Add(new ismim());
        Duellists.AddRival(canvas, At.Top(530, 86, 620, 128)).Follow(rivalName);

        var stakes = canvas.AddPanel("Stakes", At.Bottom(0, 36, 900, 150));
        AddStake(0, "ENTRY FEE").Owner.Add(new giris_bedeli());
        var fee = scene.Game.Store.GetInt(Keys.EntryFee);
        // Worked out once, from the fee stored when the scene is built, with no points or metres,
        // so only the fee and the win count.
        AddStake(1, "THE WINNER TAKES").Number = Reward.ForDuel(points: 0, metres: 0, fee, won: true).Amount;
        return canvas;

        Label AddStake(int place, string caption)
        {
            var stake = stakes.AddGroup(caption, At.Centre(0, 0, 380, 130).InRow(place, 2, 40));
            stake.AddCaption("Caption", caption, At.TopBand(4, 40), 28);
            return stake.AddBalance("Stake", Icons.Coin, At.Bottom(8, 10, 320, 72), Tone.Gold);
        }
    }
}
