namespace TwinRuts.Content.Maps;

/// <summary>Features laid end to end from x = 0, and the heights that they give.</summary>
internal sealed class Course
{
    private const float Gravity = 9.81f;

    /// <summary>The speed, in m/s, of the truck whose flight the coins trace.</summary>
    private const float CruisingSpeed = 14;
    private const float FlightStep = 0.5f;

    private float[]? flight;

    public Course(IEnumerable<Feature> features)
    {
        var stretches = new List<Stretch>();
        foreach (var feature in features)
        {
            stretches.Add(new Stretch(feature, Length, EndHeight));
            Length += feature.Length;
            EndHeight += feature.Lie?.Invoke(1) ?? 0;
        }
        Stretches = [.. stretches];
    }

    public Stretch[] Stretches { get; }
    public float Length { get; }
    private float EndHeight { get; }

    public Stretch At(float x)
    {
        foreach (var stretch in Stretches)
        {
            if (x < stretch.To)
                return stretch;
        }
        return Stretches[^1];
    }

    /// <summary>The height at which the wheels run.</summary>
    public float Surface(float x) => At(x).Surface(x);

    /// <summary>The surface, or above it wherever a truck at cruising speed is in the air.</summary>
    public float FlightPath(float x)
    {
        flight ??= Fly();
        var place = Math.Clamp(x / FlightStep, 0, flight.Length - 1.001f);
        return float.Lerp(flight[(int)place], flight[(int)place + 1], place % 1);
    }

    private float[] Fly()
    {
        const float seconds = FlightStep / CruisingSpeed;
        const float wheelbase = 1.5f;
        var heights = new float[(int)(Length / FlightStep) + 1];
        var climb = 0f;
        for (var i = 1; i < heights.Length; i++)
        {
            var ground = Surface(i * FlightStep);
            climb -= Gravity * seconds;
            heights[i] = MathF.Max(ground, heights[i - 1] + climb * seconds);
            if (heights[i] == ground)
                climb = (ground - Surface(i * FlightStep - wheelbase)) / wheelbase * CruisingSpeed;
        }
        return heights;
    }
}
