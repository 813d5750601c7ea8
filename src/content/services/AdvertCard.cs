namespace TwinRuts.Content.Services;

/// <summary>The full-screen card that stands where an advert would be.</summary>
public static class AdvertCard
{
    public static void Build(Overlay overlay, bool rewarded, Action close)
    {
        var card = overlay.Scene.AddRoot("AdvertCard");
        card.Add(new Canvas());
        card.Add(new Image { Color = Color.Black });
        var button = card.AddChild("CloseAdvert");
        button.Add(new Label { Text = "This is a placeholder advert. Click to close it." });
        button.Add(new Button { Key = Key.Escape }).Clicked += close;
    }
}
