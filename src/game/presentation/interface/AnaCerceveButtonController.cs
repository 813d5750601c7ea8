namespace TwinRuts.Game.Presentation;

/// <summary>A row of buttons of which one is highlighted; the first, each time the row is shown.</summary>
public sealed class AnaCerceveButtonController : Component
{
    public Color enableColor = Color.White;
    public Color disableColor = Color.Black;
    public Image[] buttonImages = [];

    public void HighlightImage(int id)
    {
        for (var i = 0; i < buttonImages.Length; i++)
            buttonImages[i].Color = i == id ? enableColor : disableColor;
    }

    protected override void OnEnable() => HighlightImage(0);
}
