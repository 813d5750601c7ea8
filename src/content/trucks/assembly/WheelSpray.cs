namespace TwinRuts.Content.Trucks;

/// <summary>What the higher effect levels add to a wheel's dust: flying grit, and then a cloud that hangs behind the truck.</summary>
/// <param name="dust">The emitter whose pace and colour the spray follows.</param>
/// <param name="share">The spray's particles for each one of the dust.</param>
/// <param name="tint">Gives the spray's colour for that of the dust.</param>
internal sealed class WheelSpray(ParticleEmitter dust, float share, Func<Color, Color> tint) : Component
{
    public static void AddTo(ParticleEmitter dust, SettingLevel effects)
    {
        if (effects >= SettingLevel.Medium)
            Add("Grit", Grit(dust), new WheelSpray(dust, share: 1.2f, AsEarth));
        if (effects >= SettingLevel.High)
            Add("Cloud", Cloud(dust), new WheelSpray(dust, share: 0.35f, color => color));

        void Add(string name, ParticleEmitter emitter, WheelSpray spray) =>
            dust.Owner.AddChild(name).Add(emitter).Owner.Add(spray);
    }

    protected override void OnFrame()
    {
        var spray = Owner.Get<ParticleEmitter>();
        spray.EmissionRate = dust.EmissionRate * share;
        spray.StartColor = tint(dust.StartColor);
    }

    private static ParticleEmitter Grit(ParticleEmitter dust) =>
        new()
        {
            Seed = dust.Owner.SiblingIndex,
            Offset = dust.Offset,
            StartSize = 0.07f,
            StartSpeed = 6,
            StartLifetime = 0.6f,
            Direction = new(0.85f, 0.55f, 0),
            Scatter = new(1.5f, 1, 0.5f),
            Acceleration = new(0, -9.8f, 0),
            Softness = 0.1f,
        };

    private static ParticleEmitter Cloud(ParticleEmitter dust) =>
        new()
        {
            Seed = dust.Owner.SiblingIndex,
            Offset = dust.Offset,
            StartSize = 0.6f,
            StartSpeed = 8,
            StartLifetime = 0.9f,
            Direction = new(1, 0.15f, 0),
            Scatter = new(1, 0.5f, 0.3f),
            Acceleration = new(-6, 0.6f, 0),
            Growth = 3.5f,
            Opacity = 0.45f,
        };

    /// <summary>Darker and richer than the dust, so that it shows against the road that it came from.</summary>
    private static Color AsEarth(Color dust)
    {
        return new Color(Deepened(dust.R), Deepened(dust.G), Deepened(dust.B), 1);

        static float Deepened(float channel) => 0.55f * channel * channel * channel;
    }
}
