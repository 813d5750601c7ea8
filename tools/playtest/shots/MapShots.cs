/*
 * Pictures the maps piece by piece, on a short stretch of track laid for each shot. Of names the
 * shots of one map, and Stops works out where along a piece they are taken. Visit then builds the
 * map, joins the chosen piece to the start and calls Park, which sets the truck on the ground and
 * moves the camera along with it. A map is built when its shot runs, not when the shots are
 * listed.
 */
using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>
/// Every map from the race camera, with a truck for scale: its start, its finish, and the features of each
/// piece (map-village-03-072 is 72 m into piece 3).
/// </summary>
internal sealed class MapShots : IShotList
{
    /// <summary>The truck stands this far short of a short feature, and this far into a long one.</summary>
    private const float Approach = 3,
        Inroad = 10;
    /// <summary>
    /// From 22 m up a feature is pictured from inside, below that from just before it. One under 10
    /// m gets a stop however near the last one is.
    /// </summary>
    private const float LongFeature = 22,
        TinyFeature = 10;
    private const float LeastSpacing = 11;

    public IEnumerable<Shot> Shots => MapCatalogue.All.SelectMany(Of);

    private static IEnumerable<Shot> Of(MapDescription map)
    {
        var prefix = $"map-{map.Name.ToLowerInvariant()}";
        yield return new($"{prefix}-start", driver => Visit(driver, map, built => null, 0));
        yield return new(
            $"{prefix}-above",
            driver =>
                Visit(driver, map, built => built.Pieces.Child(0), 0)
                    .LookFrom(new(-22, 9, -13), new(20, 0, 4))
        );
        yield return new($"{prefix}-finish", driver => Visit(driver, map, built => built.Finish, 18));
        foreach (var (index, piece) in map.Pieces.Index())
        {
            foreach (var x in Stops(piece))
                yield return new(
                    $"{prefix}-{index:00}-{x:000}",
                    driver => Visit(driver, map, built => built.Pieces.Child(index), x)
                );
        }
    }

    /// <summary>
    /// Distances from the start of the piece, where last moves only when a stop is returned.
    /// Lengths of 12, 30, 5 and 12 give 22 and 39: the first stop would be -3, which is not 11 past
    /// 0, and the last would be 44, only 5 past 39.
    /// </summary>
    private static IEnumerable<float> Stops(Piece piece)
    {
        var (from, last) = (0f, 0f);
        foreach (var feature in piece.Features)
        {
            var stop = feature.Length < LongFeature ? from - Approach : from + Inroad;
            if (stop - last >= LeastSpacing || feature.Length < TinyFeature)
                yield return last = stop;
            from += feature.Length;
        }
    }

    /// <summary>Lays a piece after the start and another after that, and parks the truck some way into the first.</summary>
    private static GameDriver Visit(
        GameDriver driver,
        MapDescription map,
        Func<BuiltMap, SceneObject?> choose,
        float along
    )
    {
        driver.Start(scene =>
        {
            var built = MapBuilder.Build(scene, map);
            var start = scene.FindTagged(Tags.FirstPiece)!.Get<level_ic>();
            var piece = choose(built) ?? built.Pieces.Child(0);
            // First throws if there is no child besides the chosen one, so a map needs another
            // piece to lay after it.
            var next = built.Pieces.Children.First(other => other != piece);
            piece.Get<level_ic>().AppendTo(start);
            next.Get<level_ic>().AppendTo(piece.Get<level_ic>());
            built.Lamps.Two.Active = true;
            foreach (var gem in piece.Tree().Where(item => item.Name == "Gem"))
                gem.Position = gem.Position with { Z = Track.FarLane };
            StandingTruck.Build(scene.AddRoot("Visitor"), TruckCatalogue.All[0].Model);
            RaceCamera
                .RigOf(RaceCamera.Build(scene, Vector3.Zero))
                .Get<Game.Presentation.SmoothFollow2D>()
                .Enabled = false;
        });
        // An along of exactly 0 means x = 0 in the scene. Other values, negative ones included,
        // are counted from the son of the start piece.
        Park(
            driver.Scene,
            along == 0 ? 0 : driver.Scene.FindTagged(Tags.FirstPiece)!.Get<level_ic>().son.Position.X + along
        );
        driver.FramesPerSecond = 10;
        driver.Play(3.5f);
        return driver;
    }

    private static void Park(Scene scene, float x)
    {
        // The truck takes the midpoint and slope of two ground points 1.4 m apart. If the front
        // one is 0.14 m higher, it is tilted by about 5.7 degrees.
        var (rear, front) = (Ground(x - 0.7f), Ground(x + 0.7f));
        var truck = scene.Find("Visitor")!;
        truck.SetPose(
            (rear + front) / 2,
            Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(front.Y - rear.Y, front.X - rear.X)))
        );
        // Adds to the position, so the camera keeps the offset it was built with at the origin.
        // Parking twice in one scene would add the move twice. The follow script is off, so it
        // does not undo this.
        scene.FindTagged(Tags.MainCamera)!.Root.Position +=
            truck.Position + Vector3.UnitY * TruckFrame.RideHeight;

        Vector3 Ground(float at) =>
            scene.Physics.CastRay(new Vector3(at, 100, 0), -Vector3.UnitY, out var hit)
                ? hit.Point
                : throw new PlaytestFailure($"No ground at {at}.");
    }
}
