using TwinRuts.Content.Art;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Maps;

/// <summary>
/// Builds one piece below an object, which is also its start anchor, in the layout of <see cref="TrackPiece"/>. Its
/// stages hold the ground colliders and the chunks of scenery: a chunk costs nothing until it first comes into view.
/// A piece of the endless track keeps its chunks switched off, for the builder to switch on in stages; its ground is
/// whole as soon as the piece is on, since what stands on the piece looks for the ground at once.
/// </summary>
internal sealed class PieceBuilder
{
    private const float ChunkLength = 20;

    /// <summary>Shadows are cast and taken only between these depths.</summary>
    private const float NearFrom = -6,
        NearTo = 10;

    /// <summary>Just after the middle: the last piece is then long out of view, and the next not yet in it.</summary>
    private const float EndTriggerShare = 0.51f;

    /// <summary>
    /// Where the wall stands that a piece has while nothing is laid behind it: far enough in for its own land to
    /// fill the picture behind a truck that backs up to it, and far enough behind the end trigger to go up unseen.
    /// </summary>
    private const float RearWallAt = 40;

    private readonly SceneObject holder;
    private readonly SceneObject stages;
    private readonly Course course;
    private readonly List<Action<RaceLinks>> connections;

    public PieceBuilder(
        SceneObject holder,
        MapDescription map,
        Piece piece,
        int seed,
        List<Action<RaceLinks>> connections
    )
    {
        (this.holder, Map, this.connections) = (holder, map, connections);
        course = new Course(piece.Features);
        var terrain = new Terrain(map.Roadside, course, seed, map.Fittings.Bank);
        Scenery = new Scenery(terrain, ChunkLength, seed, z => z is > NearFrom and < NearTo);
        stages = holder.AddChild("Stages");
        Items = holder.AddChild("Items");
    }

    public MapDescription Map { get; }
    public Scenery Scenery { get; }
    public SceneObject Items { get; }

    /// <summary>What is put back each time the piece is used.</summary>
    public List<SceneObject> Coins { get; } = [];

    /// <inheritdoc cref="Coins"/>
    public List<SceneObject> Trinkets { get; } = [];

    /// <summary>Keeps some work until the map is given a race.</summary>
    public void OnConnect(Action<RaceLinks> connect) => connections.Add(connect);

    public level_ic Build()
    {
        RoadCollider.Add(stages, course);
        foreach (var stretch in course.Stretches)
        {
            var site = new Site(this, stretch);
            foreach (var work in stretch.Feature.Works)
                work(site);
        }
        if (Map.HasIce)
            Zones.AddGrip(Items, course);

        Scenery.Complete();
        foreach (var chunk in Scenery.Chunks)
            chunk.Show(stages.AddChild($"Scenery from {chunk.From}"), Materials.Painted, Track.LandRange);
        return holder.Add(
            new level_ic { bas = holder, son = holder.AddChild("End", new Vector3(course.Length, 0, 0)) }
        );
    }

    /// <summary>
    /// Builds a piece of the endless track, which calls for the next one and can be used again, with the map's
    /// model of the wall behind it.
    /// </summary>
    public void BuildEndless(Mesh rearWall)
    {
        var anchors = Build();
        foreach (var stage in stages.Children)
        {
            var ground = stage.TryGet<MeshCollider>();
            stage.Active = ground is not null;
            // Laid in the middle of a run, the piece then brings its ground at no cost.
            ground?.Prepare();
        }
        var trigger = holder.AddChild(
            "End trigger",
            new Vector3(course.Length * EndTriggerShare, 0, Track.Middle)
        );
        trigger.Add(Zones.Curtain());
        anchors.spawnnok = trigger;
        Gates.AddRearWall(holder, new Vector3(RearWallAt, course.Surface(RearWallAt), 0), rearWall);
        OnConnect(race =>
        {
            trigger.Add(new spawner { Canvas = race.Canvas });
            holder.Add(
                new spawner_ac
                {
                    spawner = trigger,
                    altin = [.. Coins],
                    flash = [.. Trinkets],
                }
            );
        });
    }
}
