/*
 * Lays two cinema bars and a two-line title over the intro, driven by a clock of its own. AddTo
 * builds the canvas under the path object, picks the task line from the stored game mode once, and
 * calls Arrange so that the opening state stands before the first frame. From then on OnFrame
 * advances the clock, and Arrange works out bar height, title opacity and title position from it
 * alone.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Race;

/// <summary>The cinema bars of the intro, with the map's name and what the run asks for. They open for the countdown.</summary>
public sealed class IntroTitles : Component
{
    private const float BarHeight = 110;
    private const float OpeningSeconds = 1.2f;
    private const float TitleFrom = 0.5f;
    private const float TitleUntil = 4.6f;
    private const float FadeSeconds = 0.5f;
    private const float TitleSlide = 160;

    private static readonly Color BarColor = Color.Hex(0x14203A);
    /// <summary>
    /// The spot starts 40 above the lower bar, and its height of 230 is just what the 160 and 70
    /// bands of the two lines fill.
    /// </summary>
    private static readonly Spot TitleSpot = At.BottomRight(110, BarHeight + 40, 1400, 230);

    private readonly UiRect upperBar;
    private readonly UiRect lowerBar;
    private readonly UiRect title;
    private float seconds;

    private IntroTitles(SceneObject canvas, string map, string task)
    {
        upperBar = AddBar(canvas, "Upper bar", At.TopBand(0, BarHeight));
        lowerBar = AddBar(canvas, "Lower bar", At.BottomBand(0, BarHeight));
        title = canvas.AddGroup("Title", TitleSpot).Get<UiRect>();
        title.Owner.AddTitle("Map", map.ToUpperInvariant(), At.TopBand(0, 160), 150, Tone.Gold).AlignRight();
        title.Owner.AddTitle("Task", task, At.BottomBand(0, 70), 54).AlignRight();
    }

    /// <summary>Puts the titles on the intro's path object, so that they go when it does.</summary>
    public static void AddTo(SceneObject path, string map)
    {
        var canvas = path.AddChild("Intro titles");
        canvas.Add(new Canvas { Order = RaceHud.BannerOrder - 1 });
        canvas.Add(new IntroTitles(canvas, map, TaskOf(path.Scene.Game.Store))).Arrange();
    }

    protected override void OnFrame()
    {
        seconds += Time.FrameTime;
        Arrange();
    }

    private static string TaskOf(Preferences store) =>
        store.Mode switch
        {
            GameMode.Race => "RACE: BEAT YOUR RIVAL TO THE FINISH",
            GameMode.Battle => "BATTLE: FOUR TRUCKS, ONE WINNER",
            GameMode.Mission => $"MISSION {store.GetInt(Keys.Mission)}",
            _ => "FREE RUN: HOW FAR CAN YOU GET?",
        };

    private static UiRect AddBar(SceneObject canvas, string name, Spot spot)
    {
        var bar = canvas.AddImage(name, null, spot);
        bar.Color = BarColor;
        return bar.Owner.Get<UiRect>();
    }

    private void Arrange()
    {
        // The argument is below 0 until 1.2 seconds before the intro ends, 0.5 at 0.6 seconds
        // before and 1 at the end, so this relies on Ease.Smooth holding its end values outside 0
        // to 1.
        var opened = Ease.Smooth(1 - (kamera_Anim.IntroSeconds - seconds) / OpeningSeconds);
        upperBar.Size = lowerBar.Size = new Vector2(0, BarHeight * (1 - opened));
        var arrived = Ease.Smooth((seconds - TitleFrom) / FadeSeconds);
        // Two fades multiplied: in from 0.5 to 1 second, out from 4.1 to 4.6.
        title.Opacity = arrived * Ease.Smooth((TitleUntil - seconds) / FadeSeconds);
        title.AnchoredPosition = TitleSpot.Position + (1 - arrived) * TitleSlide * Vector2.UnitX;
    }
}
