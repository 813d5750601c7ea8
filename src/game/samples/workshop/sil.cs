namespace TwinRuts.Game.Samples;

/// <summary>A steering wheel in the lower left corner: turns with the pointer that holds it, and returns when let go.</summary>
public sealed class sil : Component
{
    private const float FullLock = 180;
    private const float ReturnDegreesPerSecond = 100;

    /// <summary>The screen's size over that of the corner in which pointers count.</summary>
    private static readonly Vector2 CornerDivisors = new(4.8f, 2.7f);

    /// <summary>How far the pointer may stray while a turn still counts as counter-clockwise, in canvas units.</summary>
    public float hataPayi;

    /// <summary>The wheel is held.</summary>
    public bool kopacan;

    /// <summary>The wheel's angle in degrees, clockwise.</summary>
    public float toplam;

    /// <summary>The canvas from whose middle the wheel is placed.</summary>
    public required SceneObject can;

    /// <summary>The pointer's previous point on the canvas.</summary>
    private Vector2 eskPos;

    /// <summary>The last screen position of a pointer in the corner.</summary>
    private Vector2 mousPos;

    /// <summary>The degrees between straight up and the line to the hub, from the pointer and from its previous point.</summary>
    private float KopaAci,
        KopaAci1;

    private Vector2 PointOnCanvas => can.Get<UiRect>().Placement.ToLocal(mousPos);

    /// <summary>The wheel is pressed.</summary>
    public void KopaBas()
    {
        // The press comes before the frame's look at the pointers; measured from the last drag, the wheel would jump.
        FindPointer();
        if (!Input.Pointers.IsEmpty)
            eskPos = PointOnCanvas;
        kopacan = true;
    }

    /// <summary>The wheel is let go.</summary>
    public void KopaKaldir() => kopacan = false;

    protected override void OnFrame()
    {
        FindPointer();
        if (kopacan)
            FollowPointer();
        else
            toplam = Ease.Step(toplam, 0, ReturnDegreesPerSecond * Time.FrameTime);
        Owner.EulerAngles = Owner.EulerAngles with { Z = -toplam };
    }

    private static float DegreesFromUp(Vector2 line) =>
        float.RadiansToDegrees(MathF.Atan2(MathF.Abs(line.X), line.Y));

    private void FindPointer()
    {
        foreach (var pointer in Input.Pointers)
        {
            if (Vector2.GreaterThanAll(Game.ScreenSize / pointer.Position, CornerDivisors))
                mousPos = pointer.Position;
        }
    }

    private void FollowPointer()
    {
        var (point, centre) = (PointOnCanvas, Owner.Get<UiRect>().AnchoredPosition);
        (KopaAci, KopaAci1) = (DegreesFromUp(centre - point), DegreesFromUp(centre - eskPos));
        var sense = IsCounterClockwise(point - centre, point - eskPos) ? -1 : 1;
        toplam = Math.Clamp(toplam + sense * MathF.Abs(KopaAci1 - KopaAci), -FullLock, FullLock);
        eskPos = point;
    }

    /// <summary>Counter-clockwise is leftward above the hub, downward on its left, rightward below it and upward on its right.</summary>
    private bool IsCounterClockwise(Vector2 fromHub, Vector2 move) =>
        (fromHub.Y >= 0 && move.X <= hataPayi || fromHub.Y <= 0 && move.X >= -hataPayi)
        && (fromHub.X <= 0 && move.Y <= hataPayi || fromHub.X >= 0 && move.Y >= -hataPayi);

    /// <summary>A source of pointer data that answers every look-up with the mouse's.</summary>
    public sealed class MouseInputModule(InputState input)
    {
        public Vector2 PointerData => input.MousePosition;
    }
}
