/*
 * Turns a map description into scene objects and returns them as a BuiltMap. Build lays the
 * surroundings, the start, the pieces and the finish, then the routes that need all three. While
 * they are built, the piece builders and other helpers may add actions to one shared list of
 * connections. Nothing here runs those actions; BuiltMap.Connect does, once the race's own objects
 * exist. BuildAlone takes the same path for a single piece and drops the list.
 */
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Maps;

/// <summary>Builds a map into a scene: light, backdrop, the start, the track pieces and the finish.</summary>
public sealed class MapBuilder
{
    /// <summary>How high above the road the root of a resting truck is.</summary>
    private const float RideHeight = 0.6f;

    /// <summary>Below the height at which the race counts a fall as a crash.</summary>
    private const float FloorLevel = -30;
    /// <summary>
    /// Centred on x = 0, so the floor reaches 200,000 each way.
    /// </summary>
    private const float FloorLength = 400_000;

    private readonly Scene scene;
    private readonly MapDescription map;
    private readonly List<Action<RaceLinks>> connections = [];

    private MapBuilder(Scene scene, MapDescription map) => (this.scene, this.map) = (scene, map);

    public static BuiltMap Build(Scene scene, MapDescription map) => new MapBuilder(scene, map).Build();

    /// <summary>Builds one piece in a map's surroundings, with no start, finish or rules.</summary>
    public static void BuildAlone(Scene scene, MapDescription map, Piece piece, float fromX)
    {
        var builder = new MapBuilder(scene, map);
        builder.AddSurroundings();
        builder.Builder(scene.AddRoot(piece.Name, new Vector3(fromX, 0, 0)), piece, seed: 1).Build();
    }

    private BuiltMap Build()
    {
        AddSurroundings();
        var (first, lamps, crowd) = AddStart();
        var (pieces, finish) = (AddPieces(), AddFinish());
        // Comes after the three parts, since it takes the start's level_ic and hands on the pieces
        // and the finish.
        AddRoutes(first, pieces, finish);

        var markers = scene.AddRoot("Start markers");
        var built = new BuiltMap
        {
            SingleStart = Marker("Single", Track.NearLane),
            NearLaneStart = Marker("Near lane", Track.NearLane),
            FarLaneStart = Marker("Far lane", Track.FarLane),
            BattleStarts = [.. Track.Rows.Select((z, row) => Marker($"Battle {row}", z))],
            Lamps = lamps,
            Crowd = crowd,
            Pieces = pieces,
            Finish = finish,
            Connections = connections,
        };
        // The BuiltMap holds this same list, so what is added after its creation is still run by
        // Connect.
        Pickups.AddFuelCan(scene, connections);
        return built;

        SceneObject Marker(string name, float z) =>
            markers.AddChild(name, new Vector3(Track.GridX(z), RideHeight, z));
    }

    private void AddSurroundings()
    {
        AddSky();
        Backdrop.Add(scene, map);
        AddFloor();
    }

    private void AddSky()
    {
        // A copy, since the endings change the fog.
        scene.Atmosphere = map.Atmosphere with
        { };
        var sun = scene.AddRoot(ObjectNames.Sun);
        sun.Rotation = Rotations.Facing(-map.Sun);
        sun.Add(new DirectionalLight { Light = map.Sunlight });
        // A map without a clip gets no ambience object.
        if (map.Ambience is { } clip)
            scene.AddRoot("Ambience").AddLoop(clip);
        // Leaves the method when there is no weather, so a step that every map needs must go above
        // this line.
        if (map.Weather is not { } weather)
            return;
        var overCamera = scene.AddRoot("Weather", new Vector3(0, 2, 0));
        overCamera.Add(new camera_takip());
        // Weather is a factory, called here for a new component. The source is a child, so it
        // keeps its offset when its parent moves.
        overCamera.AddChild("Source", new Vector3(12, 3, 3)).Add(weather());
    }

    /// <summary>Catches whatever leaves the track.</summary>
    private void AddFloor()
    {
        var floor = scene.AddRoot("Floor", new Vector3(0, FloorLevel, 0));
        floor.Layer = PhysicsLayer.Ground;
        // The collider is 2 high and centred 1 below its object, so its upper face lies exactly at
        // FloorLevel.
        floor.Add(new BoxCollider { Size = new Vector3(FloorLength, 2, 200), Centre = -Vector3.UnitY });
    }

    private (SceneObject Piece, CountdownLamps Lamps, SceneObject Crowd) AddStart()
    {
        var first = scene.AddRoot("Start", new Vector3(-StartLine.Behind, 0, 0));
        first.Tag = Tags.FirstPiece;
        var line = new StartLine();
        // line.Build runs as part of this piece, so the lamps and crowd are read from line only
        // afterwards.
        Builder(first, new Piece(first.Name, map.Opening.With(line.Build)), seed: 1).Build();
        if (map.HasIce)
            first.Add(new GripStarter());
        return (first, line.Lamps, line.Crowd);
    }

    private SceneObject AddPieces()
    {
        var container = scene.AddRoot("Track");
        container.Tag = Tags.PieceContainer;
        // Made once and passed to each piece's builder.
        var rearWall = Gates.RearWallModel(map.Fittings.Block);
        foreach (var (index, piece) in map.Pieces.Index())
        {
            var holder = container.AddChild(piece.Name);
            // Switched off before it is filled, so the piece is inactive while it is being built.
            holder.Active = false;
            // Seeds 1 and 2 belong to the start and the finish, so the pieces count from 3 and no
            // two parts of a map share one.
            Builder(holder, piece, seed: index + 3).BuildEndless(rearWall);
        }
        return container;
    }

    private SceneObject AddFinish()
    {
        var finish = scene.AddRoot("Finish");
        finish.Tag = Tags.Finish;
        finish.Active = false;
        // The first child, FinishPiece.Line, is where the progress bars put the flag.
        finish.AddChild("Line", new Vector3(FinishLine.LineAt, 0, 0));
        Builder(finish, new Piece(finish.Name, map.RunOut.With(FinishLine.Build)), seed: 2).Build();
        return finish;
    }

    private void AddRoutes(SceneObject first, SceneObject pieces, SceneObject finish)
    {
        var builder = scene.AddRoot("Routes");
        // The start must be built already, because son is copied from the level_ic on it.
        builder.Add(new level_ic { bas = builder, son = first.Get<level_ic>().son });
        // Deferred to Connect, so a map that is never connected has no level_yapici_vs and its
        // pieces stay as they were built. The links are ignored, since the component needs only
        // the map's own objects.
        connections.Add(_ =>
            builder.Add(
                new level_yapici_vs
                {
                    level = pieces,
                    tur = [.. map.Routes.Select(route => new level_yapici_vs.yapi(route))],
                    finish = finish,
                }
            )
        );
    }

    private PieceBuilder Builder(SceneObject holder, Piece piece, int seed) =>
        new(holder, map, piece, seed, connections);
}
