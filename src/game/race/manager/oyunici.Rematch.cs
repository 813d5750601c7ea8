using TwinRuts.Game.Services;

namespace TwinRuts.Game.Race;

// The panels that offer, accept and refuse another duel.
public sealed partial class oyunici
{
    // Only the duel's scene has these.

    /// <summary>The object that carries <see cref="sceneManager"/>.</summary>
    public SceneObject? scenemanager;

    /// <summary>The player's rematch offer, and the notice and the panel that wait for the answer.</summary>
    public SceneObject? rematch_panel,
        waiting,
        waiting_panel;

    /// <summary>The rival's rematch offer.</summary>
    public SceneObject? multi_davet;

    /// <summary>The notices that the rival has refused, has left, and that the connection is lost.</summary>
    public SceneObject? red_panel,
        kacti_panel,
        connection_lost_text;

    /// <summary>The player has offered a rematch.</summary>
    public bool davet;

    /// <summary>The rival wants a rematch.</summary>
    public bool kabull;

    /// <summary>The rival has left.</summary>
    public bool kacmis;

    /// <summary>Offers a rematch.</summary>
    public void rematch() => davet = waiting!.Active = true;

    /// <summary>Accepts the rival's offer.</summary>
    public void accept() => Chassis.Get<positionAndRotation>().accepted();

    /// <summary>Starts the rematch.</summary>
    public void rematchh()
    {
        RaceEnding.LeaveScene();
        Scenes.Load(SceneIndex.Duel);
    }

    public void connection_lost() => connection_lost_text!.Active = true;

    /// <summary>The rival refuses the player's offer.</summary>
    public void red()
    {
        if (waiting_panel!.Active)
            (waiting_panel.Active, red_panel!.Active) = (false, true);
    }

    /// <summary>Refuses the rival's offer and leaves.</summary>
    public void red2() => TheDuel.red2();

    /// <summary>Closes the rematch panels and leaves.</summary>
    public void red3() => TheDuel.red3();

    private void NoticeRivalGone() => duel?.NoticeRivalGone();

    private sealed partial class Duel
    {
        private const int LeaveRoomSeconds = 3;

        /// <summary>The player has refused a rematch.</summary>
        public bool kacti;

        /// <summary>The rival's leaving, and the rival's offer, has yet to be shown.</summary>
        private bool tekk = true,
            tek2 = true;

        public void red2()
        {
            kacti = true;
            race.multi_davet!.Active = false;
            red3();
        }

        public void red3()
        {
            race.red_panel!.Active =
                race.waiting_panel!.Active =
                race.kacti_panel!.Active =
                race.rematch_panel!.Active =
                    false;
            race.Run(cik(LeaveRoomSeconds));
        }

        /// <summary>Leaves the duel's room after a while.</summary>
        private IEnumerable<Wait> cik(int seconds)
        {
            yield return Wait.RealSeconds(seconds);
            race.scenemanager!.Get<sceneManager>().LeftRoom();
        }

        public void NoticeRematchOffer()
        {
            if (race.kabull && tek2)
                (race.multi_davet!.Active, tek2) = (true, false);
        }

        public void NoticeRivalGone()
        {
            if (!race.kacmis || !tekk)
                return;
            (race.rematch_panel!.Active, race.kacti_panel!.Active, tekk) = (false, true, false);
            race.Log.Debug("ciktimm");
        }
    }
}
