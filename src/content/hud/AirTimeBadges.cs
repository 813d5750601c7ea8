/*
 * Builds the widgets that celebrate a jump, then links them to the truck's scorer. AddTo marks
 * each widget with a tag, and Connect searches the HUD for those tags to fill the scorer's fields,
 * so AddTo has to run first. The scorer decides when they are shown.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>What a jump shows: a caption, a badge for each level, and a banner for the last.</summary>
internal static class AirTimeBadges
{
    private const float Row = 250;

    private static readonly Sprite[] Bursts = [Burst(Tone.Green), Burst(Tone.Orange), Burst(Tone.Red)];

    public static void AddTo(SceneObject dashboard)
    {
        var air = dashboard.AddGroup("Air time", At.Top(0, Row, 0, 170));
        // Tagged directly rather than through Badge, so this label is neither hidden nor tilted.
        air.AddTitle("Label", "", At.Centre(0, -110, 400, 60)).Owner.Tag = Tags.AirTime;
        Badge(air.AddTitle("Caption", "AIR TIME", At.Centre(60, 0, 360, 90), 70).Owner, Tags.AirCaption)
            .Add(new PopIn(fromScale: 0.4f));

        var banner = air.AddTitle("Big air", "BIG AIR!", At.Centre(0, -140, 600, 130), 120, Tone.Gold).Owner;
        Badge(banner, Tags.BigAir).Add(new puan_Gecis());
        banner.AddCue(Sounds.Swish);

        foreach (var (level, burst) in Bursts.Index())
        {
            // The three badges share one spot, so two shown together would overlap. Level 0 gives
            // the name "Level 1" and the text "x1".
            var badge = air.AddImage($"Level {level + 1}", burst, At.Centre(330, 0, 170, 170)).Owner;
            badge.AddTitle("Factor", $"x{level + 1}", At.Fill(30), 70);
            Badge(badge, Tags.AirBadges[level]).Add(new PopIn(fromScale: 1.8f));
        }
    }

    public static void Connect(SceneObject hud, air_time scorer)
    {
        (scorer.x1, scorer.x2, scorer.x3) = (
            Tagged(Tags.AirBadges[0]),
            Tagged(Tags.AirBadges[1]),
            Tagged(Tags.AirBadges[2])
        );
        (scorer.airtimex, scorer.bigair) = (Tagged(Tags.AirCaption), Tagged(Tags.BigAir));

        // First throws if no part carries the tag, so a missing widget fails here and not during a
        // jump.
        SceneObject Tagged(string tag) => hud.Tree().First(part => part.Tag == tag);
    }

    private static SceneObject Badge(SceneObject widget, string tag)
    {
        widget.Tag = tag;
        return widget.Hidden().Tilted(5);
    }

    private static Sprite Burst(Tone tone) =>
        Sketch.Icon(s => s.WithOutline(3).Solid(Shapes.Spiked(50, 50, 46, 37, 12), tone));
}
