namespace TwinRuts.Game.Vehicle;

/// <summary>A part whose clip is held at the moment that matches the turn of a steering pole.</summary>
public sealed class ORLUNE : Component
{
    public const string ClipName = "Take 001";

    /// <summary>The moment of the clip that belongs to a pole pointing straight ahead.</summary>
    public const float StraightAhead = 0.2f;

    /// <summary>Seconds of the clip for each unit of the y of the pole's rotation quaternion.</summary>
    public const float SecondsPerTurn = 5;

    /// <summary>The clip's player, on this object.</summary>
    public required ClipPlayer anim;

    /// <summary>The present moment of the clip.</summary>
    public float sagsol;

    /// <summary>The rate of the easing.</summary>
    public float speed = 2.5f;

    /// <summary>The steering pole.</summary>
    public required SceneObject sag_direk;

    protected override void OnFrame()
    {
        anim.Stop();
        var moment = sag_direk.LocalRotation.Y * SecondsPerTurn + StraightAhead;
        anim.Position = sagsol = Ease.Lerp(sagsol, moment, Time.FrameTime * speed);
        anim.Play(ClipName);
    }
}
