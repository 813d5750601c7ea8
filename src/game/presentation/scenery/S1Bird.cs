namespace TwinRuts.Game.Presentation;

/// <summary>A bird that bobs around its path, and picks its next animation at random.</summary>
public sealed class S1Bird : Component
{
    /// <summary>The tag of the animator states in which the next animation is chosen.</summary>
    public const string ChoosingTag = "NewAnim";

    /// <summary>The animator parameter that holds the choice.</summary>
    public const string ChoiceParameter = "AnimNum";

    /// <summary>The highest choice.</summary>
    public int animCount = 2;

    /// <summary>Degrees a second of the bobbing along each axis.</summary>
    public float speedX,
        speedY,
        speedZ;

    public float amplitudeX,
        amplitudeY,
        amplitudeZ;

    private Animator anim = null!;
    private bool canChangeAnim;
    private float angleX,
        angleY,
        angleZ;

    /// <summary>The offset that the bobbing has put on the position so far.</summary>
    private Vector3 lastPosition;

    private Vector3 Offset =>
        new(Sine(angleX) * amplitudeX, Sine(angleY) * amplitudeY, Sine(angleZ) * amplitudeZ);

    protected override void OnStart()
    {
        anim = Owner.Get<Animator>();
        (angleX, angleY, angleZ) = (Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360));
        lastPosition = Offset;
    }

    protected override void OnLateFrame()
    {
        if (!anim.IsLive)
            return;
        var choosing = anim.State?.Tag == ChoosingTag;
        if (choosing && canChangeAnim)
            anim[ChoiceParameter] = Random.Range(0, animCount + 1);
        canChangeAnim = !choosing;

        Owner.Position += Offset - lastPosition;
        lastPosition = Offset;
        angleX += speedX * Time.FrameTime;
        angleY += speedY * Time.FrameTime;
        angleZ += speedZ * Time.FrameTime;
    }

    private static float Sine(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));
}
