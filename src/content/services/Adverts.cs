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

    private static void AddDebugLine(Scene scene)
    {
        var line = scene.AddRoot("AdvertDebugLine");
        line.Add(new Canvas { Order = DebugLineOrder });
        line.Add(
            new Label
            {
                FontSize = 26,
                Outline = Color.Black,
                Alignment = new(0.5f, 0),
            }
        );
        line.Add(new TextDebugController());
    }
}
