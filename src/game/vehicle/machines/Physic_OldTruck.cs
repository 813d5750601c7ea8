namespace TwinRuts.Game.Vehicle;

/// <summary>
/// An excavator's arm, moved without physics. Every motion gathers speed while its control is held and runs down
/// when it is let go. A limit is applied before the frame's move, so a part that is driven against one stands a step beyond it.
/// </summary>
public sealed partial class Physic_OldTruck : Component
{
    /// <summary>The three positions of a scroll bar.</summary>
    private const float Back = 0,
        Hold = 0.5f,
        Forth = 1;

    /// <summary>A speed that passes the first of these jumps to the second.</summary>
    private const float RampEnd = 0.44f,
        FullSpeed = 0.54f;

    /// <summary>What the swivel's and the boom's speeds gain or lose in a second.</summary>
    private const float TurnRamp = 0.1f;

    /// <summary>The boom's pitch at its highest and at its lowest, in degrees.</summary>
    private const float BoomTop = 8,
        BoomBottom = 51;

    private const float BoomRestartSpeed = 0.1f;
    private const float SlideIn = 3,
        SlideOut = 5.1f;
    private const float SlideRamp = 0.5f,
        SlideBrake = 0.7f;

    /// <summary>The swivel, the boom and the telescopic slide.</summary>
    public required SceneObject Y_Dön,
        X_Dön,
        Z_ileri;

    /// <summary>The bucket's linkage. Each part turns about the axis that it is named for.</summary>
    public required SceneObject z_1,
        x_2,
        z_3,
        x_4;

    /// <summary>The levers of the slide and of the bucket.</summary>
    public required ScrollBar UzatmaScrool,
        KepceScrool;

    /// <summary>The swivel's speeds to the right and to the left, in degrees a frame.</summary>
    private float Y_Hiz,
        Y_2Hiz;

    /// <summary>The boom's speeds up and down, in degrees a frame.</summary>
    private float X_Hiz,
        X_Hiz2;

    /// <summary>The slide's speeds out and in, in units a second.</summary>
    private float Z_Hiz,
        Z_1Hiz;

    private float BoomPitch
    {
        get => X_Dön.EulerAngles.X;
        set => X_Dön.EulerAngles = X_Dön.EulerAngles with { X = value };
    }

    private float Reach
    {
        get => Z_ileri.LocalPosition.Z;
        set => Z_ileri.LocalPosition = Z_ileri.LocalPosition with { Z = value };
    }

    /// <summary>Lets both levers spring back to their middle.</summary>
    public void Scroll() => UzatmaScrool.Value = KepceScrool.Value = Hold;

    protected override void OnFrame()
    {
        MoveSwivel();
        MoveBoom();
        MoveSlide();
        MoveBucket();
    }

    private float Ramped(float speed, float rate) =>
        speed + rate * Time.FrameTime is <= RampEnd and var risen ? risen : FullSpeed;

    /// <summary>Lowers a speed that is above 0, and gives what is left of it for this frame.</summary>
    private float RunDown(ref float speed, float rate) => speed > 0 ? speed -= rate * Time.FrameTime : 0;

    private void MoveSwivel()
    {
        Y_Hiz = SwivelSpeed(Y_Hiz, held: Input.Horizontal == 1);
        Y_2Hiz = SwivelSpeed(Y_2Hiz, held: Input.Horizontal == -1);
        if (Y_Hiz != Y_2Hiz)
            Y_Dön.EulerAngles += Vector3.UnitY * (Y_Hiz - Y_2Hiz);
    }

    private float SwivelSpeed(float speed, bool held) =>
        held ? Ramped(speed, TurnRamp) : MathF.Max(0, speed - TurnRamp * Time.FrameTime);

    private void MoveBoom()
    {
        switch (Input.Vertical)
        {
            case 1:
                if (BoomPitch < BoomTop)
                    (BoomPitch, X_Hiz) = (BoomTop, BoomRestartSpeed);
                X_Hiz = Ramped(X_Hiz, TurnRamp);
                BoomPitch -= X_Hiz;
                break;
            case 0:
                CoastBoom();
                break;
            case -1:
                X_Hiz2 = Ramped(X_Hiz2, TurnRamp);
                BoomPitch = MathF.Min(BoomPitch, BoomBottom) + X_Hiz2;
                break;
        }
    }

    private void CoastBoom()
    {
        if (BoomPitch > BoomBottom)
            (BoomPitch, X_Hiz2) = (BoomBottom, 0);
        if (BoomPitch < BoomTop)
            (BoomPitch, X_Hiz) = (BoomTop, 0);
        if (X_Hiz > 0 || X_Hiz2 > 0)
            BoomPitch += RunDown(ref X_Hiz2, TurnRamp) - RunDown(ref X_Hiz, TurnRamp);
    }

    private void MoveSlide()
    {
        switch (UzatmaScrool.Value)
        {
            case Forth:
                Z_Hiz = Ramped(Z_Hiz, SlideRamp);
                Reach = MathF.Min(Reach, SlideOut) + Z_Hiz * Time.FrameTime;
                break;
            case Hold:
                CoastSlide();
                break;
            case Back:
                Z_1Hiz = Ramped(Z_1Hiz, SlideRamp);
                Reach = MathF.Max(Reach, SlideIn) - Z_1Hiz * Time.FrameTime;
                break;
        }
    }

    private void CoastSlide()
    {
        if (Reach > SlideOut)
            (Reach, Z_Hiz) = (SlideOut, 0);
        if (Reach < SlideIn)
            (Reach, Z_1Hiz) = (SlideIn, 0);
        Reach += (RunDown(ref Z_Hiz, SlideBrake) - RunDown(ref Z_1Hiz, SlideBrake)) * Time.FrameTime;
    }
}
