using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>Bars that compare the truck on show, as it is sold, with the rest of the fleet.</summary>
internal static class TruckFigures
{
    /// <summary>How full the bar of the fleet's worst truck is.</summary>
    private const float LeastFill = 0.25f;

    private const float FillRate = 10;

    private static readonly (string Name, Tone Tone, Func<TruckHandling, float> Of)[] Figures =
    [
        ("SPEED", Tone.Red, truck => truck.TopSpin),
        ("POWER", Tone.Orange, truck => truck.Power),
        ("GRIP", Tone.Cyan, truck => truck.Grip),
        ("RANGE", Tone.Green, truck => truck.TopSpin / truck.Thirst),
    ];

    public static void Add(SceneObject screen, Mainmenu menu)
    {
        var panel = screen.AddPanel("Figures", At.Right(30, 60, 320, 390));
        foreach (var (place, (name, tone, of)) in Figures.Index())
        {
            var row = panel.AddGroup(name, At.Centre(0, 4, 264, 78).InColumn(place, Figures.Length, 8));
            row.AddTitle("Title", name, At.TopBand(0, 40, 6), 30).AlignLeft();
            var bar = row.AddBar("Bar", At.BottomBand(2, 36), tone);
            var fills = Fills(of);
            row.EachFrame(() =>
                bar.Fill = Ease.Lerp(bar.Fill, fills[menu.sayi], FillRate * menu.Game.Time.FrameTime)
            );
        }
    }

    /// <summary>The bars of one truck: each figure's name, colour and how full its bar is.</summary>
    public static IEnumerable<(string Name, Tone Tone, float Fill)> Of(int truck) =>
        Figures.Select(figure => (figure.Name, figure.Tone, Fills(figure.Of)[truck]));

    private static float[] Fills(Func<TruckHandling, float> of)
    {
        var figures = TruckHandling.OfTrucks.Select(of).ToArray();
        var (least, most) = (figures.Min(), figures.Max());
        return Array.ConvertAll(
            figures,
            figure => Ease.Lerp(LeastFill, 1, (figure - least) / (most - least))
        );
    }
}
