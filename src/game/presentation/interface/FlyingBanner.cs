namespace TwinRuts.Game.Presentation;

/// <summary>A banner that glides in from the right, lingers in the middle, leaves to the left and hides itself.</summary>
public abstract class FlyingBanner : Component
{
    private const float StartX = 1584;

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
        if (X > 40)
            GlideToward(0, rate: 2);
        if (X < -1600)
            kapatt();
        else if (X < -20)
            GlideToward(-1900, rate: 1);
        else if (X < 50)
            GlideToward(-90, rate: 2);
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
