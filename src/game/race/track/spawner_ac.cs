namespace TwinRuts.Game.Race;

/// <summary>Makes a track piece as good as new each time it is switched on.</summary>
public sealed class spawner_ac : Component
{
    /// <summary>The piece's end trigger.</summary>
    public SceneObject spawner = null!;

    /// <summary>The piece's coins.</summary>
    public SceneObject[] altin = [];

    /// <summary>The piece's objects that vanish when touched.</summary>
    public SceneObject[] flash = [];

    /// <summary>For the scene's own use: the piece's ground colliders.</summary>
    public Collider[] Meshler = [];

    protected override void OnEnable()
    {
        if (!Store.IsOnlineDuel)
            spawner.Active = true;
        foreach (var item in flash)
            item.Active = true;
        foreach (var pickup in altin)
        {
            pickup.Get<MeshRenderer>().Enabled = pickup.Get<BoxCollider>().Enabled = true;
            for (var i = 0; i < pickup.ChildCount; i++)
                pickup.Child(i).Active = true;
        }
    }
}
