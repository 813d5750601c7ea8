namespace TwinRuts.Game.Frontend;

/// <summary>The news ticker: a label that travels leftward, and starts again with the next message.</summary>
public sealed class Haberler : Component
{
    private const float SpeedFactor = 4;
    private const float ArrivalMargin = 0.1f;

    /// <summary>The message on show.</summary>
    public int sira;

    /// <summary>The messages.</summary>
    public IReadOnlyList<string> Haber = [];

    /// <summary>Where a message starts and where it ends; both are siblings of the label.</summary>
    public UiRect Baslangic = null!,
        Bitis = null!;

    /// <summary>A quarter of the pace, in canvas units a second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        var own = Owner.Get<UiRect>();
        var end = Bitis.LocalPosition;
        if (own.LocalPosition.X >= end.X + ArrivalMargin)
        {
            own.LocalPosition = Ease.Step(own.LocalPosition, end, speed * SpeedFactor * Time.FrameTime);
            return;
        }
        own.LocalPosition = Baslangic.LocalPosition;
        sira = Carousel.Next(sira, Haber.Count);
        Owner.Get<Label>().Text = Haber[sira];
    }
}
