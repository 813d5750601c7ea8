using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>Everything in the menu that reaches outside the game.</summary>
public static class OnlineServices
{
    /// <summary>Adds it all in front of what the canvas holds, and returns the "more" dialog for a button to switch on.</summary>
    public static SceneObject AddTo(SceneObject canvas)
    {
        var services = canvas.AddGroup("OnlineServices");
        AddOfflineBadge(services);
        var more = MoreDialog.AddTo(services);
        PromotionPanel.AddTo(services);
        WelcomePanel.AddTo(services);
        return more;
    }

    private static void AddOfflineBadge(SceneObject services)
    {
        var badge = services
            .AddImage("OfflineBadge", Plates.Matt(Tone.Slate, 24), At.BottomRight(8, 4, 220, 48))
            .Owner.Hidden();
        badge.AddImage("Icon", Icons.Warning, At.Left(16, 0, 38, 38));
        badge.AddTitle("Text", "OFFLINE", At.Fill(60, 4, 20, 4), 28);
        services.Add(new internetconnection { kontrol_edilecekler = [badge] });
    }
}
