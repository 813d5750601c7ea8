using TwinRuts.Game.Presentation;

namespace TwinRuts.Tests.Game.Presentation;

public sealed class InterfaceBehaviourTests : GameTest
{
    private readonly SceneObject element;
    private readonly UiRect rect;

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
        Assert.Equal(new Vector2(1584, 70), rect.AnchoredPosition);
    }

    [Fact]
    public void AnElementHiddenInMidSlideStillComesToRestInItsPlace()
    {
        element.Add(new AlttanKayma());
        Driver.Frames(3);
        Assert.True(rect.AnchoredPosition.Y < -50);
        element.Active = false;
        element.Active = true;
        Driver.Play(4);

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
        Driver.FrameEnded += () => alphas.Add(label.Color.A);
        Driver.Play(4);

        Assert.InRange(alphas.Max() - alphas.Min(), 0.5f, 1);
    }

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
}
