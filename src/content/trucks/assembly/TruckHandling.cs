namespace TwinRuts.Content.Trucks;

/// <summary>How a truck drives.</summary>
/// <param name="TopSpin">The wheels' top speed in radians a second; 46 is about 16.5 m/s.</param>
/// <param name="Power">The drive's torque factor.</param>
/// <param name="Tilt">How hard the pedals pitch the chassis.</param>
/// <param name="Thirst">Fuel burnt for each pedal; 4 empties a tank in 50 s.</param>
/// <param name="Mass">The chassis, in kilograms.</param>
/// <param name="Damping">Each shock absorber, in newton seconds a metre for a chassis of 700 kg.</param>
/// <param name="Steadiness">The chassis's angular drag.</param>
/// <param name="Rolling">Each wheel's resistance to turning on its hub, in newton metres.</param>
/// <param name="SpinDrag">The wheels' angular drag. With it, a truck slows as soon as no pedal is down.</param>
public sealed record TruckHandling(
    float TopSpin,
    float Power,
    float Tilt,
    float Brake,
    float Thirst,
    float Mass,
    float Grip,
    float Damping,
    float Steadiness,
    float Rolling,
    float SpinDrag
)
{
    /// <summary>A computer truck's power for each kilogram and each radian a second of its top speed.</summary>
    private const float RivalPower = 0.014f;

    /// <summary>A computer driver cannot level its truck in the air, so the truck must hold its pitch by itself.</summary>
    private const float RivalSteadiness = 6;

    /// <summary>The drag of a wheel that spins freely on its hub.</summary>
    private const float FreeSpinDrag = 0.05f;

    /// <summary>By truck index.</summary>
    // csharpier-ignore
    public static IReadOnlyList<TruckHandling> OfTrucks { get; } =
    [
        //  spin   power tilt brake thirst mass grip   damping steadiness rolling spin drag
        new(46,    590,  150, 5.7f, 4.0f,  700, 1.1f,  1300,   1,         25,     5.2f),  // Red Rascal
        new(48.5f, 650,  150, 5.1f, 3.4f,  680, 1.35f, 1500,   1.2f,      25,     5.1f),  // Trailhound
        new(51,    590,  200, 4.8f, 4.0f,  540, 1.15f, 1200,   1,         21,     4.4f),  // Sand Flea
        new(53.5f, 800,  134, 4.6f, 2.9f,  800, 1.15f, 1300,   1.4f,      27,     5.7f),  // Sundae Driver
        new(57,    780,  175, 4.3f, 5.6f,  700, 1.2f,  1450,   1.1f,      25,     5.2f),  // Grape Ripper
        new(60,    770,  180, 4.2f, 4.8f,  650, 1.3f,  1650,   1.4f,      24,     4.9f),  // Blue Streak
        new(63,    1030, 169, 3.9f, 5.2f,  900, 1.4f,  1700,   1.8f,      28,     6.1f),  // Iron Duke
    ];

    /// <summary>A computer truck: its body's handling, with its own speed and the power to match.</summary>
    public static TruckHandling OfRival(int rival)
    {
        var entry = RivalCatalogue.All[rival];
        var body = OfTrucks[entry.TruckIndex];
        return body.OnFreeWheels with
        {
            TopSpin = entry.TopSpin,
            Power = body.Mass * entry.TopSpin * RivalPower,
            Tilt = 400,
            Steadiness = RivalSteadiness,
        };
    }

    /// <summary>
    /// The same truck on wheels that turn freely. A computer truck never coasts, and its speed is set for such
    /// wheels; so are the jobs of the work sites.
    /// </summary>
    public TruckHandling OnFreeWheels => this with { Rolling = 0, SpinDrag = FreeSpinDrag };
}
