/*
 * Turns each engine design into three clips and keeps the engines in one shared list. All builds
 * its entries through the private constructor, which passes the design's Idle, Running and Start
 * methods to Clips; ForTruck then picks an entry by index.
 */
using TwinRuts.Content.Sound.Synthesis;

namespace TwinRuts.Content.Sound;

/// <summary>The three sounds of one truck's engine.</summary>
public sealed class EngineSounds
{
    /// <summary>
    /// These arrays must stay above All, because static initialisers run in textual order and All
    /// would otherwise read null.
    /// </summary>
    private static readonly float[] Twin = [1, 0.72f];
    private static readonly float[] Four = [1, 0.82f, 0.94f, 0.76f];
    private static readonly float[] Five = [1, 0.7f, 0.92f, 0.85f, 0.62f];
    private static readonly float[] Six = [1, 0.9f, 0.96f, 0.86f, 0.98f, 0.88f];
    private static readonly float[] Vee8 = [1, 0.6f, 0.95f, 0.9f, 0.55f, 1, 0.65f, 0.6f];

    private EngineSounds(EngineDesign design)
    {
        // The loop must be as long as WholeCycles assumes: four cylinders at 27 firings a second
        // make 20.25 cycles in 3 seconds, rounded to 20.
        const float loop = EngineDesign.LoopSeconds;
        Idle = Clips.Loop($"engine-{design.Name}-idle", loop, -29, design.Idle);
        Running = Clips.Loop($"engine-{design.Name}-running", loop, -24.5f, design.Running);
        Start = Clips.Shot($"engine-{design.Name}-start", EngineDesign.StartSeconds, -21, design.Start);
    }

    /// <summary>One engine for each truck, in the garage's order.</summary>
    // csharpier-ignore
    public static IReadOnlyList<EngineSounds> All { get; } =
    [
        //            name       cylinders idle running pipe rasp  snarl
        new(new("four",    Four, 27,  64, 150, 0.40f, 2.0f)),
        new(new("six",     Six,  38,  88, 175, 0.30f, 2.5f)),
        new(new("twin",    Twin, 19,  48, 200, 0.55f, 3.0f) { Clatter = 0.15f }),
        new(new("diesel",  Six,  29,  56, 105, 0.25f, 1.5f) { Clatter = 0.6f, WhineHertz = 1900 }),
        new(new("vee8",    Vee8, 43,  96, 120, 0.45f, 4.0f)),
        new(new("rally",   Five, 45, 112, 230, 0.70f, 4.5f) { WhineHertz = 2400 }),
        new(new("monster", Vee8, 35,  78,  92, 0.75f, 6.0f) { WhineHertz = 780 }),
    ];

    public AudioClip Idle { get; }

    public AudioClip Running { get; }

    public AudioClip Start { get; }

    /// <summary>
    /// With seven engines, index 7 wraps to the first; a negative index such as -1 stays negative
    /// and throws.
    /// </summary>
    public static EngineSounds ForTruck(int vehicleIndex) => All[vehicleIndex % All.Count];
}
