/*
 * Builds two progress bars on the dashboard, one with a single rival and one with three, and hands
 * them to the race object. AddBar lays out the bar, a finish flag and a group of markers, and puts
 * the given mover on that group. The filling is driven apart from the mover: FillUpTo reads the
 * player's marker late in the frame and fills the bar as far as that.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The progress bars of a race and of a battle.</summary>
internal static class RivalBars
{
    private const float Height = 28;
    private const float RivalSize = 32;
    private const float PlayerSize = 42;

    /// <summary>Rivals ride on top of the bar, so that the player's marker never hides one.</summary>
    private static readonly Vector2 AboveTheBar = new(0.5f, -0.1f);

    public static void AddTo(SceneObject dashboard, oyunici race)
    {
        race.yaris_mesafeleri = AddBar(
            dashboard,
            "Race progress",
            new vs_yaris_mesafeleri { canvas = race.Owner },
            [Tone.Blue]
        );
        race.yaris_mesafeleri_bat = AddBar(
            dashboard,
            "Battle progress",
            new bat_yaris_mesafeleri { canvas = race.Owner },
            [Tone.Purple, Tone.Green, Tone.Blue]
        );
    }

    private static SceneObject AddBar(SceneObject dashboard, string name, ProgressBar mover, Tone[] rivals)
    {
        var covered = dashboard.AddBar(
            name,
            At.Top(0, Instruments.SecondRow + 6, ProgressBar.Length + 12, Height),
            Tone.Gold
        );
        // What comes back from the dashboard is the filling; its parent is the whole bar, which
        // starts switched off and is what the race gets.
        var bar = covered.Owner.Parent!.Hidden();
        bar.AddImage("Finish", Icons.Flag, At.Right(-56, 16, 64, 64));

        var markers = bar.AddGroup("Markers", At.Centre(0, 0, ProgressBar.Length, Height));
        markers.Add(mover);
        foreach (var rival in rivals)
            AddMarker(markers, "Rival", RivalSize, rival).Get<UiRect>().Pivot = AboveTheBar;
        var player = AddMarker(markers, "Player", PlayerSize, Tone.Red);
        player.AddTitle("Caption", "YOU", At.Centre(0, -40, 80, 30), 24);
        covered.Owner.Add(new FillUpTo(player.Get<UiRect>()));
        return bar;
    }

    private static SceneObject AddMarker(SceneObject markers, string name, float size, Tone tone) =>
        markers.AddPlate(name, At.Left(0, 0, size, size) with { Pivot = new Vector2(0.5f) }, tone, size / 2);

    /// <summary>Fills the bar as far as a marker has come.</summary>
    private sealed class FillUpTo(UiRect marker) : Component
    {
        /// <summary>
        /// Markers hang from the left end of a group that is ProgressBar.Length wide and pivot on
        /// their middle, so an X of half that length gives a fill of 0.5.
        /// </summary>
        protected override void OnLateFrame() =>
            Owner.Get<Image>().Fill = marker.AnchoredPosition.X / ProgressBar.Length;
    }
}
