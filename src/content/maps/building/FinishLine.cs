using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Maps;

/// <summary>The finish: its line, arch and crowd, and a run-out long enough to keep the trucks in their order.</summary>
internal static class FinishLine
{
    public const float Length = 440;

    /// <summary>Metres from the start of the finish piece to its line.</summary>
    public const float LineAt = 24;

    /// <summary>The land goes on beyond the wall for as far as the camera sees.</summary>
    private const float WallAt = Length - 90;

    public static void Build(Site site)
    {
        Gates.AddLine(site, LineAt);
        Gates.AddGantry(site, LineAt, "FINISH");
        Gates.AddWall(site, WallAt);
        Grandstand.Add(site, LineAt - 18, bays: 3);

        var line = site.Add("Finish line", site.OnRoad(LineAt));
        line.Tag = Tags.Finish;
        line.Add(Zones.Curtain(0.2f));
        line.AddSound(Sounds.Finish);
        site.Piece.OnConnect(_ => line.Add(new finish()));
    }
}
