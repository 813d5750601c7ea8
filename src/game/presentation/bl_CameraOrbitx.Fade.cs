namespace TwinRuts.Game.Presentation;

// The fade at the start, and the change of target behind a fade.
public sealed partial class bl_CameraOrbitx
{
    /// <summary>How the camera drifts while the picture fades out, in units a second.</summary>
    private static readonly Vector3 SwitchDrift = new(0, 2, -2);

    private bool isSwitchingTarget;
    private Routine? targetSwitch;

    /// <summary>An image over the whole screen, whose opacity the camera sets.</summary>
    public Image? FadeTexture;

    /// <summary>The opacity of the fade. Setting it to 1 fades the picture in again.</summary>
    public float FadeAlpha = 1;

    public bool FadeOnStart = true;

    /// <summary>The pace of the fade-in, and of the fades of a change of target, in opacity a second.</summary>
    public float FadeSpeed = 2,
        SwichtSpeed = 2;

    /// <summary>Fades out, goes over to another target and fades in again.</summary>
    public void SetTarget(SceneObject newTarget)
    {
        targetSwitch?.Stop();
        targetSwitch = Run(TranslateTarget(newTarget));
    }

    private IEnumerable<Wait> TranslateTarget(SceneObject newTarget)
    {
        isSwitchingTarget = true;
        while (FadeAlpha < 1)
        {
            Owner.Position += SwitchDrift * Time.FrameTime;
            FadeAlpha += Time.SmoothFrameTime * SwichtSpeed;
            yield return Wait.NextFrame;
        }

        isSwitchingTarget = false;
        Target = newTarget;
        while (FadeAlpha > 0)
        {
            FadeAlpha -= Time.SmoothFrameTime * SwichtSpeed;
            yield return Wait.NextFrame;
        }
    }

    private void DrawFade()
    {
        var fadingIn = !isSwitchingTarget && FadeOnStart && FadeAlpha > 0;
        if (fadingIn)
            FadeAlpha -= Time.FrameTime * FadeSpeed;
        if (FadeTexture is null)
            return;
        FadeTexture.Enabled = isSwitchingTarget || fadingIn;
        FadeTexture.Color = FadeTexture.Color.WithAlpha(Ease.ClampToUnit(FadeAlpha));
    }
}
