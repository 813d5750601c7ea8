/*
 * Builds the loading screen: a backdrop and logo, a set of tip cards that start hidden, and a bar
 * with a turning wheel and a percentage. Two components take over from there: loading_rastgele is
 * given the cards, and loading is given the trough, the filling and the text. Nothing here moves
 * the bar; it only sets up the filling so that the widths used by loading fit the trough.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy;

/// <summary>The legacy loading screen: a picture with a piece of advice, over a bar.</summary>
internal static class LoadingScene
{
    private const float BarWidth = 1080;
    private const float BarHeight = 26;

    /// <summary>
    /// Every entry becomes a hidden card and goes into loading_panel in this order, so a new tip
    /// needs no other change here.
    /// </summary>
    private static readonly (Sprite Picture, string Title, string Advice)[] Tips =
    [
        (
            ModePictures.Endless,
            "TWO LANES",
            "Coins and fuel lie in both lanes. Keep an eye on the other one."
        ),
        (ModePictures.Missions, "STAY LEVEL", "In the air, the gas lifts the nose and the brake lowers it."),
        (ModePictures.Race, "BIG AIR", "Time in the air scores points, and points are paid out as money."),
        (ModePictures.Battle, "SAVE FUEL", "Every second on the gas burns fuel. Rolling downhill is free."),
    ];

    public static void Build(Scene scene)
    {
        var screen = scene.AddCanvas("Loading").AddBackdrop("Backdrop");
        screen.AddLogo(At.Centre(0, 380, 820, 190));
        screen.Add(new loading_rastgele { loading_panel = [.. Tips.Select(tip => AddTip(screen, tip))] });

        // The trough is 32 wider and 30 higher than the filling, which leaves a margin of 16 at
        // the ends and 15 above and below.
        var trough = screen.AddImage(
            "Bar",
            Plates.Matt(Tone.Night, 20),
            At.Centre(0, -330, BarWidth + 32, BarHeight + 30)
        );
        // The wheel and the percentage hang from the trough but stand outside it: the wheel's
        // right edge is 19 to the left of it, and the text starts 20 to the right.
        trough
            .Owner.AddImage("Wheel", Icons.Wheel, At.Centre(-BarWidth / 2 - 90, 0, 110, 110))
            .Owner.Add(new Spin(-300));
        screen.Add(
            new loading
            {
                empty = trough,
                full = AddFilling(trough.Owner),
                teext = trough.Owner.AddTitle("Percentage", "0%", At.Right(-170, 0, 150, 70), 54).AlignLeft(),
            }
        );
    }

    private static SceneObject AddTip(SceneObject screen, (Sprite Picture, string Title, string Advice) tip)
    {
        var card = screen.AddPanel("Tip", At.Centre(0, 10, 1300, 480)).Hidden();
        card.AddImage("Picture", tip.Picture, At.Left(20, 0, 520, 440));
        card.AddTitle("Title", tip.Title, At.TopRight(50, 80, 660, 100), 76, Tone.Gold).AlignLeft();
        card.AddCaption("Advice", tip.Advice, At.TopRight(50, 200, 660, 220), 44).AlignLeft().AlignTop();
        return card;
    }

    /// <summary>The game gives the filling a width of up to 100, which is stretched over the trough.</summary>
    private static Image AddFilling(SceneObject trough)
    {
        // The filling starts with no width and grows from its left edge, 16 inside the trough.
        var filling = trough.AddImage("Filling", null, At.Left(16, 0, 0, BarHeight));
        // With a full width of 100 the scale is 10.8, so a width of 50 covers 540, half of the
        // bar. Children of the filling would be stretched as well, which is why the percentage
        // belongs to the trough.
        filling.Owner.LocalScale = new(BarWidth / loading.FullWidth, 1, 1);
        filling.Owner.Add(
            new GradientEffect
            {
                StartColor = Color.Hex(Tone.Gold.Top),
                EndColor = Color.Hex(Tone.Gold.Bottom),
            }
        );
        return filling;
    }
}
