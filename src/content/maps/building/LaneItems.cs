/*
 * Sets up what a truck can meet on a single lane: a vent that strikes at intervals, a figure that
 * starts on either lane, and groups of three trinkets. Each method places its objects by the
 * height of the road, gives them colliders and adds the components that run them. The hazard's
 * collider is a solid wedge that starts disabled, while the dodger and the trinkets have triggers,
 * which do not block a truck. Jet supplies both the hazard's timer and its visible spout.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Maps;

/// <summary>Things that stand on one lane: hazards, the dodger and trinkets.</summary>
internal static class LaneItems
{
    private const float StrikeEvery = 3;
    private const float StrikeSeconds = 1.4f;

    /// <summary>A striking hazard is a wedge this steep, in degrees, which throws a truck up without stopping it.</summary>
    private const float KickAngle = 9;

    public static void AddHazard(Site site, float x)
    {
        Signs.Add(site, Sign.Danger, x);
        var fittings = site.Fittings;
        var hazard = site.Add("Hazard", site.OnRoad(x, Track.NearLane));
        hazard.Layer = PhysicsLayer.RoughGround;
        hazard.LocalEulerAngles = new Vector3(0, 0, KickAngle);
        // Tilted by 9 degrees on a level road, the top of the wedge starts about 0.06 m below the
        // surface and ends about 0.26 m above it, so wheels meet a slope and no step.
        var wedge = hazard.Add(
            new BoxCollider
            {
                Size = new Vector3(2, 0.4f, 1.3f),
                Centre = new Vector3(0, -0.1f, 0),
                Enabled = false,
            }
        );

        // The hazard strikes while this emitter's one particle lives.
        var timer = Jet(fittings.Spray, 1 / StrikeEvery, StrikeSeconds);
        // One particle every 3 s that lives for 1.4 s makes a strike of 1.4 s and a pause of 1.6
        // s. A second live particle would blur that rhythm.
        timer.MostParticles = 1;
        hazard.Add(timer);
        hazard.AddSound(Sounds.Hazard).InWorld();

        var vent = hazard.AddModel("Vent", fittings.Vent.Mesh);
        // Undoes the tilt of the hazard, so that the vent and its spout stand level while the
        // wedge slopes.
        vent.LocalEulerAngles = new Vector3(0, 0, -KickAngle);
        vent.Add(
            new ParticleEmitter
            {
                EmissionRate = 9,
                StartSpeed = 0.7f,
                StartSize = 0.25f,
                Growth = 2,
                Opacity = 0.6f,
                StartColor = fittings.Spray,
                Extent = new Vector3(0.2f, 0, 0.2f),
            }
        );
        var spout = vent.AddModel("Spout", fittings.Spout.Mesh);
        spout.Active = false;
        spout.Add(Jet(fittings.Spray, rate: 50, lifetime: 1));
        hazard.Add(new HazardSpout(wedge, spout));
        // The component needs the race's canvas, so it is added only once the piece is connected
        // to a race.
        site.Piece.OnConnect(race => hazard.Add(new collider_ac { Canvas = race.Canvas }));
    }

    public static void AddDodger(Site site, float x, Lane lane)
    {
        // The item knows the lanes only as two fixed numbers in its parent's space.
        var lanes = site.Add("Dodger's lanes", site.OnRoad(x, Track.NearLane - DodgingItem.LeftLaneZ));
        // Exactly one of the two flags is set below, and it must agree with the lane where the
        // dodger starts. The parent is shifted so that LeftLaneZ falls on the near lane;
        // RightLaneZ meets the far lane only if the two numbers are as far apart as the lanes.
        var onFarLane = lane == Lane.Far;
        var dodger = lanes.AddChild(
            "Dodger",
            new Vector3(0, 0.2f, onFarLane ? DodgingItem.RightLaneZ : DodgingItem.LeftLaneZ)
        );
        // Reaches from 2.2 m before the figure to 0.2 m past it, so an oncoming truck touches the
        // trigger first.
        dodger.Add(
            new BoxCollider
            {
                Size = new Vector3(2.4f, 0.8f, 1.2f),
                Centre = new Vector3(-1, 0.2f, 0),
                IsTrigger = true,
            }
        );
        dodger.Add(new nitro_kodu { sag = onFarLane, sol = !onFarLane });
        // Takes back the 0.2 m by which the dodger is raised. Only the figure hops, so the trigger
        // keeps still.
        var feet = dodger.AddChild("Feet", new Vector3(0, -0.2f, 0));
        feet.AddModel("Figure", site.Fittings.Dodger.Mesh).Add(new Hop(height: 0.14f, perSecond: 2.6f));
    }

    public static void AddTrinkets(Site site, float x)
    {
        foreach (
            var (ahead, z) in (ReadOnlySpan<(float, float)>)
                [(0, Track.NearLane), (0.8f, Track.FarLane), (2, Track.NearLane + 0.3f)]
        )
        {
            var trinket = site.Add("Trinket", site.OnRoad(x + ahead, z));
            trinket.Add(new MeshRenderer(site.Fittings.Trinket.Mesh, Materials.Painted));
            trinket.Add(
                new BoxCollider
                {
                    Size = new Vector3(0.5f, 0.8f, 0.8f),
                    Centre = new Vector3(0, 0.4f, 0),
                    IsTrigger = true,
                }
            );
            trinket.Add(new flash_kapat());
            site.Piece.Trinkets.Add(trinket);
        }
    }

    /// <summary>
    /// A drop shot straight up peaks at about 1.9 m after 0.6 s. The spout's drops live for 1 s, so
    /// they vanish on the way down, with about 50 in the air at once.
    /// </summary>
    private static ParticleEmitter Jet(Color color, float rate, float lifetime) =>
        new()
        {
            EmissionRate = rate,
            StartLifetime = lifetime,
            StartColor = color,
            StartSize = 0.22f,
            StartSpeed = 6.5f,
            Scatter = new Vector3(1, 0.8f, 1),
            Acceleration = new Vector3(0, -11, 0),
            Growth = 1.8f,
            Softness = 0.4f,
        };
}
