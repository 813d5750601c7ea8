namespace TwinRuts.Game.Services;

/// <summary>What is left of a duel truck's link to the other player: it accepts a rematch.</summary>
public sealed class positionAndRotation : Component
{
    private const float ReloadDelay = 0.21f;

    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject? canvas;

    /// <summary>A rematch has been accepted.</summary>
    public bool accept;

    /// <summary>The last position that the network layer sent.</summary>
    public Vector3 eskipos;

    /// <summary>The last rotation that it sent.</summary>
    public Quaternion eskirot;

    /// <summary>What else it sent: crashed, wants a rematch, has finished, out of fuel.</summary>
    public bool oldu,
        kabul,
        finish,
        benzinkalmadi;

    /// <summary>The emoji that it sent.</summary>
    public int emoji_deger;

    /// <summary>The name that it sent.</summary>
    public string name = "";

    /// <summary>Where it showed the player's name, the rival's name and the rival's emoji.</summary>
    public SceneObject? benimisim,
        benimisim2,
        rakipisim,
        rakipisim2,
        emoji;

    /// <summary>The colours of those names: yellow and cyan.</summary>
    public Color sari,
        cyan;

    /// <summary>Accepts a rematch, which starts a moment later.</summary>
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
