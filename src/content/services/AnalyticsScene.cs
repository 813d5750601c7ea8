using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The developers' screen for trying analytics events.</summary>
public static class AnalyticsScene
{
    public static void Build(Scene scene)
    {
        scene.AddCanvas("Background").AddBackdrop("Backdrop");
        var skin = new GuiSkin(Button: Plates.Glossy(Tone.Blue, 24)) { FontSize = 24 };
        var screen = scene.AddRoot("Analytics").Add(new analiz_giris { skin = skin });
        screen.DebugLog("The analytics service has been removed.");
        screen.DebugLog("Each button logs a line, which --verbose shows.");
        screen.DebugLog("Escape quits.");
    }
}
