using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Services;
using TwinRuts.Game.Services._18_11_2019_Update;

namespace TwinRuts.Content.Services;

/// <summary>What a scene needs in order to show adverts.</summary>
public static class Adverts
{
    private const int DebugLineOrder = 100;

    /// <summary>Adds the ad wrapper, which removes itself if an earlier scene's lives, and in a verbose run the debug line.</summary>
    public static void AddTo(Scene scene)
    {
        var provider = new LocalAdvertProvider(scene.Game, new AdvertCard(scene.Game).Build);
        scene.AddRoot("AdsManager").Add(new AdsManager_A(provider) { sdkState = SdkState.Release });
        if (scene.Game.Log.IsEnabled(LogLevel.Debug))
            AddDebugLine(scene);
    }

    /// <summary>A line along the bottom, lifted clear of the edge so that its letters and their outline show whole.</summary>
    private static void AddDebugLine(Scene scene)
    {
        var line = scene
            .AddCanvas("AdvertDebugLine", DebugLineOrder)
            .AddGroup("Line", At.BottomBand(14, 46, 40));
        line.Add(
            new Label
            {
                FontSize = 26,
                Outline = Color.Black,
                Alignment = new(0.5f, 0.5f),
            }
        );
        line.Add(new TextDebugController());
    }
}
