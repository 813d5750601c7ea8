/*
 * Lays mud, puddles and streams on a site, each as a visible surface and a trigger box with
 * splashes. Mud and puddles are flat layers spilled on the road, and one call makes both halves. A
 * ford takes two calls, AddStream for the surface and AddFord for the trigger, which must get the
 * same freeboard or the splashes won't match the water in view. Extent sets the sideways range of
 * layers, clods and triggers alike, which keeps them in line.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Maps;

// Mud, puddles and streams.
internal static partial class Zones
{
    /// <summary>Newtons forward in a pool, so that a slow truck always gets out again.</summary>
    private const float Current = 500;

    /// <summary>
    /// Near and far pools both end here, so one in each lane can lie side by side, their triggers
    /// 0.1 m apart.
    /// </summary>
    private const float BetweenLanes = (Track.NearLane + Track.FarLane) / 2;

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

    /// <summary>
    /// Takes the road's height at the start, where the channel's depth is still 0; halfway along it
    /// is deepest. With a cut of 0.38 m and a freeboard of 0.16 m, the water is at most 0.22 m
    /// deep.
    /// </summary>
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
                    // Position and tint depend only on the corner itself, so neighbouring cells
                    // agree along their shared edge and no seam shows.
                    kit.Triangle(a, b, c, Tint(a), Tint(b), Tint(c));
                    kit.Triangle(a, c, d, Tint(a), Tint(c), Tint(d));
                }
            }
        });

        // Taking a road row's rise away again levels the ruts: one that lies 0.025 m low is lifted
        // by as much. Beside the road the rise stays in.
        Vector3 Surface(Row row, float x) =>
            new(x, terrain.Uncut(row, x) - row.Rise * OnRoad(row) - freeboard, row.Z);

        // Water lies level over ruts.
        static float OnRoad(Row row) => row.Z is >= Track.NearEdge and <= Track.FarEdge ? 1 : 0;

        // Foam where it is shallow, and streaks that run with the current.
        Color Tint(Vector3 point)
        {
            // Foam is full where the water has no depth and gone once it is 0.7 of the freeboard
            // deep. At a freeboard of 0.16 m, a cut of 0.216 m leaves 0.056 m of water and foam of
            // 0.5. The freeboard must be above 0, since it divides here.
            var foam =
                1 - Ease.ClampToUnit((terrain.CutDepth(point.X, point.Z) - freeboard) / (0.7f * freeboard));
            // The noise changes more slowly along z than along x, which draws the streaks out
            // across the road. They begin at 0.55 and are full at 0.8.
            var streak = Ease.Smooth(
                (Noise.Perlin(point.X * 1.1f + 0.3f, point.Z * 0.45f + 0.3f) - 0.55f) * 4
            );
            return Color.Lerp(water.Shaded(0.92f), Color.White, MathF.Max(0.8f * foam, 0.4f * streak));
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

    public static (float Near, float Far) Extent(Lane lane) =>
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
        // Rim, liquid and glints each lie a little higher than the last, so that they don't
        // flicker through each other. The rim shows for 0.4 m at the ends and 0.15 m at the sides.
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

    private static SceneObject Volume(Site site, string name, Lane lane, float level)
    {
        var (near, far) = Extent(lane);
        var zone = site.Add(name, new Vector3(site.X(0.5f), level, (near + far) / 2));
        // The box starts 0.5 m inside each end, so the feature must be longer than 1 m. It reaches
        // from 0.8 m below the level to only 0.2 m above it, so a truck in the air can clear it.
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
        // ToArray matters: a lazy query would add new children each time it is walked.
        var splashes = ObjectNames.Tyres.Select(_ => zone.AddChild("Splash")).ToArray();
        foreach (var splash in splashes)
        {
            splash.Active = false;
            // Before scatter, a drop flies at about 10.2 m/s forward and 4.2 up. The pull of 11
            // would bring it back to its starting height after 0.77 s, just after its life of 0.7
            // s ends.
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
