namespace TwinRuts.Game.Presentation;

/// <summary>A blinking text: fades out for two seconds, then in for two.</summary>
public sealed class opacity : Component
{
    /// <summary>Fading out.</summary>
    private bool once = true;

    /// <summary>Counts the turns.</summary>
    private int i;

    protected override void OnStart() => Every(2, yak, first: 0);

    protected override void OnFrame()
    {
        var label = Owner.Get<Label>();
        label.Color = Color.Lerp(label.Color, label.Color.WithAlpha(once ? 0 : 1), 0.7f * Time.FrameTime);
    }

    /// <summary>Turns the fade round.</summary>
    private void yak() => once = int.IsOddInteger(++i);
}

/// <summary>Pulses the gradient on its object between opaque and nearly clear.</summary>
public sealed class yanson : Component
{
    private float alpha = 255;

    /// <summary>Fading out.</summary>
    private bool once = true;

    protected override void OnLateFrame()
    {
        alpha = Ease.Lerp(alpha, once ? 0 : 255, Time.FrameTime);
        once = once ? alpha >= 3 : alpha > 253;
        var gradient = Owner.Get<GradientEffect>();
        var level = (byte)MathF.Round(alpha);
        gradient.StartColor = Color.Bytes(255, 255, 255, level);
        gradient.EndColor = Color.Bytes(105, 105, 105, level);
    }
}
