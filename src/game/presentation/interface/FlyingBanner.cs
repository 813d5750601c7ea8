namespace TwinRuts.Game.Presentation;

/// <summary>A banner that glides in from the right, lingers in the middle, leaves to the left and hides itself.</summary>
public abstract class FlyingBanner : Component
{
    private const float StartX = 1584;

    // The anchored x at which each part of the flight begins or ends.
    private const float EntersUntil = 40;
    private const float LingersFrom = 50;
    private const float LeavesFrom = -20;
    private const float GoneFrom = -1600;

    // What draws the banner on lies beyond the end of each part, which an easing alone would never reach.
    private const float LingerGoal = -90;
    private const float LeaveGoal = -1900;

    /// <summary>The x that the banner is given.</summary>
    private float deger = StartX;

    /// <summary>Finished and hidden.</summary>
    private bool kapat;

    private float X
    {
        get => Owner.Get<UiRect>().AnchoredPosition.X;
        set => Owner.Get<UiRect>().AnchoredPosition = Owner.Get<UiRect>().AnchoredPosition with { X = value };
    }

    /// <summary>Ends the flight.</summary>
    public void kapatt()
    {
        kapat = true;
        X = StartX;
        Owner.Active = false;
    }

    protected override void OnEnable() => (X, deger, kapat) = (StartX, StartX, false);

    protected override void OnLateFrame()
    {
        if (kapat)
            return;
        if (X > EntersUntil)
            GlideToward(0, rate: 2);
        if (X < GoneFrom)
            kapatt();
        else if (X < LeavesFrom)
            GlideToward(LeaveGoal, rate: 1);
        else if (X < LingersFrom)
            GlideToward(LingerGoal, rate: 2);
    }

    private void GlideToward(float goal, float rate) =>
        X = deger = Ease.Lerp(deger, goal, rate * Time.FrameTime);
}

/// <inheritdoc/>
public sealed class puan_Gecis : FlyingBanner;

/// <inheritdoc/>
public sealed class puan_gecis_2 : FlyingBanner;

/// <inheritdoc/>
public sealed class puan_gecis_3 : FlyingBanner;
