using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using static TwinRuts.Content.Hud.RaceHud;

namespace TwinRuts.Content.Hud;

/// <summary>The figures along the top of the screen: fuel, gems, distance, record, clock and points.</summary>
internal static class Instruments
{
    /// <summary>How far below the top of the screen the second row stands.</summary>
    public const float SecondRow = 132;

    public static void AddTo(SceneObject dashboard, oyunici race)
    {
        // The trucks of a duel burn no fuel.
        if (!HandedOver.IsOnlineDuel(race.Scene))
            AddFuelGauge(dashboard);
        AddDistance(dashboard, race);
        AddRecord(dashboard, race);
        AddClock(dashboard, race);
        AddPoints(dashboard, race);
        var gems = dashboard.AddBalance("Gems", Icons.Gem, At.TopLeft(Margin + 12, SecondRow, 220, 68));
        race.toplanan_particle = gems.Owner.Parent!.Hidden();
    }

    public static void AddFuelGauge(SceneObject dashboard)
    {
        var gauge = dashboard.AddGroup("Fuel", At.TopLeft(Margin, 26, 420, 84));
        gauge.AddBar("Level", At.Left(58, 0, 362, 58), Tone.Green).Owner.Tag = Tags.FuelGauge;
        gauge.AddTitle("Caption", "FUEL", At.Left(106, 0, 120, 40), 28).AlignLeft();
        gauge.AddPlate("Badge", At.Left(0, 0, 84, 84), Tone.Red).AddImage("Drop", Icons.Drop, At.Fill(13));
    }

    private static void AddDistance(SceneObject dashboard, oyunici race)
    {
        var plate = dashboard.AddPlate("Odometer", At.Top(0, 22, 330, 92), Tone.Blue);
        race.mesafe = plate.AddTitle("Distance", "0", At.Fill(22, 8, 112, 8), 62).AlignRight();
        plate.AddTitle("Unit", "m", At.Right(36, -4, 66, 60), 52).AlignLeft();
    }

    /// <summary>The race manager switches the record's parent off outside a free run, and the goal goes with it.</summary>
    private static void AddRecord(SceneObject dashboard, oyunici race)
    {
        var record = dashboard
            .AddImage("Free run", Plates.Matt(Tone.Night, 27), At.Top(0, SecondRow - 6, 290, 54))
            .Owner;
        record.AddImage("Trophy", Icons.Trophy, At.Left(-14, 0, 66, 66));
        record.AddTitle("Caption", "BEST", At.Left(60, 0, 76, 40), 26).AlignLeft();
        race.rekor_text = record.AddTitle("Record", "0M", At.Fill(138, 0, 22, 0), 33, Tone.Gold).AlignRight();
        var goal = record.AddTitle("Goal", "/500", At.Top(278, -88, 200, 70), 42).AlignLeft();
        goal.Owner.Add(new mesafe_uzun { mesafe = race.mesafe });
    }

    private static void AddClock(SceneObject dashboard, oyunici race)
    {
        var clock = dashboard
            .AddImage("Clock", Plates.Matt(Tone.Night, 35), At.Top(0, SecondRow - 4, 330, 70))
            .Owner;
        race.sure_sayaci_panel = clock.Hidden();
        clock.AddImage("Icon", Icons.Clock, At.Left(-14, 3, 86, 86));
        race.panel_dakika = clock.AddTitle("Minutes", "00", At.Left(80, 0, 68, 60), 48).Owner;
        clock.AddTitle("Colon", ":", At.Left(146, 3, 20, 60), 48);
        race.panel_saniye = clock.AddTitle("Seconds", "00", At.Left(164, 0, 68, 60), 48).Owner;
        clock.AddTitle("Point", ".", At.Left(231, -4, 16, 60), 36, Tone.Gold);
        race.panel_salise = clock.AddTitle("Hundredths", "00", At.Left(246, -4, 52, 60), 36, Tone.Gold).Owner;
    }

    /// <summary>The figure ends at its parent's pivot, since a coin places the count-up label to the left of that.</summary>
    private static void AddPoints(SceneObject dashboard, oyunici race)
    {
        var points = dashboard.AddGroup(ObjectNames.Points, At.TopRight(Margin + 196, 26, 300, 84));
        // The coin first, as PointsCounter has it.
        points.AddImage("Coin", Icons.Coin, At.Right(-88, 0, 78, 78));
        race.Puan_yazi = points.AddTitle("Points", "0", At.Right(0, 0, 220, 84), 62, Tone.Gold).AlignRight();

        var countUp = points
            .AddTitle(ObjectNames.CountUpLabel, "", At.Right(115, 0, 100, 60), 40)
            .AlignRight();
        countUp.Owner.AddSound(Sounds.CountUp);

        var popUp = points
            .AddTitle(ObjectNames.PointsSign, "+10", At.Right(-84, -74, 110, 50), 40, Tone.Green)
            .AlignRight();
        popUp.Owner.Hidden().Add(new PopIn(fromScale: 0.3f));
        popUp.Owner.Add(new yildiz_efekt());
    }
}
