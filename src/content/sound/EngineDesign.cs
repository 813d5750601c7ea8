using TwinRuts.Content.Sound.Synthesis;
using static TwinRuts.Content.Sound.Synthesis.Wave;

namespace TwinRuts.Content.Sound;

/// <summary>
/// What gives an engine its voice. It is heard as a train of firing pulses rung through an exhaust pipe.
/// </summary>
/// <param name="Cylinders">The strength of each firing in a cycle; unequal ones make it burble.</param>
/// <param name="IdleRate">Firings a second at rest.</param>
/// <param name="RunningRate">Firings a second on the gas, before speed raises the pitch.</param>
/// <param name="PipeHertz">The exhaust's lowest resonance.</param>
/// <param name="Rasp">Share of rushing gas in each pulse, 0 to 1.</param>
/// <param name="Snarl">How hard the pipe is overdriven on the gas, 1 to 6.</param>
internal sealed record EngineDesign(
    string Name,
    float[] Cylinders,
    float IdleRate,
    float RunningRate,
    float PipeHertz,
    float Rasp,
    float Snarl
)
{
    public const float LoopSeconds = 3;
    public const float StartSeconds = 1.8f;

    /// <summary>The metallic knock of a diesel's injectors, 0 to 1.</summary>
    public float Clatter { get; init; }

    /// <summary>The pitch of a blower or turbine, or 0 for none.</summary>
    public int WhineHertz { get; init; }

    public Wave Idle(Wave ring) =>
        Exhaust(Fire(ring, _ => WholeCycles(IdleRate), unevenness: 0.22f), load: 0.25f);

    public Wave Running(Wave ring)
    {
        Exhaust(Fire(ring, _ => WholeCycles(RunningRate), unevenness: 0.1f), load: 1);
        return WhineHertz == 0 ? ring : ring.Mix(Whine().Level(-27));
    }

    /// <summary>The starter turns it over, then it catches, revs and settles.</summary>
    public Wave Start(Wave wave)
    {
        const float catchTime = 0.55f;
        var starter = Tone(
                Waveform.Saw,
                catchTime + 0.1f,
                time => 150 + 90 * time + 25 * MathF.Sin(MathF.Tau * 9 * time)
            )
            .BandPass(900, 1.2f)
            .Shape(time => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 9 * time))
            .Fade(0.02f, 0.1f);
        var revving = Fire(
            Silence(StartSeconds - catchTime),
            time => IdleRate + RunningRate * 9 * time * MathF.Exp(-time * 4),
            unevenness: 0.18f
        );
        return wave.Mix(starter.Level(-9)).Mix(Exhaust(revving, load: 0.8f).Fade(0.02f, 0.6f), at: catchTime);
    }

    /// <summary>The nearest rate at which a whole number of cycles fills the loop.</summary>
    private float WholeCycles(float rate) =>
        MathF.Round(rate * LoopSeconds / Cylinders.Length) * Cylinders.Length / LoopSeconds;

    private Wave Fire(Wave wave, Func<float, float> rate, float unevenness)
    {
        var random = new Random((int)PipeHertz);
        var firing = 0;
        for (var time = 0f; time + 0.5f / rate(time) < wave.Seconds; time += 1 / rate(time))
        {
            var strength = Cylinders[firing++ % Cylinders.Length];
            var lateness = (1 - strength) * 0.3f + random.Between(0, unevenness * 0.25f);
            wave.Mix(
                Pulse(random.Next()),
                strength * random.Between(1 - unevenness, 1),
                time + lateness / rate(time)
            );
        }
        return wave;
    }

    /// <summary>One firing. Thump and crack are the same every time, which makes the harmonics; the rest is noise.</summary>
    private Wave Pulse(int seed)
    {
        var thump = Tone(Waveform.Sine, 0.04f, Glide(PipeHertz * 1.6f, PipeHertz * 0.6f, 0.004f))
            .Decay(0.004f, attack: 0.0004f);
        var crack = Noise(0.015f, (int)PipeHertz)
            .BandPass(300 + PipeHertz * 2.5f, 0.8f)
            .Decay(0.0025f, attack: 0.0002f);
        var gas = Noise(0.03f, seed).BandPass(PipeHertz * 7, 0.6f).Decay(0.005f);
        var knock = Noise(0.01f, seed).BandPass(2600, 5).Decay(0.002f, attack: 0.0002f);
        return thump.Level(0).Mix(crack.Level(-1)).Mix(gas.Level(-3), Rasp).Mix(knock.Level(-1), Clatter);
    }

    private Wave Exhaust(Wave pulses, float load) =>
        pulses
            .HighPass(45)
            .Resonate(PipeHertz, 2.5f, 1.3f)
            .Resonate(PipeHertz * 3.1f, 4, 2)
            .Resonate(PipeHertz * 5.3f, 5, 2)
            .Drive(1 + Snarl * load)
            .LowPass(1000 + 600 * load + 1200 * Clatter)
            .Level(0);

    private Wave Whine() =>
        Tone(Waveform.Sine, LoopSeconds, time => WhineHertz + 6 * MathF.Sin(MathF.Tau * 2 * time))
            .Mix(Tone(Waveform.Sine, LoopSeconds, WhineHertz * 2), 0.3f);
}
