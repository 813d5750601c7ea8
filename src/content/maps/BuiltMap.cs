namespace TwinRuts.Content.Maps;

/// <summary>What a race needs of the map in its scene. Start markers stand where a resting truck's root does.</summary>
public sealed class BuiltMap
{
    public required SceneObject SingleStart { get; init; }
    public required SceneObject NearLaneStart { get; init; }
    public required SceneObject FarLaneStart { get; init; }
    public required SceneObject[] BattleStarts { get; init; }
    public required CountdownLamps Lamps { get; init; }

    /// <summary>Carries the noise of the crowd at the start.</summary>
    public required SceneObject Crowd { get; init; }

    /// <summary>The container of the track pieces, all switched off until a builder lays them.</summary>
    public required SceneObject Pieces { get; init; }

    public required SceneObject Finish { get; init; }

    internal List<Action<RaceLinks>> Connections { get; init; } = [];

    /// <summary>Gives the pickups, triggers and hazards their rules. Without it a map is only scenery and ground.</summary>
    /// <param name="canvas">The object that carries the race manager.</param>
    /// <param name="pointsLabel">What a collected coin shows.</param>
    /// <param name="countLabel">Where a coin counts its points.</param>
    /// <param name="shake">Shakes the camera.</param>
    public void Connect(SceneObject canvas, SceneObject pointsLabel, Label countLabel, Action shake)
    {
        var links = new RaceLinks(canvas, pointsLabel, countLabel, shake);
        foreach (var connect in Connections)
            connect(links);
    }
}

/// <summary>The lit states of the gantry's lamps, all off at first.</summary>
public sealed record CountdownLamps(SceneObject Three, SceneObject Two, SceneObject One, SceneObject Go);

/// <summary>What the pickups, triggers and hazards of a map need of the race that is run on it.</summary>
internal sealed record RaceLinks(SceneObject Canvas, SceneObject PointsLabel, Label CountLabel, Action Shake);
