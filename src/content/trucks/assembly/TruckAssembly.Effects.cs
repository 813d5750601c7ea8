/*
 * Adds what is seen rather than collided with, and hands the controller the objects it switches.
 * Assemble calls most of these methods, AddBodies asks for the dust of each wheel, and the respawn
 * light is added for trucks the player drives. Lamps and flames hang on the chassis and so pitch
 * with it, while smoke, dust, sparks and the shadow hang on the effects holder. Places come from
 * the model in chassis space.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Trucks;

// Lamps, smoke, dust, flames and the shadow.
public sealed partial class TruckAssembly
{
    /// <summary>
    /// The wheel's IsGround gets these as its level colours; the village's is also the colour the
    /// dust starts with.
    /// </summary>
    private static readonly Color VillageDust = Color.Hex(0xF3DDB4);
    private static readonly Color StadiumDust = Color.Hex(0xEBD3C6);
    private static readonly Color CanyonDust = Color.Hex(0xF6BE8C);
    private static readonly Color HouseDust = Color.Hex(0xFFF4E4);

    /// <summary>
    /// Gives the twin on the far side, since the model names just the lamp or pipe on the camera's
    /// side.
    /// </summary>
    private static Vector3 Mirrored(Vector3 place) => place with { Z = -place.Z };

    private void AddLamps()
    {
        controller.isiklar = [Lamp("Head lamps", model.HeadLamps), Lamp("Tail lamps", model.TailLamps)];
        controller.reversee = [Lamp("Reverse lamps", model.ReverseLamps)];
        controller.freenn = [BrakeFlare(model.TailLamp), BrakeFlare(Mirrored(model.TailLamp))];
        // One glow does for both head lamps. It is a child of the lamp object, not of the chassis,
        // so it belongs to whatever is done with that lamp.
        controller
            .isiklar[0]
            .AddChild("Glow", model.HeadLamp)
            .Add(
                new LensFlare
                {
                    Color = Palette.LampLight,
                    Brightness = 0.3f,
                    Size = 0.5f,
                }
            );
        // The reverse lamps start dark, while the head and tail lamps are left lit.
        controller.reversee[0].Active = false;

        SceneObject Lamp(string name, Mesh lenses)
        {
            var lamp = chassis.AddModel(name, lenses);
            lamp.Get<MeshRenderer>().CastsShadow = false;
            return lamp;
        }

        // The flare is active but has no brightness, so it stays unseen until that is raised. Add
        // returns the component, hence the step back to its owner.
        SceneObject BrakeFlare(Vector3 place) =>
            chassis
                .AddChild("Brake flare", place)
                .Add(
                    new LensFlare
                    {
                        Color = Color.Hex(0xFF2A18),
                        Brightness = 0,
                        Size = 1.1f,
                    }
                )
                .Owner;
    }

    private void AddExhaust()
    {
        // The emitter sits on the effects holder, and the component that is given it sits at the
        // same coordinates on the chassis.
        var smoke = effects.AddChild("Exhaust smoke", model.Exhaust);
        smoke.Add(
            new ParticleEmitter
            {
                EmissionRate = 14,
                StartSize = 0.11f,
                StartSpeed = 0.8f,
                StartLifetime = 0.7f,
                StartColor = Color.Hex(0xB9BCC4),
                Direction = -Vector3.UnitX,
                Scatter = new(0.12f),
                Acceleration = new(0, 0.9f, 0),
                Growth = 3.5f,
                Opacity = 0.4f,
            }
        );
        chassis.AddChild("Exhaust", model.Exhaust).Add(new egsoz { egsoz_duman = smoke });
    }

    /// <summary>The wheel keeps its dust object just ahead of its hub, so the puffs start back at the ground.</summary>
    private SceneObject AddDust(int wheel)
    {
        // The offset is taken from the hub: 0.6 back, and 0.1 - 0.36 = -0.26 down, which is 0.1
        // above the bottom of the tyre. The player's effect level goes to WheelSpray along with
        // the emitter.
        var dust = effects.AddChild("Dust", TruckFrame.Hub(wheel));
        var puffs = dust.Add(
            new ParticleEmitter
            {
                StartSize = 0.2f,
                StartColor = VillageDust,
                Offset = new(-0.6f, 0.1f - TruckFrame.WheelRadius, 0),
                SizeScale = 0.24f,
                Scatter = new(0.5f, 0.25f, 0.3f),
                Acceleration = new(0, 2, 0),
                Growth = 2.2f,
                Opacity = 0.5f,
            }
        );
        WheelSpray.AddTo(puffs, root.Scene.Game.Store.EffectLevel);
        return dust;
    }

    private void AddBoostFlames()
    {
        controller.nitro_efekt2 = BoostFlame.Add(chassis, model.Exhaust);
        controller.nitro_efekt3 = BoostFlame.Add(chassis, Mirrored(model.Exhaust));

        // The sparks start inactive like both flames, and carry the sound for all three, as
        // BoostFlame adds none. With z set to 0 they start midway between the pipes, and the
        // extent spreads them sideways.
        var sparks = controller.nitro_efekt = effects.AddChild("Boost sparks");
        (sparks.Tag, sparks.Active) = (Tags.BoostFlame, false);
        sparks.Add(new nitro_efekt());
        sparks.AddCue(Sounds.Boost, 0.6f).InWorld();
        sparks.Add(
            new ParticleEmitter
            {
                EmissionRate = 36,
                StartSize = 0.07f,
                StartLifetime = 0.45f,
                StartColor = Palette.Yellow,
                Offset = model.Exhaust with { Z = 0 },
                Extent = new(0.2f, 0.08f, 0.25f),
                Scatter = new(1),
                Growth = 0.4f,
                Softness = 0.3f,
            }
        );
    }

    private void AddRespawnLight()
    {
        // Inactive until it is wanted; the burst and the cue sit on the same object, so they are
        // switched together.
        var light = controller.light = effects.AddChild("Respawn light");
        (light.Tag, light.Active) = (Tags.RespawnLight, false);
        light.Add(new nitro_efekt());
        light.AddCue(Sounds.Revive);
        light.Add(
            new ParticleEmitter
            {
                OpeningBurst = 70,
                StartSize = 0.2f,
                StartSpeed = 1.2f,
                StartLifetime = 1.3f,
                StartColor = Palette.LampLight,
                Extent = new(1.2f, 0.6f, 0.7f),
                Scatter = new(0.9f),
                Growth = 0.2f,
                Softness = 0.6f,
            }
        );
    }

    /// <summary>
    /// The shadow follows the chassis by a ray cast down to the track, not by being its child, so
    /// it lies along the slope while the truck pitches above it.
    /// </summary>
    private SceneObject AddShadow()
    {
        var shadow = effects.AddChild("Shadow");
        shadow.Add(new BlobShadow { Size = new(2.9f, 1.8f) });
        shadow.Add(new GroundHugger(chassis));
        return shadow;
    }
}
