namespace TwinRuts.Game.Presentation;

/// <summary>Fills its image in five seconds, and then switches its parent off.</summary>
public sealed class bar : Component
{
    private const float FillPerSecond = 0.2f;

    protected override void OnLateFrame()
    {
        var image = Owner.Get<Image>();
        image.Fill = Ease.Step(image.Fill, 1, FillPerSecond * Time.FrameTime);
        if (image.Fill == 1)
            Owner.Parent!.Active = false;
    }
}

/// <summary>A burst of stars: hides itself two seconds after it is shown.</summary>
public sealed class yildiz_efekt() : SelfHiding(seconds: 2);
