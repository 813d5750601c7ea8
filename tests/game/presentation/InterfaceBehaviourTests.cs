using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class InterfaceBehaviourTests : IDisposable
{
    private readonly GameDriver driver = new GameDriver().Start(scene =>
        scene.AddRoot("canvas").Add(new Canvas())
    );
    private readonly SceneObject element;
    private readonly UiRect rect;

    public InterfaceBehaviourTests()
    {
        element = driver.Scene.Find("canvas")!.AddChild("element");
        rect = element.Add(new UiRect { AnchoredPosition = new Vector2(0, 70) });
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ABannerLingersInTheMiddleThenLeavesAndIsReadyAgain()
    {
        element.Add(new puan_Gecis());
        driver.Play(1.7f);
        Assert.InRange(rect.AnchoredPosition.X, -20, 60);

        driver.PlayUntil(() => !element.Active, 3);
        Assert.Equal(new Vector2(1584, 70), rect.AnchoredPosition);
    }

    [Fact]
    public void AnElementHiddenInMidSlideStillComesToRestInItsPlace()
    {
        element.Add(new AlttanKayma());
        driver.Frames(3);
        Assert.True(rect.AnchoredPosition.Y < -50);
        element.Active = false;
        element.Active = true;
        driver.Play(4);

        Assert.Equal(70, rect.AnchoredPosition.Y, tolerance: 0.01);
    }

    [Fact]
    public void ATextHiddenWhileItFadesOutStillBlinksWhenItIsShownAgain()
    {
        var label = element.Add(new Label());
        element.Add(new opacity());
        driver.Play(1);
        element.Active = false;
        element.Active = true;
        List<float> alphas = [];
        driver.Play(8);
        driver.FrameEnded += () => alphas.Add(label.Color.A);
        driver.Play(4);

        Assert.InRange(alphas.Max() - alphas.Min(), 0.5f, 1);
    }

    [Theory]
    [InlineData(-989f, -991.5f)]
    [InlineData(-989.1f, 997f)]
    public void TheTickerComesRoundOnlyOnceItIsPastTheEdge(float from, float to)
    {
        rect.AnchoredPosition = new Vector2(from, 0);
        element.Add(new mesaj_kay());
        driver.Frames();

        Assert.Equal(to, rect.AnchoredPosition.X, tolerance: 0.01);
    }
}
