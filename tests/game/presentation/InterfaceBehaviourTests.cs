/*
 * Checks small interface animations one at a time on a bare canvas. The constructor builds the
 * canvas and one element at (0, 70); a test adds the behaviour to it, lets the game run and reads
 * the position, colour or active state. Several tests hide and show the element in the middle of
 * its movement, since a behaviour must not take a half-way state for its resting one.
 */
using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class InterfaceBehaviourTests : GameTest
{
    private readonly SceneObject element;
    private readonly UiRect rect;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees an element moved by
    /// another.
    /// </summary>
    public InterfaceBehaviourTests()
    {
        Driver.Start(scene => scene.AddRoot("canvas").Add(new Canvas()));
        element = Driver.Scene.Find("canvas")!.AddChild("element");
        rect = element.Add(new UiRect { AnchoredPosition = new Vector2(0, 70) });
    }

    [Fact]
    public void ABannerLingersInTheMiddleThenLeavesAndIsReadyAgain()
    {
        element.Add(new puan_Gecis());
        Driver.Play(1.7f);
        Assert.InRange(rect.AnchoredPosition.X, -20, 60);

        Driver.PlayUntil(() => !element.Active, 3);
        // Once it has switched itself off, the banner is back at the right with its height
        // unchanged, ready to be shown again.
        Assert.Equal(new Vector2(1584, 70), rect.AnchoredPosition);
    }

    [Fact]
    public void AnElementHiddenInMidSlideStillComesToRestInItsPlace()
    {
        element.Add(new AlttanKayma());
        Driver.Frames(3);
        // Confirms that the slide is still under way; otherwise hiding the element now would prove
        // nothing.
        Assert.True(rect.AnchoredPosition.Y < -50);
        element.Active = false;
        element.Active = true;
        Driver.Play(4);

        // The resting place is the height from before the first slide. Taking it again when the
        // element is shown would fix it somewhere below -50.
        Assert.Equal(70, rect.AnchoredPosition.Y, tolerance: 0.01);
    }

    [Fact]
    public void ATextHiddenWhileItFadesOutStillBlinksWhenItIsShownAgain()
    {
        var label = element.Add(new Label());
        element.Add(new opacity());
        Driver.Play(1);
        element.Active = false;
        element.Active = true;
        List<float> alphas = [];
        Driver.Play(8);
        // Recording starts only after eight seconds, so the range covers steady blinking and not
        // the fade that was interrupted.
        Driver.FrameEnded += () => alphas.Add(label.Color.A);
        Driver.Play(4);

        Assert.InRange(alphas.Max() - alphas.Min(), 0.5f, 1);
    }

    /// <summary>
    /// A frame moves the text 2.5 to the left. From -989 it reaches -991.5 and stays there; a tenth
    /// further on, the same frame sends it round to 997.
    /// </summary>
    [Theory]
    [InlineData(-989f, -991.5f)]
    [InlineData(-989.1f, 997f)]
    public void TheTickerComesRoundOnlyOnceItIsPastTheEdge(float from, float to)
    {
        rect.AnchoredPosition = new Vector2(from, 0);
        element.Add(new mesaj_kay());
        Driver.Frames();

        Assert.Equal(to, rect.AnchoredPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void AGradientPulsesBetweenOpaqueAndNearlyClearInAboutFourSecondsEachWay()
    {
        var gradient = element.Add(new GradientEffect());
        element.Add(new yanson());
        List<float> alphas = [];
        Driver.FrameEnded += () => alphas.Add(gradient.StartColor.A * 255);
        Driver.Play(20);

        // The colour's alpha is rounded, so it shows 3 and 253 where the pulse turns.
        var clear = alphas.FindIndex(alpha => alpha < 3.5f);
        // The search starts at the clear point, so the opaque start of the pulse is not mistaken
        // for its return.
        var opaque = alphas.FindIndex(clear, alpha => alpha > 252.5f);
        // Indexes count frames, so dividing by the frame rate gives seconds. Twenty seconds leave
        // room for a fall, a rise and the second fall checked below.
        Assert.InRange(clear / Driver.FramesPerSecond, 4, 5);
        Assert.InRange((opaque - clear) / Driver.FramesPerSecond, 4, 5.5f);
        Assert.Contains(alphas.Skip(opaque), alpha => alpha < 3.5f);
        Assert.Equal(105, gradient.EndColor.R * 255, tolerance: 0.5);
    }

    [Fact]
    public void AFullBarSwitchesItsParentOffInItsFirstFrame()
    {
        var holder = CanvasChild("holder");
        // The behaviour sits on the child, so that the test can tell switching off the parent from
        // switching off the bar itself.
        var fill = holder.AddChild("fill");
        fill.Add(new Image { Fill = 1 });
        fill.Add(new bar());
        Driver.Frames();

        Assert.False(holder.Active);
    }

    [Fact]
    public void ARowOfButtonsHighlightsTheFirstWhenShownAndThenTheOnePressed()
    {
        var images = Enumerable
            .Range(0, 4)
            .Select(i => CanvasChild($"button {i}").Add(new Image()))
            .ToArray();
        var row = element.Add(new AnaCerceveButtonController { buttonImages = images });
        // The first highlight is set without a press, so one frame has to pass before the colours
        // are read.
        Driver.Frames();
        Assert.Equal(
            [Color.White, Color.Black, Color.Black, Color.Black],
            images.Select(image => image.Color)
        );

        // The earlier highlight must go back to black, which leaves a single white button.
        row.HighlightImage(2);
        Assert.Equal(
            [Color.Black, Color.Black, Color.White, Color.Black],
            images.Select(image => image.Color)
        );
    }

    private SceneObject CanvasChild(string name) => Driver.Scene.Find("canvas")!.AddChild(name);
}
