namespace TwinRuts.Game.Presentation;

/// <summary>Slides up into its place each time it is shown.</summary>
public sealed class AlttanKayma : Component
{
    private const float DropPixels = 150;
    private const float SlideRate = 3;

    /// <summary>The resting position, kept against the anchor so that it holds when the window changes size.</summary>
    private Vector2 Esk;

    private UiRect Rect => Owner.Get<UiRect>();

    protected override void OnEnable()
    {
        Esk = Rect.AnchoredPosition;
        Rect.ScreenPosition -= DropPixels * Vector2.UnitY;
    }

    // Without this, an element hidden in mid-slide would take that place for its resting one.
    protected override void OnDisable() => Rect.AnchoredPosition = Esk;

    protected override void OnLateFrame() =>
        Rect.AnchoredPosition = Ease.Lerp(Rect.AnchoredPosition, Esk, SlideRate * Time.FrameTime);
}

/// <summary>Drops in from high above to the middle of its parent each time it is shown.</summary>
public sealed class gradientKontrol : Component
{
    /// <summary>Canvas units a second.</summary>
    public float speed;

    private UiRect Rect => Owner.Get<UiRect>();

    protected override void OnEnable() => Rect.LocalPosition += 2 * Game.ScreenSize.Y * Vector2.UnitY;

    protected override void OnFrame() =>
        Rect.LocalPosition = Ease.Step(Rect.LocalPosition, default, speed * Time.FrameTime);
}

/// <summary>Drifts from one marker to another each time it is shown.</summary>
public sealed class MenuDrift : Component
{
    private const float PixelsPerSecond = 1000;

    /// <summary>The resting place.</summary>
    public required UiRect İnsinde;

    /// <summary>The starting place.</summary>
    public required UiRect Outside;

    private UiRect Rect => Owner.Get<UiRect>();

    protected override void OnEnable() => Rect.ScreenPosition = Outside.ScreenPosition;

    protected override void OnFrame() =>
        Rect.ScreenPosition = Ease.Step(
            Rect.ScreenPosition,
            İnsinde.ScreenPosition,
            PixelsPerSecond * Time.FrameTime
        );
}

/// <summary>Zooms in from ten times its size when it first starts.</summary>
public sealed class izle : Component
{
    private const float StartScale = 10;
    private const float ShrinkPerSecond = 10;

    protected override void OnStart() => Owner.LocalScale = new Vector3(StartScale);

    protected override void OnFrame() =>
        Owner.LocalScale = Ease.Step(Owner.LocalScale, Vector3.One, ShrinkPerSecond * Time.FrameTime);
}
