namespace TwinRuts.Game.Presentation;

/// <summary>A ticker: scrolls to the left and comes in again from the right.</summary>
public sealed class mesaj_kay : Component
{
    protected override void OnLateFrame()
    {
        var rect = Owner.Get<UiRect>();
        var x = rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with
        {
            X = x < -989 ? 997 : Ease.Step(x, -1000, 150 * Time.FrameTime),
        };
    }
}
