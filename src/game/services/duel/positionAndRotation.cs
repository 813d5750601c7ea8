namespace TwinRuts.Game.Services;

/// <summary>What is left of a duel truck's link to the other player: it accepts a rematch.</summary>
public sealed class positionAndRotation : Component
{
    private const float ReloadDelay = 0.21f;

    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject? canvas;

    /// <summary>A rematch has been accepted.</summary>
    public bool accept;

    public void accepted()
    {
        accept = true;
        Time.Scale = 1;
        After(ReloadDelay, bekk);
        Log.Debug("bekk");
    }

    protected override void OnStart()
    {
        canvas = Scene.Find(ObjectNames.Canvas);
        Time.Scale = 1;
    }

    /// <summary>Starts the rematch.</summary>
    private void bekk() => Scenes.Load(SceneIndex.Duel);
}
