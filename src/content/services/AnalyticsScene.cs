using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>The developers' screen for trying analytics events.</summary>
public static class AnalyticsScene
{
    /// <summary>How far the log's panel reaches off the screen, which leaves only its left edge in view.</summary>
    private const float Overhang = 34;

    /// <summary>The log is written straight on to the panel behind it.</summary>
    private static readonly Sprite NoBox = new((_, _) => { }) { Border = new Vector2(2) };

    public static void Build(Scene scene)
    {
        var backdrop = scene.AddCanvas("Background").AddBackdrop("Backdrop", Panoramas.Summer);
        var logSide = backdrop.AddGroup("Log side", At.Fill() with { LowerAnchor = new(0.5f, 0) });
        var log = logSide.AddPanel("Log", At.Fill(0, -Overhang, -Overhang, -Overhang));
        log.AddImage("Rays", Decorations.Rays, At.Centre(0, 0, 620, 620)).Color = Color.White.WithAlpha(0.2f);
        log.AddImage("Globe", Icons.Globe, At.Centre(0, 0, 280, 280))
            .Owner.AddImage("Warning", Icons.Warning, At.BottomRight(-30, -20, 150, 150));
        log.AddTitle("Title", "ANALYTICS", At.MiddleBand(-270, 120, 40), 96, Tone.Gold);
        log.AddTitle("State", "NOTHING IS SENT", At.MiddleBand(-360, 70, 40), 48);

        var skin = new GuiSkin(NoBox, Plates.Glossy(Tone.Blue, 24)) { FontSize = 22 };
        var screen = scene.AddRoot("Analytics").Add(new analiz_giris { skin = skin });
        screen.DebugLog("The analytics service has been removed.");
        screen.DebugLog("Each button logs a line, which --verbose shows.");
        screen.DebugLog("Escape quits.");
    }
}
