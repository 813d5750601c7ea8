using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Maps;

/// <summary>Mud, water, ice, boost pads and shakes: what each looks like, and the volume that does its work.</summary>
internal static class Zones
{
    /// <summary>Newtons forward in a pool, so that a slow truck always gets out again.</summary>
    private const float Current = 500;

    /// <summary>Tyres learn of ice up to a second late, so its volumes lie this far ahead of what is seen.</summary>
    private const float IceLead = 7;

    private const float BetweenLanes = (Track.NearLane + Track.FarLane) / 2;
    private const float CurtainHeight = 120;

    /// <summary>A thin trigger across the whole road that no truck can fly over.</summary>
    public static BoxCollider Curtain(float length = 1) =>
        new() { Size = new Vector3(length, CurtainHeight, Track.Width * 2), IsTrigger = true };

    public static void AddShake(Site site, float x)
    {
        var wire = site.Add("Shake", site.OnRoad(x));
        wire.Add(Curtain());
        site.Piece.OnConnect(race => wire.Add(new Tripwire(race.Shake)));
    }

    public static void AddMud(Site site, Lane lane)
    {
        var mud = site.Fittings.Mud;
        Pool(site, lane, rim: mud.Shaded(1.35f), mud, shine: Color.Lerp(mud, Palette.Cream, 0.35f), glow: 0);
        Clods(site, lane, mud);
        var zone = Volume(site, "Mud", lane, site.OnRoad(site.X(0.5f)).Y);
        zone.Add(
            new particle_camur { particles = Splashes(zone, mud.Shaded(1.3f), Sounds.Mud), kuvvetx = Current }
        );
    }

    public static void AddPuddle(Site site, Lane lane)
    {
        var water = site.Fittings.Water;
        Pool(
            site,
            lane,
            rim: water.Shaded(0.75f),
            water,
            shine: Color.Lerp(water, Color.White, 0.7f),
            glow: 0.5f
        );
        AddWater(site, lane, site.OnRoad(site.X(0.5f)).Y);
    }

    public static void AddFord(Site site, float freeboard) =>
        AddWater(site, Lane.Both, site.OnRoad(site.From).Y - freeboard);

    /// <summary>Fills a feature's channel. The water follows the land, and the banks hide what would spill over.</summary>
    public static void AddStream(Site site, float freeboard)
    {
        var (terrain, water) = (site.Scenery.Terrain, site.Fittings.Water);
        var rows = terrain.Landscape.Rows;
        var batch = site.Scenery.BatchAt(site.X(0.5f), Track.LandDepth);
        foreach (var row in rows)
            batch.Reach(Surface(row, site.X(0.5f)), new Vector3(site.To - site.From, 4, 2) / 2);
        batch.Draw(kit =>
        {
            using var glow = kit.Glow(0.6f);
            foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            {
                foreach (var (from, to) in Scenery.Spans(site.From, site.To, 0.6f))
                {
                    var (a, b, c, d) = (
                        Surface(near, from),
                        Surface(far, from),
                        Surface(far, to),
                        Surface(near, to)
                    );
                    kit.Triangle(a, b, c, Tint(a), Tint(b), Tint(c));
                    kit.Triangle(a, c, d, Tint(a), Tint(c), Tint(d));
                }
            }
        });

        Vector3 Surface(Row row, float x) =>
            new(x, terrain.Uncut(row, x) - row.Rise * OnRoad(row) - freeboard, row.Z);

        // Water lies level over ruts.
        static float OnRoad(Row row) => row.Z is >= Track.NearEdge and <= Track.FarEdge ? 1 : 0;

        // Foam where it is shallow, and streaks that run with the current.
        Color Tint(Vector3 point)
        {
            var foam =
                1 - Ease.Clamp01((terrain.CutDepth(point.X, point.Z) - freeboard) / (0.7f * freeboard));
            var streak = Ease.Smooth(
                (Noise.Perlin(point.X * 1.1f + 0.3f, point.Z * 0.45f + 0.3f) - 0.55f) * 4
            );
            return Color.Lerp(water.Shaded(0.92f), Color.White, MathF.Max(0.8f * foam, 0.4f * streak));
        }
    }

    public static void AddIce(Site site)
    {
        var ice = site.Fittings.Ice;
        site.Spill(site.From, site.To, Track.NearEdge - 0.1f, Track.FarEdge + 0.1f, 0.03f, ice, glow: 0.45f);
        Glints(site, Track.NearEdge, Track.FarEdge, Color.Lerp(ice, Color.White, 0.8f), glow: 0.8f);
    }

    /// <summary>Covers all of a piece but its ice with volumes that give grip; they overlap those of its neighbours.</summary>
    public static void AddGrip(SceneObject items, Course course)
    {
        const float overlap = 3;
        var from = -overlap;
        foreach (var ice in course.Stretches.Where(stretch => stretch.Feature.Slippery))
        {
            Cover(ice.From - IceLead);
            from = ice.To - IceLead;
        }
        Cover(course.Length + overlap);

        void Cover(float to)
        {
            if (to - from < 1)
                return;
            var volume = items.AddChild("Grip", new Vector3((from + to) / 2, 0, Track.Middle));
            volume.Add(Curtain(to - from));
            volume.Add(new kay());
        }
    }

    public static void AddBoostPad(Site site)
    {
        const float inset = 0.12f;
        site.Draw(kit =>
        {
            Strip(Track.NearEdge, Track.FarEdge, 0.025f, Palette.Yellow);
            Strip(Track.NearEdge + inset, Track.FarEdge - inset, 0.03f, Palette.Navy);

            void Strip(float near, float far, float lift, Color color) =>
                kit.Quad(
                    Point(site.From, near, lift),
                    Point(site.From, far, lift),
                    Point(site.To, far, lift),
                    Point(site.To, near, lift),
                    color
                );
        });

        var arrows = site.Add("Boost arrows", Vector3.Zero);
        var reach = new Bounds(Point(site.From, Track.NearEdge, -1), Point(site.To, Track.FarEdge, 1));
        arrows.Add(
            new MeshRenderer(new Mesh(() => MeshBuilder.Data(DrawArrows), reach), Materials.Unlit)
            {
                CastsShadow = false,
            }
        );
        arrows.Add(
            new renk_degis { deger = 0.7f, renk = [Palette.Yellow, Color.Hex(0xFFE94A), Palette.Orange] }
        );

        Vector3 Point(float x, float z, float lift) => site.OnRoad(x, z) + Vector3.UnitY * lift;

        void DrawArrows(MeshBuilder kit)
        {
            foreach (var (tail, _) in Scenery.Spans(site.From + 0.4f, site.To, 1.7f))
            {
                foreach (
                    var z in (ReadOnlySpan<float>)[Track.NearLane, Track.FarLane + 0.2f, Track.FarEdge - 1.3f]
                )
                {
                    foreach (var wing in (ReadOnlySpan<float>)[z - 0.72f, z + 0.72f])
                        kit.Facing(
                            Vector3.UnitY,
                            Color.White,
                            Point(tail, wing, 0.04f),
                            Point(tail + 0.55f, wing, 0.04f),
                            Point(tail + 1.25f, z, 0.04f),
                            Point(tail + 0.7f, z, 0.04f)
                        );
                }
            }
        }
    }

    private static void AddWater(Site site, Lane lane, float level)
    {
        var zone = Volume(site, "Water", lane, level);
        var foam = Color.Lerp(site.Fittings.Water, Color.White, 0.65f);
        zone.Add(
            new ParticleCollision { particles = Splashes(zone, foam, Sounds.Splash), kuvvetx = Current }
        );
    }

    private static (float Near, float Far) Extent(Lane lane) =>
        (
            lane == Lane.Far ? BetweenLanes : Track.NearEdge,
            lane switch
            {
                Lane.Near => BetweenLanes,
                Lane.Far => Track.FarLane + 1.3f,
                _ => Track.FarEdge,
            }
        );

    private static void Pool(Site site, Lane lane, Color rim, Color liquid, Color shine, float glow)
    {
        var (near, far) = Extent(lane);
        site.Spill(site.From - 0.4f, site.To + 0.4f, near - 0.15f, far + 0.2f, 0.02f, rim);
        site.Spill(site.From, site.To, near, far + 0.05f, 0.035f, liquid, glow);
        Glints(site, near, far, shine, glow);
    }

    /// <summary>Lumps that other trucks have thrown up around a pool.</summary>
    private static void Clods(Site site, Lane lane, Color mud)
    {
        var (near, far) = Extent(lane);
        var clod = Landforms.Stone(mud.Shaded(1.25f), 0.11f);
        foreach (var (from, to) in Scenery.Spans(site.From - 1, site.To + 2, 0.25f))
            site.Place(
                clod,
                site.OnRoad(site.Dice.Range(from, to), site.Dice.Range(near, far)),
                site.Dice.Range(0f, 360),
                site.Dice.Range(0.5f, 1.4f)
            );
    }

    /// <summary>Streaks of reflected light.</summary>
    private static void Glints(Site site, float near, float far, Color color, float glow)
    {
        foreach (var (from, _) in Scenery.Spans(site.From + 1.2f, site.To - 1.8f, 3 / (far - near)))
        {
            var z = site.Dice.Range(near + 0.45f, far - 0.6f);
            site.Spill(from, from + site.Dice.Range(1.3f, 1.8f), z, z + 0.18f, 0.045f, color, glow);
        }
    }

    private static SceneObject Volume(Site site, string name, Lane lane, float level)
    {
        var (near, far) = Extent(lane);
        var zone = site.Add(name, new Vector3(site.X(0.5f), level, (near + far) / 2));
        zone.Add(
            new BoxCollider
            {
                Size = new Vector3(site.To - site.From - 1, 1, far - near - 0.1f),
                Centre = new Vector3(0, -0.3f, 0),
                IsTrigger = true,
            }
        );
        return zone;
    }

    /// <summary>One for each tyre. The first also carries the sound.</summary>
    private static SceneObject[] Splashes(SceneObject zone, Color color, AudioClip sound)
    {
        var splashes = ObjectNames.Tyres.Select(_ => zone.AddChild("Splash")).ToArray();
        foreach (var splash in splashes)
        {
            splash.Active = false;
            splash.Add(
                new ParticleEmitter
                {
                    EmissionRate = 80,
                    OpeningBurst = 10,
                    StartColor = color,
                    StartSize = 0.19f,
                    StartSpeed = 11,
                    StartLifetime = 0.7f,
                    // Mostly forward, to keep up with the camera.
                    Direction = Vector3.Normalize(new Vector3(2.4f, 1, 0)),
                    Scatter = new Vector3(4, 1.6f, 1.5f),
                    Extent = new Vector3(0.3f, 0, 0.15f),
                    Acceleration = new Vector3(0, -11, 0),
                    Softness = 0.2f,
                }
            );
        }
        splashes[0].AddCue(sound).InWorld();
        return splashes;
    }
}
