namespace TwinRuts.Game.Samples;

/// <summary>Switches its object off 24 seconds after the scene starts.</summary>
public sealed class KAPANMA : Component
{
    private const float Seconds = 24;

    /// <summary>Waits, and vanishes.</summary>
    public IEnumerable<Wait> yokol()
    {
        yield return Wait.Seconds(Seconds);
        Owner.Active = false;
    }

    protected override void OnStart() => Run(yokol());
}

/// <summary>Switches its children off, and keeps its object through every scene load.</summary>
public sealed class dontdestroy : Component
{
    protected override void OnSetUp()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
        Owner.KeptAcrossScenes = true;
    }
}

/// <summary>A button's way to the first map.</summary>
public sealed class restart : Component
{
    public void Restart() => Scenes.Load(SceneIndex.Village);
}

/// <summary>Moves its object to a point chosen at random, each time it comes on.</summary>
public sealed class rastgele : Component
{
    /// <summary>The points to choose from; at least one.</summary>
    public required IReadOnlyList<SceneObject> point;

    protected override void OnEnable() => Owner.Position = Random.Pick(point).Position;
}

/// <summary>Finds the places of a left and a right truck.</summary>
public sealed class yerlesim_araba : Component
{
    /// <summary>The left place and the right one, found by their names.</summary>
    public SceneObject? yerles_sol_araba,
        yerles_sag_araba;

    protected override void OnStart() =>
        (yerles_sol_araba, yerles_sag_araba) = (
            Scene.Find(ObjectNames.LeftTruckPlace),
            Scene.Find(ObjectNames.RightTruckPlace)
        );
}

/// <summary>Finds the places of a left and a right driver.</summary>
public sealed class yerlesim_kar : Component
{
    /// <summary>The left place and the right one, found by their names.</summary>
    public SceneObject? yerles_sol_kar,
        yerles_sag_kar;

    protected override void OnStart() =>
        (yerles_sol_kar, yerles_sag_kar) = (
            Scene.Find(ObjectNames.LeftDriverPlace),
            Scene.Find(ObjectNames.RightDriverPlace)
        );
}

/// <summary>What is left of a driver's networked animation: a log line in every frame.</summary>
public sealed class anim_kar : Component
{
    protected override void OnFrame() => Log.Debug(Erased.Networking);
}

/// <summary>Keeps its object's forward axis pointed at a target.</summary>
public sealed class deneme : Component
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.LookAt(target.Position);
}
