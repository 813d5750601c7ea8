namespace TwinRuts.Game.Presentation;

/// <summary>A blinking text: fades out for two seconds, then in for two.</summary>
public sealed class opacity : Component
{
    private const float TurnSeconds = 2;
    private const float FadeRate = 0.7f;

    /// <summary>Fading out.</summary>
    private bool once = true;

    /// <summary>Counts the turns.</summary>
    private int i;

    protected override void OnEnable() => Every(TurnSeconds, yak, first: 0);

    protected override void OnFrame()
    {
        var label = Owner.Get<Label>();
        label.Color = Color.Lerp(label.Color, label.Color.WithAlpha(once ? 0 : 1), FadeRate * Time.FrameTime);
    }

    /// <summary>Turns the fade round.</summary>
    private void yak() => once = int.IsOddInteger(++i);
}

/// <summary>Pulses the gradient on its object between opaque and nearly clear.</summary>
public sealed class yanson : Component
{
    // Levels of an 8-bit channel.
    private const byte Full = 255;
    private const byte Grey = 105;
    private const float NearlyClear = 3;
    private const float NearlyOpaque = 253;

    private float alpha = Full;

    /// <summary>Fading out.</summary>
    private bool once = true;

    protected override void OnLateFrame()
    {
        alpha = Ease.Lerp(alpha, once ? 0 : Full, Time.FrameTime);
        once = once ? alpha >= NearlyClear : alpha > NearlyOpaque;
        var gradient = Owner.Get<GradientEffect>();
        var level = (byte)MathF.Round(alpha);
        gradient.StartColor = Color.Bytes(Full, Full, Full, level);
        gradient.EndColor = Color.Bytes(Grey, Grey, Grey, level);
    }
}
