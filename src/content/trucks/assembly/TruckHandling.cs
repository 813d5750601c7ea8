namespace TwinRuts.Content.Trucks;

/// <summary>How a truck drives.</summary>
/// <param name="TopSpin">The wheels' top speed in radians a second; 46 is about 16.5 m/s.</param>
/// <param name="Power">The drive's torque factor.</param>
/// <param name="Tilt">How hard the pedals pitch the chassis.</param>
/// <param name="Thirst">Fuel burnt for each pedal; 4 empties a tank in 50 s.</param>
/// <param name="Mass">The chassis, in kilograms.</param>
/// <param name="Damping">Each shock absorber, in newton seconds a metre for a chassis of 700 kg.</param>
/// <param name="Steadiness">The chassis's angular drag.</param>
public sealed record TruckHandling(
    float TopSpin,
    float Power,
    float Tilt,
    float Brake,
    float Thirst,
    float Mass,
    float Grip,
    float Damping,
    float Steadiness
)
{
    /// <summary>A computer truck's power for each kilogram and each radian a second of its top speed.</summary>
    private const float RivalPower = 0.014f;

    /// <summary>A computer driver cannot level its truck in the air, so the truck must hold its pitch by itself.</summary>
    private const float RivalSteadiness = 6;

    /// <summary>By truck index.</summary>
    // csharpier-ignore
    public static IReadOnlyList<TruckHandling> OfTrucks { get; } =
    [
        //  spin   power tilt brake thirst mass grip   damping steadiness
        new(46,    420,  140, 5,    4.0f,  700, 1.1f,  1300,   1),     // Red Rascal
        new(48.5f, 520,  140, 5.5f, 3.4f,  680, 1.35f, 1500,   1.2f),  // Trailhound
        new(51,    400,  190, 4.5f, 4.0f,  540, 1.15f, 1200,   1),     // Sand Flea
        new(53.5f, 470,  125, 5.5f, 2.9f,  800, 1.15f, 1300,   1.4f),  // Sundae Driver
        new(57,    560,  165, 4.5f, 5.6f,  700, 1.2f,  1450,   1.1f),  // Grape Ripper
        new(60,    540,  170, 5.5f, 4.8f,  650, 1.3f,  1650,   1.4f),  // Blue Streak
        new(63,    700,  160, 6,    5.2f,  900, 1.4f,  1700,   1.8f),  // Iron Duke
    ];

    /// <summary>A computer truck: its body's handling, with its own speed and the power to match.</summary>
    public static TruckHandling OfRival(int rival)
    {
        var entry = RivalCatalogue.All[rival];
        var body = OfTrucks[entry.TruckIndex];
        return body with
        {
            TopSpin = entry.TopSpin,
            Power = body.Mass * entry.TopSpin * RivalPower,
            Tilt = 400,
            Steadiness = RivalSteadiness,
        };
    }
}
