/*
 * Builds every catalogue map without a race and checks its lengths, pickups, road surface, seams,
 * scenery, visibility and backdrop. Fixture holds the scene: Lay chains pieces behind the start,
 * RoadAt casts a ray down to the road, and WatchFrom moves the camera. Tests of the road must call
 * Lay first, since it places the pieces and switches on their stages and colliders. Meshes and
 * IsInView read the mesh data directly, so they need no rendered picture.
 */
using System.Runtime.InteropServices;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Maps;

/// <summary>What the race asks of every map.</summary>
public sealed class MapTests
{
    public static TheoryData<string> Maps => [.. MapCatalogue.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void PiecesAndRoutesHaveTheLengthsAndThePickupsThatTheMissionsNeed(string name)
    {
        using var map = new Fixture(name);
        var pieces = map.Description.Pieces;
        var kilometres = pieces.Sum(piece => piece.Length) / 1000;
        // Counts objects by name over all pieces, each piece taken once however many routes use
        // it.
        var items = map.Built.Pieces.Tree().CountBy(item => item.Name).ToDictionary();

        Assert.True(pieces.Length >= 8 && map.Description.Routes.Length >= 3);
        Assert.Distinct(pieces.Select(piece => piece.Name));
        Assert.All(pieces, piece => Assert.InRange(piece.Length, Track.ShortestPiece, Track.LongestPiece));
        Assert.All(map.Description.Routes, route => Assert.Distinct(route));
        // A start of 60 with three pieces of 190 gives 630, which is within the limits.
        Assert.All(
            map.Description.Routes,
            route => Assert.InRange(map.StartLength + route.Sum(i => pieces[i].Length), 500, 900)
        );
        // Coins are judged by the kilometre and gems by their total: 2 km of pieces need 200 to
        // 400 coins, while the gem limits do not change with length.
        Assert.InRange(items["Coin"] / kilometres, 100, 200);
        Assert.InRange(items["Gem"], 200, 400);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheRoadRunsThroughEveryPieceWithoutAGapOrAStepAndIsLevelAtTheSeams(string name)
    {
        // A rise of 0.13 over a stride of 0.1 is a slope of 1.3, so steep ramps pass but a sudden
        // step of more than 0.13 fails.
        const float Stride = 0.1f,
            SteepestRise = 0.13f;
        using var map = new Fixture(name);
        var seams = map.Lay([.. map.Built.Pieces.Children, map.Built.Finish]);

        // Starting from 0 means that the road at x = 0 must itself lie within 0.13 of height zero.
        var last = 0f;
        for (var step = 0; step * Stride < seams[^1] + 100; step++)
        {
            // A gap fails inside RoadAt, where the ray must hit something.
            var height = map.RoadAt(step * Stride);
            Assert.True(MathF.Abs(height - last) < SteepestRise, $"A step at x = {step * Stride}");
            last = height;
        }
        // Half a metre before, at and after a seam the height must be within 0.02 of zero, so any
        // piece can follow any other.
        Assert.All(
            seams,
            seam =>
                Assert.All([-0.5f, 0, 0.5f], (float near) => Assert.Equal(0, map.RoadAt(seam + near), 0.02f))
        );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryPieceEndsOnTheCornersWithWhichEveryOtherBegins(string name)
    {
        using var map = new Fixture(name);
        // Takes two cross-sections from each piece: at its own x = 0 and at the x of son, where
        // the next piece joins.
        var ends = map
            .Built.Pieces.Children.SelectMany(piece =>
                (Vector2[][])[Section(piece, 0), Section(piece, piece.Get<level_ic>().son.LocalPosition.X)]
            )
            .ToArray();

        // Guards the comparison below, which would pass with nothing to compare if no ground
        // vertices had been found.
        Assert.True(ends[0].Length > 2);
        Assert.All(
            ends,
            end =>
                Assert.All(
                    ends[0],
                    corner => Assert.Contains(end, other => Vector2.Distance(corner, other) < 0.001f)
                )
        );

        // Keeps vertices that lie exactly on the plane x, so the ends of the mesh must be free of
        // rounding. Distinct merges corners that several triangles share.
        static Vector2[] Section(SceneObject piece, float x) =>
            [
                .. Meshes(piece)
                    .Where(renderer => renderer.Owner.Name == "Near ground")
                    .SelectMany(renderer => renderer.Mesh.Data.Vertices)
                    .Where(vertex => vertex.Position.X == x)
                    .Select(vertex => new Vector2(vertex.Position.Z, vertex.Position.Y))
                    .Distinct(),
            ];
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void SceneryWaitsToBeSeenAndThenFitsTheBoxItWasCulledBy(string name)
    {
        using var map = new Fixture(name);
        var meshes = Meshes(map.Built.Pieces)
            .Where(renderer => renderer.Owner.Parent!.Name.StartsWith("Scenery"))
            .ToList();
        // Shared by all the meshes. The comparison covers its whole vertex list, so drawing must
        // replace what the previous mesh left in it.
        var draft = new MeshDraft();

        Assert.NotEmpty(meshes);
        Assert.All(
            meshes,
            renderer =>
            {
                // Checked before the test itself asks for Data, which would spoil the evidence
                // that nothing had been built yet.
                Assert.False(renderer.Mesh.IsBuilt);
                var (stated, built) = (renderer.Mesh.Bounds, renderer.Mesh.Data.Bounds);
                renderer.Mesh.DrawInto(draft);
                // Compares the vertices byte by byte, so drawing must give exactly the same result
                // every time, random placement included.
                Assert.True(
                    MemoryMarshal
                        .AsBytes(CollectionsMarshal.AsSpan(draft.Vertices))
                        .SequenceEqual(MemoryMarshal.AsBytes(renderer.Mesh.Data.Vertices.AsSpan())),
                    $"{renderer.Owner} differs when it is drawn again"
                );
                // The larger excess of the built box over the stated one on each axis, negative
                // where it lies inside. A stated minimum of -2 and a built one of -2.3 give 0.3,
                // which is allowed.
                var overhang = Vector3.Max(stated.Min - built.Min, built.Max - stated.Max);
                Assert.True(
                    MathF.Max(overhang.X, MathF.Max(overhang.Y, overhang.Z)) < 0.5f,
                    $"{renderer.Owner} by {overhang}"
                );
            }
        );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoPieceComesOrGoesInViewOfTheWidestScreen(string name)
    {
        using var map = new Fixture(name);
        var pieces = map.Built.Pieces.Children;
        // The shortest piece is the hardest case, as it leaves the least road between the camera
        // and its neighbours. Built pieces are in the order of their descriptions, so the index
        // fits both.
        var shortest = pieces[map.Description.Pieces.Index().MinBy(piece => piece.Item.Length).Index];
        map.Lay([shortest]);
        var trigger = shortest.Get<level_ic>().spawnnok!.Position.X;
        // The camera looks from 2 before the trigger, a little earlier than the truck would reach
        // it.
        var camera = map.WatchFrom(trigger - 2);

        foreach (var other in pieces.Where(piece => piece != shortest))
        {
            other.Get<level_ic>().AppendTo(shortest.Get<level_ic>());
            Assert.False(IsInView(other, camera), $"{other} appears in view");
            // Moves the piece so that its end meets the beginning of the shortest: with that
            // beginning at 60 and the end at 400, it goes back by 340.
            other.Position += shortest.Position - other.Get<level_ic>().son.Position;
            Assert.False(IsInView(other, camera), $"{other} vanishes in view");
        }
    }

    [Fact]
    public void TheBackdropStillSurroundsTheCameraTenKilometresOn()
    {
        using var map = new Fixture("Village");
        map.Lay([]);
        var camera = map.WatchFrom(0);
        camera.Owner.Root.Position += new Vector3(10_000, 0, 0);
        map.Driver.Frames();

        var bands = map
            .Driver.Scene.Find("Backdrop")!
            .Children.Where(child => child.Name == "Layer" && child.Forward.Z > 0)
            .ToList();
        Assert.Equal(map.Description.Backdrop.Length, bands.Count);
        foreach (var (layer, band) in map.Description.Backdrop.Zip(bands))
        {
            // Tile i starts i tile lengths from its own position: with a length of 50, tile 2 at x
            // = 0 starts at 100. Sorting is needed because tiles may have been moved ahead of
            // others.
            var starts = band
                .Children.Select((tile, i) => tile.Position.X + i * layer.TileLength)
                .Order()
                .ToArray();
            Assert.All(
                starts.Zip(starts.Skip(1)),
                pair => Assert.Equal(layer.TileLength, pair.Second - pair.First, 0.01f)
            );
            // A viewport x above 1 is past the right edge, so the last tile must reach beyond what
            // the camera sees.
            Assert.True(camera.ToViewport(new Vector3(starts[^1] + layer.TileLength, 0, layer.Depth)).X > 1);
            Assert.True(starts[0] < 10_000 - layer.Depth);
        }
    }

    private static IEnumerable<MeshRenderer> Meshes(SceneObject root) =>
        root.Tree().Select(part => part.TryGet<MeshRenderer>()).OfType<MeshRenderer>();

    /// <summary>
    /// A vertex is in view when |x| and |y| are below w in clip space. That needs a positive w, so
    /// points behind the camera fail. Depth is not tested and inactive objects count too, which
    /// makes the check stricter.
    /// </summary>
    private static bool IsInView(SceneObject piece, Camera camera)
    {
        var toClip = camera.View * camera.Projection;
        return Meshes(piece)
            .Any(renderer =>
                renderer.Mesh.Data.Vertices.Any(vertex =>
                    Vector4.Transform(renderer.Owner.ToWorld(vertex.Position), toClip) is var clip
                    && MathF.Abs(clip.X) < clip.W
                    && MathF.Abs(clip.Y) < clip.W
                )
            );
    }

    /// <summary>A map in a scene of its own, with no race.</summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture(string name)
        {
            // Must be set before the scene starts, because the callback builds from it.
            Description = MapCatalogue.All.Single(map => map.Name == name);
            Driver.Game.ScreenSize = new Vector2(2100, 900);
            Driver.Start(scene =>
            {
                Built = MapBuilder.Build(scene, Description);
                RaceCamera.Build(scene, Built.SingleStart.Position);
            });
        }

        public GameDriver Driver { get; } = new();
        public MapDescription Description { get; }
        public BuiltMap Built { get; private set; } = null!;
        public float StartLength => Start.son.Position.X;

        private level_ic Start => Driver.Scene.FindTagged(Tags.FirstPiece)!.Get<level_ic>();

        /// <summary>Chains pieces after the start, switched on in full, and gives the x at which each begins.</summary>
        public float[] Lay(SceneObject[] pieces)
        {
            var previous = Start;
            foreach (var piece in pieces)
            {
                // Pieces are placed from left to right, since each takes its position from the one
                // before it.
                piece.Get<level_ic>().AppendTo(previous);
                previous = piece.Get<level_ic>();
                foreach (var stage in piece.Child(0).Children)
                    stage.Active = true;
                foreach (var collider in piece.GetAllBelow<MeshCollider>())
                    collider.Enabled = true;
            }
            return [.. pieces.Select(piece => piece.Position.X)];
        }

        /// <summary>
        /// Casts from 100 above the near lane, so the result is the topmost collider there. The
        /// test fails if nothing is hit.
        /// </summary>
        public float RoadAt(float x)
        {
            Assert.True(
                Driver.Scene.Physics.CastRay(new Vector3(x, 100, Track.NearLane), -Vector3.UnitY, out var hit)
            );
            return hit.Point.Y;
        }

        public Camera WatchFrom(float x)
        {
            var camera = Driver.Find<Camera>();
            // Adds to the present position, so a second call would move the camera on from the
            // first place instead of to x.
            camera.Owner.Root.Position += new Vector3(x, RoadAt(x), 0);
            return camera;
        }

        public void Dispose() => Driver.Dispose();
    }
}
