namespace TwinRuts.Game.Presentation;

/// <summary>A ticker: scrolls to the left and comes in again from the right.</summary>
public sealed class mesaj_kay : Component
{
    private const float UnitsPerSecond = 150;

    // Anchored x: where it comes in, where it is out of sight, and where it is heading.
    private const float Entry = 997;
    private const float Exit = -989;
    private const float Goal = -1000;

    protected override void OnLateFrame()
    {
        var rect = Owner.Get<UiRect>();
        var x = rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with
        {
            X = x < Exit ? Entry : Ease.Step(x, Goal, UnitsPerSecond * Time.FrameTime),
        };
    }
}
