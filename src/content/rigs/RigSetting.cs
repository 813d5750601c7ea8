using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Race;

namespace TwinRuts.Content.Rigs;

/// <summary>The places where the rigs stand, each with sky, sun, ground and the village's country around it.</summary>
public static class RigSetting
{
    /// <summary>The yard's sand is level at y = 0 between these depths.</summary>
    public const float YardNear = -7,
        YardFar = 7;

    /// <summary>The land goes on this far past both ends of a setting, so that no camera sees where it stops.</summary>
    private const float Margin = 70;

    private const float YardLength = 40;

    /// <summary>From x = 0 back to the bales that close a lane.</summary>
    private const float RunUp = 12;

    private static readonly Color Sand = Color.Hex(0xDDB67C);
    private static readonly Color Trodden = Color.Hex(0xCB9F62);
    private static readonly Color Lawn = Color.Hex(0x8CCB3E);

    private static MapDescription Village => MapCatalogue.ForScene(SceneIndex.Village);

    /// <summary>A country lane whose features begin at x = 0, with a wall of bales at both ends.</summary>
    public static void AddLane(Scene scene, params Feature[] features)
    {
        var start = Features.Flat(RunUp).With(site => Gates.AddWall(site, site.From));
        var end = Features.Flat(Margin).With(site => Gates.AddWall(site, site.From));
        var lane = new Piece("Lane", [Features.Flat(Margin), start, .. features, end]);
        MapBuilder.BuildAlone(scene, Village, lane, fromX: -Margin - RunUp);
    }

    /// <summary>A level farmyard about the origin, with a barn and a windmill behind its fence.</summary>
    public static void AddYard(Scene scene)
    {
        var farm = Features
            .Flat(YardLength)
            .Landmark(Landmarks.Barn, 15, at: 0.3f, turn: -10)
            .Landmark(Landmarks.Silo, 16, at: 0.19f)
            .Landmark(Landmarks.Windmill, 19, at: 0.8f, turn: 15)
            .Landmark(Farm.Tractor, 10, at: 0.66f, turn: 15)
            .Strewn(new(9, 13, 16, Farm.RoundBale) { Turn = 50, ClaimsRoom = true });
        var yard = new Piece("Yard", Features.Flat(Margin), farm, Features.Flat(Margin));
        MapBuilder.BuildAlone(scene, Village with { Roadside = YardLand() }, yard, -yard.Length / 2);

        var ground = scene.AddRoot("Yard ground", -Vector3.UnitY);
        ground.Layer = PhysicsLayer.Ground;
        ground.Add(new BoxCollider { Size = new(yard.Length, 2, 2 * Track.LandDepth) });
    }

    /// <summary>The main camera, on a root object that a follower can be added to.</summary>
    public static SceneObject AddCamera(Scene scene, Vector3 position, Vector3 lookingAt)
    {
        var camera = scene.AddRoot("Main Camera", position);
        camera.Tag = Tags.MainCamera;
        camera.LookAt(lookingAt);
        camera.Add(RaceCamera.Lens());
        return camera;
    }

    private static Landscape YardLand() =>
        new()
        {
            Wavelength = 9,
            Rows =
            [
                Row.Edge(-Track.LandDepth, VillageLand.Meadow),
                Grass(-12, 0),
                Grass(YardNear - 0.3f, 0.04f),
                .. Enumerable
                    .Range(0, (int)(YardFar - YardNear) + 1)
                    .Select(row => new Row(YardNear + row, 0, Sand) { Patch = Trodden }),
                Grass(YardFar + 0.3f, 0.06f),
                Grass(10, 0.1f),
                Grass(14, 0.2f),
                Grass(18, 0.2f),
                Row.Edge(Track.LandDepth, VillageLand.Meadow),
            ],
            Linings = [new(YardFar + 0.8f, 1.6f, Farm.Fence)],
            Scatter =
            [
                new(11, 21, 34, Flora.Oak, Flora.Lime, Flora.Maple, Flora.Pine) { ClaimsRoom = true },
                new(8.6f, 13, 26, Flora.Bush) { Turn = 40 },
                new(YardFar, 8.6f, 170, Flora.Grass) { Turn = 25, Scale = (1, 1.7f) },
                new(YardFar + 0.3f, 10, 80, Flora.Flowers) { Turn = 25, Scale = (1.2f, 1.7f) },
                new(-10, YardNear, 260, Flora.Grass) { Turn = 25 },
                new(-10, YardNear - 0.3f, 80, Flora.Flowers) { Turn = 25 },
                new(YardNear, YardFar, 200, Flora.Pebble) { Scale = (0.6f, 1.5f) },
            ],
        };

    private static Row Grass(float z, float rise) =>
        new(z, rise, VillageLand.Meadow) { Rough = 0.14f, Patch = Lawn };
}
