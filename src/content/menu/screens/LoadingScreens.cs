using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The screen before a race, and the overlay of the game's first moment.</summary>
internal static class LoadingScreens
{
    private static readonly string[] Tips =
    [
        "Land on your wheels: the gas tips the truck back, and the brake tips it forward.",
        "Time in the air scores points.",
        "Change lanes for coins and fuel.",
        "The gas burns fuel. Rolling downhill is free.",
    ];

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        menu.loading_screen = canvas.AddLoadingScreen("Loading screen", out var hint);
        foreach (var tip in Tips)
            hint.Owner.AddCaption("Tip", tip, At.Fill(), hint.FontSize).Owner.Hidden();
        hint.Owner.Add(new resim_ac());

        menu.loading_once = canvas.AddLoadingScreen("Start-up overlay", out _);
        menu.loading_once.Get<Image>().CatchesPointer = false;
        menu.loading_once.Add(new FadeAway());
    }

    /// <summary>The menu is loaded by its first frame, so the overlay starts to go at once.</summary>
    private sealed class FadeAway : Component
    {
        private const float Seconds = 0.25f;

        protected override void OnLateFrame()
        {
            var rect = Owner.Get<UiRect>();
            rect.Opacity = Ease.Step(rect.Opacity, 0, Time.RealFrameTime / Seconds);
            Owner.Active = rect.Opacity > 0;
        }
    }
}
