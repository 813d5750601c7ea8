/*
 * Describes a lane as a list of ground features, and builds on them the obstacles and triggers
 * that a truck meets from start to finish. A feature with something on it carries a builder, which
 * gets the Site and places its objects by a share of the site's length. Most obstacles pair a
 * trigger on the road with an object made in advance, often hidden, which is handed to the
 * trigger's component. The shake, the pumpkin and the lost dialog come from the caller and must
 * exist before the features are built, because the rockfalls, the depot and the pit pass them on.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Samples;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Rigs;

/// <summary>The workshop's lane: a level crossing, a checkpoint, two rockfalls, a boulder that gives way, the depot and a pit.</summary>
internal sealed class ProvingLane(ShakeTrigger shake, SceneObject pumpkin, Dialog lost)
{
    /// <summary>
    /// The trolley's starting offset, the limit of its joint and the length of the rails derive
    /// from this one value, so they change together.
    /// </summary>
    private const float TrolleyTravel = 2.5f;

    private static readonly Mesh Trolley = MeshBuilder.Lazy(DrawTrolley);
    private static readonly Prop Rails = new(DrawRails);

    /// <summary>
    /// Each read makes a new array. The rock triggers are created inside the lambdas, so each run
    /// of a builder gets a trigger of its own.
    /// </summary>
    public Feature[] Features =>
        [
            Flat(11).With(AddCrossing),
            Flat(8).With(site => AddCheckpoint(site, "CHECK")),
            Rolls(16, 0.35f, 2).Signed(Sign.Danger).With(site => AddRockfall(site, new tas_trigger1())),
            Flat(14).With(site => AddRockfall(site, new tas_kapat())),
            Flat(18).With(AddRoadblock),
            Flat(18).With(AddDepot),
            Ramp(8, 0.8f),
            Pit(4, 1).With(AddPitfall),
            Flat(22).With(site => AddCheckpoint(site, "FINISH")),
            Flat(16),
        ];

    private static SceneObject AddTrigger(Site site, float x)
    {
        var trigger = site.Add("Trigger", site.OnRoad(x));
        trigger.Add(Zones.Curtain());
        return trigger;
    }

    /// <summary>The trolley is pushed away from the camera all the time, and its buffer throws it back.</summary>
    private static void AddCrossing(Site site)
    {
        var middle = site.OnRoad(site.X(0.55f), 2);
        site.Place(Rails, middle);
        // The trolley starts at one end of its travel. The joint's StartPosition repeats this
        // offset, so that its limit is measured from the middle of the rails: 2.5 to either side.
        var trolley = site.Add("Trolley", middle + new Vector3(0, 0.35f, -TrolleyTravel));
        AddTrolleyHull(trolley);
        trolley.Add(new RigidBody { Mass = 1, RotationFrozen = true });
        trolley.Add(
            new ConfigurableJoint
            {
                SlidingZ = JointMotion.Limited,
                StartPosition = new(0, 0, -TrolleyTravel),
                LinearLimit = new(TrolleyTravel, Bounciness: 1),
            }
        );
        trolley.Add(new platformMove());
    }

    /// <summary>
    /// The push suits a body of a kilogram, from which a truck would spring back. So a wider, unyielding shell takes
    /// a knock from the road, and the body's own longer box stops the trolley at a truck that stands on the rails.
    /// </summary>
    private static void AddTrolleyHull(SceneObject trolley)
    {
        // The two hulls differ by small amounts. Across the rails the shell reaches 0.6 from the
        // centre and the body 0.57, so the shell is touched first; along the rails the body
        // reaches 0.75 and the shell 0.65, so the body is.
        var shell = trolley.AddModel("Shell", Trolley);
        shell.Add(new RigidBody { Kinematic = true });
        shell.Add(Hull(width: 1.2f, length: 1.3f));
        trolley.Add(Hull(width: 1.14f, length: 1.5f));
        trolley.Layer = shell.Layer = PhysicsLayer.Loose;
        // The hulls overlap, and would push each other apart if their layer collided with itself.
        // The setting belongs to the scene's physics, so other objects put on the Loose layer pass
        // through each other too.
        trolley.Scene.Physics.IgnoreCollisions(PhysicsLayer.Loose, PhysicsLayer.Loose);

        static BoxCollider Hull(float width, float length) =>
            new()
            {
                Size = new(width, 0.9f, length),
                Centre = new(0, 0.35f, 0),
                Material = new() { DynamicFriction = 0 },
            };
    }

    /// <summary>
    /// The line, the gantry and the trigger share one position and have to move together. The
    /// trigger's object is returned so that a caller can hang a further component on it, as the
    /// depot does.
    /// </summary>
    private static SceneObject AddCheckpoint(Site site, string word)
    {
        Gates.AddLine(site, site.X(0.6f));
        Gates.AddGantry(site, site.X(0.6f), word);
        var line = AddTrigger(site, site.X(0.6f));
        line.AddSound(Sounds.Checkpoint);
        return line.Add(new checkpoint()).Owner;
    }

    /// <summary>
    /// The rubble lies hidden at the same foot as the whole boulder, with its crash sound and
    /// banner attached. The trigger at 0.42 of the site comes before the boulder at 0.7, and is
    /// handed both objects.
    /// </summary>
    private static void AddRoadblock(Site site)
    {
        var foot = site.OnRoad(site.X(0.7f), Track.NearLane);
        var rubble = site.Add("Rubble", foot).Hidden();
        rubble.AddCue(Sounds.Crash);
        rubble.AddBanner("ROAD CLEAR!", new puan_gecis_3());
        foreach (var turn in (float[])[20, 75, 130, 200, 290, 335])
        {
            var away = Outlines.Direction(turn);
            // Each piece starts 0.6 out from the centre and flies outward and up. For a direction
            // of length one, the speed along Z is 3 plus or minus 1, so it stays between 2 and 4
            // and no piece is thrown towards negative Z.
            var (outward, push) = (new Vector3(away.X, 0, away.Y), new Vector3(2 * away.X, 4, 3 + away.Y));
            rubble
                .AddBoulder(outward * 0.6f + Vector3.UnitY * 0.8f, 0.28f)
                .Add(
                    new RigidBody
                    {
                        Mass = 4,
                        AngularDrag = 6,
                        Velocity = push,
                    }
                );
        }
        var block = site.Add("Roadblock", foot).AddBoulder(Vector3.UnitY * 0.8f, 1.1f);
        AddTrigger(site, site.X(0.42f)).Add(new level7taskapat { level7tas = block, level7sol = rubble });
    }

    private static void DrawRails(MeshBuilder kit)
    {
        const float End = TrolleyTravel + 0.95f;
        // With End at 3.45 the loop lays 13 sleepers, from -3.45 to 3.39.
        for (var z = -End; z <= End; z += 0.57f)
            kit.Box(new(0, 0.01f, z), new(1.4f, 0.05f, 0.22f), Palette.Leather);
        kit.BothEnds(() => kit.Box(new(0.45f, 0.05f, 0), new(0.07f, 0.08f, 2 * End), Palette.Chrome));
        // The buffer's near face is at 3.4 - 0.15 = 3.25. That is where the trolley's end arrives
        // at full travel, 2.5 + 0.75, so the bounce of the joint looks like a hit on the buffer.
        // The 0.95 in End keeps the two in step.
        kit.Box(new(0, 0.3f, End - 0.05f), new(1.3f, 0.6f, 0.3f), Palette.Red, bevel: 0.04f);
    }

    private static void DrawTrolley(MeshBuilder kit)
    {
        kit.Box(default, new(1.2f, 0.16f, 1.5f), Palette.Iron, bevel: 0.02f);
        kit.HazardBand(1.16f, -0.06f, 0.06f, -0.755f);
        kit.BothSides(() =>
            kit.Tube(new(-0.53f, -0.12f, 0.5f), new(0.53f, -0.12f, 0.5f), 0.15f, Palette.Red, sides: 10)
        );
        // This placement holds until the end of the method, so parts drawn in the trolley's own
        // space have to come before it.
        using var load = kit.At(new Vector3(0, 0.08f, 0), new Vector3(0, 90, 0), 0.72f);
        kit.Append(Farm.Bale.Mesh.Data);
    }

    /// <summary>
    /// The rock waits hidden near the far end of the site, 5 above its base, with its falling speed
    /// already set. The trigger stands at the site's start, and its type is the caller's choice,
    /// which lets two rockfalls share this method.
    /// </summary>
    private void AddRockfall(Site site, RockTrigger trigger)
    {
        var rock = site.Add("Rockfall", site.OnRoad(site.X(0.9f), 3.2f))
            .AddBoulder(Vector3.UnitY * 5, 0.8f)
            .Hidden();
        rock.Add(
            new RigidBody
            {
                Mass = 300,
                AngularDrag = 3,
                Velocity = new(0, -4, -0.6f),
            }
        );
        // A sound and a shake follow each new contact, so a rock that bounces is heard again.
        rock.Add(new Thud(rock.AddSound(Sounds.Impacts[0]), shake));
        AddTrigger(site, site.From).Add(trigger).tas = rock;
    }

    private void AddPitfall(Site site)
    {
        var bottom = site.Add("Pit bottom", site.OnRoad(site.X(0.5f)));
        bottom.Add(new BoxCollider { IsTrigger = true, Size = new(1.5f, 1.8f, Track.Width) });
        bottom.Add(new kaybettin { KaybetPanel = lost.Body, KaybetPanelbg = lost.Root });
    }

    /// <summary>
    /// The delivery shares the checkpoint's trigger object, so one curtain serves both components.
    /// The pumpkin and the hidden thanks are handed over in the same two fields as the roadblock's
    /// boulder and rubble.
    /// </summary>
    private void AddDepot(Site site)
    {
        var thanks = site.Add("Delivered", default).Hidden();
        thanks.AddCue(Sounds.Win);
        thanks.AddBanner("DELIVERED!", new puan_gecis_2());
        AddCheckpoint(site, "DEPOT").Add(new level7taskapat { level7tas = pumpkin, level7sol = thanks });
    }

    /// <summary>A falling rock's landing, heard and felt.</summary>
    private sealed class Thud(AudioSource sound, ShakeTrigger shake) : Component
    {
        protected override void OnContactBegin(Contact contact)
        {
            sound.Play();
            shake.titre();
        }
    }
}
