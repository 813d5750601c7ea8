using TwinRuts.Game.Race;

namespace TwinRuts.Game.Presentation;

/// <summary>The intro camera: gives the picture until the countdown, then flies to the main camera and hands over.</summary>
public sealed class kamera_Anim : Component
{
    public const float IntroSeconds = oyunici.IntroSeconds;
    private const float LongestFlight = 5;
    private const float ArrivalMargin = 0.0121f;
    private const float TurnRate = 2;

    /// <summary>The path object that moves this camera during the intro.</summary>
    public required SceneObject ucus_yolu;

    /// <summary>The main camera's object.</summary>
    private SceneObject kamera = null!;

    /// <summary>The flight to the main camera is running.</summary>
    private bool bas;

    protected override void OnStart()
    {
        kamera = Camera.Main(Scene)!.Owner;
        kamera.Get<Camera>().Enabled = false;
        After(IntroSeconds, basla);
    }

    protected override void OnFrame()
    {
        if (!bas)
            return;
        ucus_yolu.Active = false;
        Owner.Position = Ease.Step(Owner.Position, kamera.Position, Time.FrameTime);
        Owner.Rotation = Ease.Slerp(Owner.Rotation, kamera.Rotation, TurnRate * Time.FrameTime);
        if (MathF.Abs(kamera.Position.X - Owner.Position.X) < ArrivalMargin)
            HandOver();
    }

    /// <summary>Starts the flight.</summary>
    private void basla()
    {
        bas = true;
        After(LongestFlight, onlem);
    }

    /// <summary>The fallback: cuts to the main camera if the flight has not arrived.</summary>
    private void onlem()
    {
        HandOver();
        Log.Debug("onlem");
    }

    private void HandOver()
    {
        kamera.Get<Camera>().Enabled = true;
        Owner.Active = false;
    }
}
