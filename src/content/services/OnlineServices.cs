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
            .AddImage("OfflineBadge", Plates.Matt(Tone.Night, 28), At.Top(0, 150, 250, 56))
            .Owner.Hidden();
        badge.AddImage("Icon", Icons.Warning, At.Left(14, 0, 44, 44));
        badge.AddTitle("Text", "OFFLINE", At.Fill(64, 4, 20, 4), 30);
        services.Add(new internetconnection { kontrol_edilecekler = [badge] });
    }
}
