/*
 * Checks the pixels that the interface draws for images, bars, captions and numbers. The
 * constructor starts a scene with one empty canvas at the reference size; a test adds a single
 * widget and compares the box from Drawn with the expected one. Drawn spans all quads of the
 * picture, so a second widget would spoil the measure.
 */
using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Tests.Engine.Ui;

public sealed class DrawingTests : GameTest
{
    private SceneObject canvas = null!;

    public DrawingTests()
    {
        Driver.Game.ScreenSize = Canvas.ReferenceSize;
        Driver.Start(scene => canvas = scene.AddCanvas("Screen"));
    }

    [Theory]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2560, 1080, 1)]
    [InlineData(3840, 2160, 2)]
    public void ACornerWidgetKeepsToItsCornerAndScalesWithTheTighterSide(int width, int height, float density)
    {
        var screen = Driver.Game.ScreenSize = new Vector2(width, height);
        var corner = canvas.AddImage("Corner", null, At.TopRight(40, 20, 200, 100)).Owner.Get<UiRect>();
        // Pixels count from the bottom left, and 240 and 120 are margin plus size. At 960 x 720
        // the density is 0.5, so the box runs from (840, 660) to (940, 710).
        Assert.Equal(
            new Box(screen - density * new Vector2(240, 120), screen - density * new Vector2(40, 20)),
            Drawn()
        );

        // The canvas has its local origin in its middle, so the centre of the screen must read as
        // zero.
        corner.ScreenPosition = screen / 2;
        Assert.Equal(Vector2.Zero, corner.LocalPosition);
    }

    [Fact]
    public void ATiltAboutXShortensAWidgetTowardItsPivot()
    {
        canvas.AddImage("Pedal", null, At.BottomLeft(0, 0, 100, 200)).Owner.LocalEulerAngles = new Vector3(
            60,
            0,
            0
        );

        // A height of 200 tilted by 60 degrees shows 200 x cos 60 = 100. The top lands at 100 only
        // if the bottom edge stays put; a pivot in the middle would leave it at 150.
        Assert.True(Vector2.Distance(new Vector2(100, 100), Drawn().Max) < 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 200)]
    [InlineData(0.02f, 8)]
    [InlineData(7, 400)]
    public void ABarIsDrawnAsFarAsItsFill(float fill, float width)
    {
        canvas.AddImage("Bar", Plates.Inlay(Tone.Green, 20), At.BottomLeft(0, 0, 400, 40)).Fill = fill;

        // A fill above 1 is drawn as a full bar, so 7 gives 400 and not 2800.
        Assert.Equal(width, Drawn().Max.X, tolerance: 1.01);
    }

    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, false)]
    [InlineData(false, 300, false)]
    [InlineData(true, 300, false)]
    [InlineData(true, 300, true)]
    public void ALongTextStaysInsideItsRectangle(bool wraps, int copies, bool cutWhileReadable)
    {
        var caption = canvas.AddCaption(
            "Text",
            string.Concat(
                Enumerable.Repeat("Çok uzun bir yazı: <b>plain</b> text that is far too long", copies)
            ),
            At.BottomLeft(100, 100, 300, 150),
            60
        );
        caption.Wraps = wraps;
        if (cutWhileReadable)
            caption.Cut();

        var drawn = Drawn();

        // Equal to its own intersection means lying wholly inside, with 12 pixels allowed over
        // each edge. One line stays within 80 pixels of height, and wrapped text must exceed that.
        Assert.Equal(drawn, drawn.Intersect(new Box(new Vector2(100), new Vector2(400, 250)).Grown(12)));
        Assert.Equal(wraps, drawn.Size.Y > 80);
    }

    [Fact]
    public void ARunningNumberNeitherAllocatesNorPaintsOnceItsDigitsHaveBeenSeen()
    {
        // The first text holds all ten digits, so the first draw paints whatever the later numbers
        // need.
        var counter = canvas.AddTitle("Counter", "0123456789", At.Centre(0, 0, 800, 100));
        var sheet = Driver.Game.Ui.Draw()[0].Sheet;
        counter.Number = 1;
        var (painted, allocated) = (sheet.NewPictures.Count, GC.GetAllocatedBytesForCurrentThread());

        for (var frame = 0; frame < 500; frame++)
        {
            counter.Number += 37;
            Driver.Game.Ui.Draw();
        }

        // Allocation is read before anything else, as the later checks may allocate. The number
        // ends at 1 + 500 x 37 = 18501.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(painted, sheet.NewPictures.Count);
        Assert.Equal("18501", counter.Text);
    }

    /// <summary>The pixels that the quads of the present picture span.</summary>
    private Box Drawn()
    {
        // Aggregate has no starting value here and throws when nothing was drawn.
        var quads = Driver.Game.Ui.Draw().ToArray();
        return new Box(
            quads.Select(quad => quad.BottomLeft.Position).Aggregate(Vector2.Min),
            quads.Select(quad => quad.TopRight.Position).Aggregate(Vector2.Max)
        );
    }
}
