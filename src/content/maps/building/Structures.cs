/*
 * Gives features their visible woodwork and stones, while the surface that wheels touch is made
 * elsewhere from the same course heights. Ramps and bridges hand a drawing to the site, which runs
 * only when the scenery comes into view, so the drawing helpers take their variation from counters
 * and never from the site's dice. Rocks are placed at once during building and do use the dice.
 * Each helper cuts the feature into equal spans, and takes heights from OnRoad for the deck and
 * OnGround for what stands below.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>What ramps, bridges and rock gardens look like.</summary>
internal static class Structures
{
    private const float PlankLength = 0.45f;
    private const float PostSpacing = 1.6f;
    private const float RailHeight = 0.75f;

    public static void AddRamp(Site site) =>
        site.Draw(kit =>
        {
            DrawPlanks(kit, site);
            foreach (var z in (ReadOnlySpan<float>)[Track.NearEdge + 0.1f, Track.FarEdge - 0.1f])
            {
                var stripe = 0;
                foreach (var (from, to) in Scenery.Spans(site.From, site.To, PlankLength * 2))
                {
                    // Uses the stripe number before the tube below raises it, so a side board and
                    // the stripe above it change together.
                    DrawSide(kit, site, from, to, z, stripe % 2);
                    kit.Tube(
                        site.OnRoad(from, z),
                        site.OnRoad(to, z),
                        0.13f,
                        stripe++ % 2 == 0 ? site.Fittings.Banner : Palette.White,
                        sides: 4
                    );
                }
            }
        });

    public static void AddBridge(Site site) =>
        site.Draw(kit =>
        {
            DrawPlanks(kit, site);
            // The near posts end just above the road, while the far ones rise 0.12 past the
            // railing, which runs along the far edge only.
            DrawTrestle(kit, site, Track.NearEdge, postHeight: 0.16f);
            DrawTrestle(kit, site, Track.FarEdge, postHeight: RailHeight + 0.12f);
            // Same limits and spacing as the trestle, so the rails and their crossed braces meet
            // at the posts.
            foreach (var (from, to) in Scenery.Spans(site.From, site.To, PostSpacing))
            {
                var (start, end) = (site.OnRoad(from, Track.FarEdge), site.OnRoad(to, Track.FarEdge));
                var up = Vector3.UnitY * RailHeight;
                kit.Tube(start + up, end + up, 0.07f, site.Fittings.Planks[0], sides: 4);
                kit.Tube(start, end + up, 0.045f, site.Fittings.Frame, sides: 4);
                kit.Tube(start + up, end, 0.045f, site.Fittings.Frame, sides: 4);
            }
        });

    /// <summary>Stones lie nearly flush where the wheels run, and stand tall at the far edge.</summary>
    public static void AddRocks(Site site)
    {
        Signs.Add(site, Sign.Bumps);
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, 0.9f))
        {
            Lay(from, to, Track.NearEdge, Track.FarEdge, 0.35f, 0.7f, sunk: 0.2f);
            Lay(from, to, Track.NearEdge - 0.9f, Track.FarLane + 1, 0.25f, 0.6f, sunk: 0.16f);
            Lay(from, to, Track.FarEdge, Track.FarEdge + 2.5f, 0.6f, 1.7f, sunk: 0);
        }

        // Sinking grows with scale: a stone of scale 0.5 with sunk 0.2 goes down 0.1. The order of
        // the dice calls matters, since a change shifts what is drawn from the same dice
        // afterwards.
        void Lay(float from, float to, float nearZ, float farZ, float least, float most, float sunk)
        {
            var scale = site.Dice.Range(least, most);
            var ground = site.OnGround(site.Dice.Range(from, to), site.Dice.Range(nearZ, farZ));
            site.Place(
                site.Fittings.Rock,
                ground - Vector3.UnitY * sunk * scale,
                site.Dice.Range(0f, 360),
                scale
            );
        }
    }

    private static void DrawPlanks(MeshBuilder kit, Site site)
    {
        var (colors, number) = (site.Fittings.Planks, 0);
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, PlankLength))
        {
            // Trimming both ends leaves a 0.03 gap between planks. A 10 m feature gets 22 planks,
            // each a little over the nominal length.
            var (start, end) = (site.OnRoad(from + 0.015f).AsVector2(), site.OnRoad(to - 0.015f).AsVector2());
            var (top, underside) = (Vector2.UnitY * 0.015f, Vector2.UnitY * -0.1f);
            // Only the near ends are uneven. The plank's number decides by how much, and it is
            // raised later, when the colour is picked.
            var ragged = 0.05f * Jitter.Of(number);
            kit.Extrude(
                [start + top, end + top, end + underside, start + underside],
                Track.NearEdge - 0.1f + ragged,
                Track.FarEdge + 0.1f,
                colors[number++ % colors.Length]
            );
        }
    }

    private static void DrawSide(MeshBuilder kit, Site site, float from, float to, float z, int board)
    {
        // The lower edge goes below the ground so that no gap shows where the side meets it.
        var sunk = Vector3.UnitY * 0.15f;
        var color = site.Fittings.Frame.Shaded(1.15f + 0.18f * board);
        kit.Sheet(
            Paint.Grounded(color),
            site.OnGround(from, z) - sunk,
            site.OnRoad(from, z),
            site.OnRoad(to, z),
            site.OnGround(to, z) - sunk
        );
    }

    private static void DrawTrestle(MeshBuilder kit, Site site, float z, float postHeight)
    {
        var frame = site.Fittings.Frame;
        var under = Vector3.UnitY * 0.2f;
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, PostSpacing))
        {
            kit.Tube(site.OnRoad(from, z) - under, site.OnRoad(to, z) - under, 0.15f, frame, sides: 4);
            Post(from);
        }
        // The loop sets a post at the start of each span, so the last end needs its own: 4.8 m
        // makes three spans and four posts.
        Post(site.To);

        void Post(float x) =>
            kit.Tube(
                site.OnGround(x, z) - under,
                site.OnRoad(x, z) + Vector3.UnitY * postHeight,
                0.11f,
                Paint.Grounded(frame.Shaded(1.2f))
            );
    }
}
