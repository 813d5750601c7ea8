/*
 * Builds a drivable stretch of ground from a known map whose pieces are swapped for its own, then
 * puts two trucks on it. The pieces are chained end to end first, then the trucks are moved to the
 * lane starts, and the camera is built last because it is placed by the player's truck. FuelPump
 * and Chase stand in for what a race would otherwise provide: they keep the player's tank filled
 * and the camera beside the chassis.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Rigs;

/// <summary>The first truck and a computer truck on rolling ground, with no race around them: W and S drive.</summary>
public static class TestTrack
{
    public const string Name = "test-track";

    /// <summary>A little slower than the player's truck, so that it can be caught.</summary>
    private const int Rival = 4;

    /// <summary>
    /// The last piece climbs 4 and drops 4 again, so it ends at the height at which it began.
    /// </summary>
    private static readonly Piece[] Stretches =
    [
        new("Rolls", Flat(10), Rolls(90, 1.4f, 3), Whoops(24, 0.2f, 4), Hill(60, 2.5f)),
        new("Jumps", Flat(20), Tabletop(40, 1.3f), Flat(30), Rolls(90, 1.8f, 3)),
        new("Straight", Flat(200)),
        new("Hills", Climb(50, 4), Rolls(80, 1.2f, 3), Drop(50, 4)),
    ];

    public static void Build(Scene scene)
    {
        // The copy made by the with expression replaces the pieces and keeps everything else of
        // the village map.
        var map = MapBuilder.Build(
            scene,
            MapCatalogue.ForScene(SceneIndex.Village) with
            {
                Pieces = Stretches,
            }
        );
        LayEndToEnd(scene.FindTagged(Tags.FirstPiece)!, [.. map.Pieces.Children, map.Finish]);
        AddHud(scene);

        var trucks = scene.AddRoot("Trucks");
        var player = PutOn(map.NearLaneStart, TruckAssembly.AddPlayer(trucks, 0));
        PutOn(map.FarLaneStart, TruckAssembly.AddComputer(trucks, Rival));
        ShowFirstDriver(player.GetAllBelow<adam_oldu>()[0]);
        player.Add(new FuelPump());

        // The rig's own follower is removed so that Chase alone decides where the rig is. Chase is
        // given the chassis and not the truck's root.
        var rig = RaceCamera.RigOf(RaceCamera.Build(scene, player.Position));
        rig.Remove(rig.Get<SmoothFollow2D>());
        rig.Add(new Chase(TruckRig.ChassisOf(player)));
    }

    /// <summary>
    /// Each piece is appended to the one before it, so the array must be in driving order, with the
    /// finish last. Every element needs a level_ic, and so does the first piece.
    /// </summary>
    private static void LayEndToEnd(SceneObject first, SceneObject[] pieces)
    {
        var last = first.Get<level_ic>();
        foreach (var piece in pieces)
        {
            piece.Get<level_ic>().AppendTo(last);
            last = piece.Get<level_ic>();
        }
    }

    private static void AddHud(Scene scene)
    {
        var hud = scene.AddCanvas(ObjectNames.Canvas);
        Instruments.AddFuelGauge(hud);
        AddHint(Key.S, "BRAKE", At.BottomLeft(40, 36, 290, 100), Tone.Red);
        AddHint(Key.W, "GAS", At.BottomRight(40, 36, 290, 100), Tone.Green);

        void AddHint(Key key, string pedal, Spot spot, Tone tone)
        {
            var plate = hud.AddPlate(pedal, spot, tone);
            plate.AddKeyCap(key, At.Left(20, 0, 64, 64));
            plate.AddTitle("Caption", pedal, At.Fill(92, 8, 16, 8), 46);
        }
    }

    private static SceneObject PutOn(SceneObject marker, SceneObject truck)
    {
        truck.Position = marker.Position;
        truck.Add(new FlyingStart());
        return truck;
    }

    private static void ShowFirstDriver(adam_oldu driver)
    {
        // The first child of each holder is switched on. The second holder may be null, in which
        // case the assignment is skipped.
        driver.adam_son.Child(0).Active = true;
        driver.adam2?.Child(0).Active = true;
    }

    /// <summary>Fills the tank just before the truck would drop a fuel can, which only a race can collect.</summary>
    private sealed class FuelPump : Component
    {
        /// <summary>
        /// The level is checked every frame and set back to full at the threshold, so the player's
        /// truck can drive without end. The rival has no pump.
        /// </summary>
        protected override void OnFrame()
        {
            var truck = Owner.Get<truckk_yeni>();
            if (truck.Benzin <= FuelCanDropTable.ArmedAbove)
                truck.Benzin = truckk_yeni.FullTank;
        }
    }

    /// <summary>Keeps the camera beside the truck, and eases its height.</summary>
    private sealed class Chase(SceneObject chassis) : Component
    {
        private const float ClimbRate = 3;

        private Vector3 offset;

        /// <summary>
        /// Whatever distance the rig has from the chassis at the start is kept as the framing, so
        /// moving the rig before then changes the view.
        /// </summary>
        protected override void OnStart() => offset = Owner.Position - chassis.Position;

        protected override void OnFrame()
        {
            var goal = chassis.Position + offset;
            // X and Z are taken over at once, and only the height lags. At 60 frames a second the
            // share is 3 / 60 = 0.05, so a truck that rises by 1 lifts the camera by 0.05 in the
            // first frame; this smooths out bumps.
            Owner.Position = goal with
            {
                Y = Ease.Lerp(Owner.Position.Y, goal.Y, Time.FrameTime * ClimbRate),
            };
        }
    }
}
