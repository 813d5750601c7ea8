using TwinRuts.Game.Race;

namespace TwinRuts.Game.Services;

/// <summary>What is left of a duel's room: it takes the player back to the menu when the game goes to the background.</summary>
public sealed class sceneManager : Component
{
    private const float SettleSeconds = 2;
    private const float FinishDelay = 3;

    /// <summary>The chosen truck, which the network layer used to copy into the scene.</summary>
    public SceneObject? PlayerTemplate;

    /// <summary>Only the network layer used these: its waiting screen, its status line and the player's copy.</summary>
    public SceneObject? waiting,
        connectionText,
        mycar;

    /// <summary>The network layer's counts of the freeze, boost and pedal-swap items.</summary>
    public int donma_say,
        nitro_say,
        gasdegis_say;

    private SceneObject canvas = null!;

    /// <summary>The scene has had time to settle.</summary>
    public bool beklle { get; private set; }

    public void LeftRoom() => Log.Debug("OnLeftRoom (local)");

    /// <summary>The network layer's report that the room was left, which calls for nothing.</summary>
    public void LeavedRoom() { }

    public void OnConnectionFailed() => Log.Debug(nameof(OnConnectionFailed));

    public void OnConnectionLost() => Log.Debug(nameof(OnConnectionLost));

    protected override void OnStart()
    {
        canvas = Scene.Find(ObjectNames.Canvas)!;
        if (Scene.FindTagged(DuelTags.TruckTemplates) is { } templates)
        {
            templates.Active = false;
            PlayerTemplate = templates.Children.ElementAtOrDefault(Store.GetInt(Keys.ChosenTruck));
        }
        After(SettleSeconds, () => beklle = true);
    }

    protected override void OnBackground()
    {
        After(FinishDelay, bitir);
        LeftRoom();
        canvas.Get<oyunici>().Ana_Sahne_multi();
    }

    /// <summary>Ends the run.</summary>
    private void bitir() => canvas.Get<oyunici>().finished = true;
}
