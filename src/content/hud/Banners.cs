/*
 * Builds the messages that are laid over the race: the key legend, the mission goal, the fuel
 * warning, the countdown and the crash banner. AddTo puts them in one group with its own canvas
 * and stores most of them in fields of the race, which can then switch them on and off. Two small
 * components do the rest while the game runs: one takes the legend away, the other picks the
 * wording of the crash banner.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;
using static TwinRuts.Content.Hud.RaceHud;

namespace TwinRuts.Content.Hud;

/// <summary>What must be seen while the HUD is hidden, on a canvas of its own behind it.</summary>
internal static class Banners
{
    /// <summary>Over the verge, where it hides neither the trucks nor the starting lamps.</summary>
    private static readonly Vector2 Countdown = new(300, -250);

    public static void AddTo(SceneObject dashboard, oyunici race)
    {
        var banners = dashboard.AddGroup("Banners");
        banners.Add(new Canvas { Order = BannerOrder });
        // A duel shows its HUD, with the keys on it, from the start.
        if (!HandedOver.IsOnlineDuel(race.Scene))
            DrivingControls.AddLegend(banners, At.Top(0, 2, 760, 106)).Add(new UntilCountdown(race));
        AddMissionGoal(banners, race);
        AddLowFuel(banners, race);
        AddCountdown(banners, race);
        AddCrash(banners, race);
    }

    private static void AddMissionGoal(SceneObject banners, oyunici race)
    {
        // The race gets the panel and its label separately: one to show, the other to write the
        // goal into.
        var goal = banners.AddImage("Mission", Plates.Matt(Tone.Navy, 26), At.Bottom(0, 20, 920, 76)).Owner;
        race.gorev_yazi_panel = goal.Hidden();
        goal.AddImage("Icon", Icons.Target, At.Left(-16, 0, 92, 92));
        race.gorev_yazi = goal.AddTitle("Mission goal", "", At.Fill(90, 8, 28, 8), 36);
        goal.Add(new PopIn());
    }

    private static void AddLowFuel(SceneObject banners, oyunici race)
    {
        // Starts 440 to the right of the HUD's margin, so it moves along if the margin changes.
        var warning = banners.AddGroup("Low fuel", At.TopLeft(Margin + 440, 22, 250, 92));
        race.fuel_image = warning.Hidden();
        warning.AddImage("Can", Icons.Fuel, At.Left(0, 0, 88, 88)).Owner.Add(new Pulse(0.12f, 2));
        warning.AddTitle("Text", "LOW\nFUEL!", At.Fill(94, 0, 0, 0), 34, Tone.Orange).AlignLeft();
        warning.AddCue(Sounds.LowFuel);
    }

    private static void AddCountdown(SceneObject banners, oyunici race)
    {
        (race.bas3, race.ses3) = Step("3", Tone.Red);
        (race.bas2, race.ses2) = Step("2", Tone.Orange);
        (race.bas1, race.ses1) = Step("1", Tone.Gold);
        race.go = banners
            .AddTitle("Go", "GO!", At.Centre(Countdown.X, Countdown.Y, 640, 280), 260, Tone.Green)
            .Owner;
        race.go.Hidden().Tilted(5).Add(new PopIn(fromScale: 0.2f, seconds: 0.3f));
        race.sesgo = banners.AddChild("Go sound").AddSound(Sounds.Go).Owner;

        (SceneObject Picture, SceneObject Sound) Step(string count, Tone tone)
        {
            var disc = banners
                .AddPlate($"Count {count}", At.Centre(Countdown.X, Countdown.Y, 260, 260), tone, 130)
                .Hidden();
            disc.AddTitle("Figure", count, At.Fill(20).Moved(-12, 4), 200);
            disc.Add(new PopIn(fromScale: 1.7f, seconds: 0.3f));
            // The sound is a child of the banners, not of the disc, so hiding the disc does not
            // cut it off.
            return (disc, banners.AddChild($"Count {count} sound").AddSound(Sounds.Countdown).Owner);
        }
    }

    private static void AddCrash(SceneObject banners, oyunici race)
    {
        var crash = banners.AddGroup("Crash", At.Centre(0, 290, 900, 320));
        // Hidden before CrashWording is added, so the wording is chosen when the banner is
        // switched on and not while it is being built.
        race.crash = crash.Hidden().Tilted(6);
        crash.AddImage("Burst", Icons.Burst, At.Centre(-330, 10, 290, 290));
        var word = crash.AddTitle("Word", "", At.Centre(70, 0, 720, 200), 170);
        crash.Add(new PopIn(fromScale: 2, seconds: 0.3f));
        crash.Add(new CrashWording(race, word));
    }

    /// <summary>Hides its object when the countdown begins.</summary>
    private sealed class UntilCountdown(oyunici race) : Component
    {
        /// <summary>
        /// The "3" disc is the signal. It is read through the race on each frame, because AddTo
        /// creates this component before AddCountdown has set bas3.
        /// </summary>
        protected override void OnFrame() => Owner.Active = !race.bas3.Active;
    }

    /// <summary>A mission whose clock runs out ends as a crash does, but the banner should not call it one.</summary>
    private sealed class CrashWording(oyunici race, Label word) : Component
    {
        /// <summary>
        /// Chosen anew each time the banner is switched on, so TimeIsUp must be right before that
        /// moment; a later change does not alter the word.
        /// </summary>
        protected override void OnEnable() => word.Text = race.TimeIsUp ? "TIME UP!" : "CRASH!";
    }
}
