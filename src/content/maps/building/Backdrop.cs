/*
 * Surrounds the track with far scenery: a strip of generated terrain for each backdrop layer, and
 * one flat plain that runs out to 700 m. Add hangs both under a single root object. AddLayer makes
 * a layer's chunks once and Lay shows them in one band or two, while DrawPlain describes the
 * plain's mesh. Bands and plain alike carry an EndlessTiles, whose tile length has to match the
 * length after which their geometry repeats.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Builds the scenery beyond the pieces' land, which goes on however far the camera travels.</summary>
internal static class Backdrop
{
    /// <summary>How far ahead the widest screen sees for each metre of depth, with some to spare.</summary>
    private const float SightPerDepth = 2.9f;
    private const float CameraDistance = 8;
    private const float PlainReach = 700;

    private static readonly Material Unfogged = new() { Fogged = false };

    public static void Add(Scene scene, MapDescription map)
    {
        var backdrop = scene.AddRoot("Backdrop");
        foreach (var (index, layer) in map.Backdrop.Index())
            AddLayer(backdrop, layer, map.Plain, seed: 100 + index);

        var plain = backdrop.AddChild("Plain");
        var ground = plain
            .AddModel("Ground", MeshBuilder.Lazy(kit => DrawPlain(kit, map)))
            .Get<MeshRenderer>();
        ground.CastsShadow = ground.ReceivesShadow = false;
        // The plain has one colour and no features along x, so any tile length would repeat
        // without a seam.
        plain.Add(new EndlessTiles(tileLength: 1));
    }

    private static void AddLayer(SceneObject backdrop, BackdropLayer layer, Color plain, int seed)
    {
        var sight = SightPerDepth * (layer.Depth + CameraDistance);
        // Covers the sight both ways, with one spare tile so that the view stays filled when the
        // band sits up to a tile off centre. At depth 92 the sight is 290 m, and tiles of 100 m
        // give 6 + 1 = 7.
        var tiles = MathF.Ceiling(2 * sight / layer.TileLength) + 1;
        var terrain = new Terrain(
            layer.Landscape,
            new Course([Features.Flat(tiles * layer.TileLength)]),
            seed,
            plain
        );
        var scenery = new Scenery(terrain, layer.TileLength, seed, isNear: _ => false);
        scenery.Complete();

        Lay(turn: 0);
        if (layer.BothSides)
            Lay(turn: 180);

        // Both bands show the same chunks, and a batch keeps its mesh, so the second side costs no
        // second set of meshes.
        void Lay(float turn)
        {
            var band = backdrop.AddChild("Layer");
            band.LocalEulerAngles = new Vector3(0, turn, 0);
            foreach (var chunk in scenery.Chunks)
                chunk.Show(
                    band.AddChild("Tile"),
                    layer.Fogged ? Materials.Painted : Unfogged,
                    float.PositiveInfinity
                );
            band.Add(new EndlessTiles(layer.TileLength));
        }
    }

    private static void DrawPlain(MeshBuilder kit, MapDescription map)
    {
        kit.BothSides(() => Sheet(-PlainReach, PlainReach, Track.LandDepth, PlainReach, map.PlainLevel));
        // Between the two outer sheets the plain begins only at LandRange, which leaves the
        // pieces' own land uncovered.
        Sheet(Track.LandRange, PlainReach, -Track.LandDepth, Track.LandDepth, map.PlainLevel);

        void Sheet(float left, float right, float near, float far, float y) =>
            kit.Quad(
                new(left, y, near),
                new(left, y, far),
                new(right, y, far),
                new(right, y, near),
                map.Plain
            );
    }
}
