using TwinRuts.Game.Services;

namespace TwinRuts.Game.Race;

// The panels that offer, accept and refuse another duel.
public sealed partial class oyunici
{
    private const int LeaveRoomSeconds = 3;

    /// <summary>The object that carries <see cref="sceneManager"/>.</summary>
    public SceneObject scenemanager = null!;

    /// <summary>The player's rematch offer, and the notice and the panel that wait for the answer.</summary>
    public SceneObject rematch_panel = null!,
        waiting = null!,
        waiting_panel = null!;

    /// <summary>The rival's rematch offer.</summary>
    public SceneObject multi_davet = null!;

    /// <summary>The notices that the rival has refused, has left, and that the connection is lost.</summary>
    public SceneObject red_panel = null!,
        kacti_panel = null!,
        connection_lost_text = null!;

    /// <summary>The player has offered a rematch.</summary>
    public bool davet;

    /// <summary>The rival wants a rematch.</summary>
    public bool kabull;

    /// <summary>The player has refused a rematch.</summary>
    public bool kacti;

    /// <summary>The rival has left.</summary>
    public bool kacmis;

    /// <summary>The rival's leaving, and the rival's offer, has yet to be shown.</summary>
    private bool tekk = true,
        tek2 = true;

    /// <summary>Offers a rematch.</summary>
    public void rematch() => davet = waiting.Active = true;

    /// <summary>Accepts the rival's offer.</summary>
    public void accept() => Chassis.Get<positionAndRotation>().accepted();

    /// <summary>Starts the rematch.</summary>
    public void rematchh()
    {
        Time.Scale = 1;
        Scenes.Load(SceneIndex.Duel);
    }

    public void connection_lost() => connection_lost_text.Active = true;

    /// <summary>The rival refuses the player's offer.</summary>
    public void red()
    {
        if (waiting_panel.Active)
            (waiting_panel.Active, red_panel.Active) = (false, true);
    }

    /// <summary>Refuses the rival's offer and leaves.</summary>
    public void red2()
    {
        kacti = true;
        multi_davet.Active = false;
        red3();
    }

    /// <summary>Closes the rematch panels and leaves.</summary>
    public void red3()
    {
        red_panel.Active = waiting_panel.Active = kacti_panel.Active = rematch_panel.Active = false;
        Run(cik(LeaveRoomSeconds));
    }

    /// <summary>Leaves the duel's room after a while.</summary>
    private IEnumerable<Wait> cik(int seconds)
    {
        yield return Wait.RealSeconds(seconds);
        scenemanager.Get<sceneManager>().LeftRoom();
    }

    private void NoticeRematchOffer()
    {
        if (kabull && tek2)
            (multi_davet.Active, tek2) = (true, false);
    }

    private void NoticeRivalGone()
    {
        if (!kacmis || !tekk)
            return;
        (rematch_panel.Active, kacti_panel.Active, tekk) = (false, true, false);
        Log.Debug("ciktimm");
    }
}
