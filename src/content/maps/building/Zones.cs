/*
 * Builds trigger volumes and painted surfaces along the track. One tall box across the road serves
 * both camera shakes and grip. Ice gets no volume of its own here: it is the gap left between the
 * volumes that give grip. The boost pad gets only paint and arrows, while its feature carries the
 * physics layer.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Maps;

/// <summary>Mud, water, ice, boost pads and shakes: what each looks like, and the volume that does its work.</summary>
internal static partial class Zones
{
    /// <summary>Tyres learn of ice up to a second late, so its volumes lie this far ahead of what is seen.</summary>
    private const float IceLead = 7;

    /// <summary>
    /// The box is centred on its object, so it reaches 60 m up and 60 m down.
    /// </summary>
    private const float CurtainHeight = 120;

    /// <summary>A thin trigger across the whole road that no truck can fly over.</summary>
    public static BoxCollider Curtain(float length = 1) =>
        new() { Size = new Vector3(length, CurtainHeight, Track.Width * 2), IsTrigger = true };

    public static void AddShake(Site site, float x)
    {
        var wire = site.Add("Shake", site.OnRoad(x));
        wire.Add(Curtain());
        // The tripwire needs the race's shake, which is at hand only once the piece is connected.
        site.Piece.OnConnect(race => wire.Add(new Tripwire(race.Shake)));
    }

    /// <summary>Covers all of a piece but its ice with volumes that give grip; they overlap those of its neighbours.</summary>
    public static void AddGrip(SceneObject items, Course course)
    {
        const float overlap = 3;
        var from = -overlap;
        // Stretches must come in driving order, since each gap starts where the last ice ended. On
        // a course of 100 m with ice from 40 to 70, grip covers -3 to 33 and 63 to 103.
        foreach (var ice in course.Stretches.Where(stretch => stretch.Feature.Slippery))
        {
            Cover(ice.From - IceLead);
            from = ice.To - IceLead;
        }
        Cover(course.Length + overlap);

        void Cover(float to)
        {
            // Ice straight after ice, or at the very start, leaves a gap of zero or less, which
            // would make an empty or inverted box.
            if (to - from < 1)
                return;
            var volume = items.AddChild("Grip", new Vector3((from + to) / 2, 0, Track.Middle));
            volume.Add(Curtain(to - from));
            volume.Add(new kay());
        }
    }

    public static void AddBoostPad(Site site)
    {
        site.Draw(kit => DrawPad(kit, site));
        var reach = new Bounds(
            Above(site, site.From, Track.NearEdge, -1),
            Above(site, site.To, Track.FarEdge, 1)
        );
        var mesh = MeshBuilder.Passing(kit => DrawPadArrows(kit, site), reach);
        // The arrows are an object of their own so that their colours can change without the
        // pad's. The mesh already holds the site's coordinates, so the object must stay at zero.
        var arrows = site.Add("Boost arrows", Vector3.Zero);
        arrows.Add(new MeshRenderer(mesh, Materials.Unlit) { CastsShadow = false });
        arrows.Add(
            new renk_degis { deger = 0.7f, renk = [Palette.Yellow, Color.Hex(0xFFE94A), Palette.Orange] }
        );
    }

    private static void DrawPad(MeshBuilder kit, Site site)
    {
        const float inset = 0.12f;
        Strip(Track.NearEdge, Track.FarEdge, 0.025f, Palette.Yellow);
        Strip(Track.NearEdge + inset, Track.FarEdge - inset, 0.03f, Palette.Navy);

        void Strip(float near, float far, float lift, Color color) =>
            kit.Quad(
                Above(site, site.From, near, lift),
                Above(site, site.From, far, lift),
                Above(site, site.To, far, lift),
                Above(site, site.To, near, lift),
                color
            );
    }

    private static void DrawPadArrows(MeshBuilder kit, Site site)
    {
        const float lift = 0.04f;
        ReadOnlySpan<float> rows = [Track.NearLane, Track.FarLane + 0.2f, Track.FarEdge - 1.3f];
        foreach (var (tail, _) in Scenery.Spans(site.From + 0.4f, site.To, 1.7f))
        {
            foreach (var z in rows)
            {
                // The two halves of an arrow mirror each other, so their corners run in opposite
                // directions; the up vector tells Facing which side must show.
                foreach (var wing in (ReadOnlySpan<float>)[z - 0.72f, z + 0.72f])
                    kit.Facing(
                        Vector3.UnitY,
                        Color.White,
                        Above(site, tail, wing, lift),
                        Above(site, tail + 0.55f, wing, lift),
                        Above(site, tail + 1.25f, z, lift),
                        Above(site, tail + 0.7f, z, lift)
                    );
            }
        }
    }

    private static Vector3 Above(Site site, float x, float z, float lift) =>
        site.OnRoad(x, z) + Vector3.UnitY * lift;

    /// <summary>Streaks of reflected light.</summary>
    private static void Glints(Site site, float near, float far, Color color, float glow)
    {
        // Spacing shrinks as the pool widens, for about one streak to 3 square metres: a pool 3 m
        // wide gets one a metre. Stopping 1.8 m short keeps the longest streak inside the pool.
        foreach (var (from, _) in Scenery.Spans(site.From + 1.2f, site.To - 1.8f, 3 / (far - near)))
        {
            var z = site.Dice.Range(near + 0.45f, far - 0.6f);
            site.Spill(from, from + site.Dice.Range(1.3f, 1.8f), z, z + 0.18f, 0.045f, color, glow);
        }
    }
}
