/*
 * Builds the online duel part of the menu: a screen with two cards, the dialogs behind them and a
 * notice laid over it. Add makes the lobby object and the screen first, since the later steps hang
 * on them, and then passes the lobby to the friend and season screens. Whenever the loading screen
 * is enabled, its GiveWay component waits a moment and swaps it for the "NO DUEL" notice.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Menu.Screens;
using TwinRuts.Content.Services;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Menu.Multiplayer;

/// <summary>The screens of the online duel. A player may look at all of them, and is told that no duel can start.</summary>
internal static class MultiplayerScreens
{
    /// <summary>Adds the screens, and in another place the dialogs that come up over them.</summary>
    public static void Add(SceneObject screens, SceneObject dialogs, Mainmenu menu)
    {
        var lobby = menu.Owner.AddChild("Lobby").Add(new networkManager());
        menu.Multi = screens.AddScreen("Multiplayer screen", "MULTIPLAYER", menu.Back);
        AddChoice(
            0,
            "Quick match",
            "Win ten duels to take a season.",
            DuelPictures.QuickMatch,
            Tone.Orange,
            menu.quicmack
        );
        AddChoice(
            1,
            "Friend duel",
            "A room for two, with no entry fee.",
            DuelPictures.Friends,
            Tone.Green,
            menu.friend
        );

        var arenas = ArenaScreen.Add(dialogs, menu);
        FriendScreen.Add(dialogs, menu, lobby);
        // Must be set before SeasonScreen.Add runs, because each season page reads
        // lobby.loading_panel once, while it is being built.
        lobby.loading_panel = AddRequest(dialogs);
        arenas.season = SeasonScreen.Add(menu, lobby, AddShortage(dialogs, menu));
        // The group follows menu.Multi, so the notice leaves together with the screen it belongs
        // to.
        MultiplayerNotice.AddTo(dialogs.AddGroup("Notice").Hidden().ShownWhile(() => menu.Multi.Active));

        void AddChoice(int place, string name, string text, Sprite picture, Tone tone, Action open)
        {
            var card = Cards.Add(
                menu.Multi,
                name,
                picture,
                tone,
                At.Centre(0, -70, 640, 720).InRow(place, 2, 60),
                open
            );
            card.AddCaption("Text", text, At.BottomBand(26, 100, 30), 32);
            card.Parent!.PoppingIn(place);
        }
    }

    private static SceneObject AddShortage(SceneObject dialogs, Mainmenu menu)
    {
        // Close captures this variable before the dialog exists; the null is replaced when
        // AddShortage returns, ahead of any press of a button.
        SceneObject warning = null!;
        return warning = Warnings.AddShortage(
            dialogs,
            "Fee warning",
            "You need more coins for this arena's entry fee.",
            Close,
            MenuWidgets.InTurn(Close, menu.market)
        );

        void Close() => warning.Active = false;
    }

    /// <summary>The loading screen of a duel request, which gives way to the answer.</summary>
    private static SceneObject AddRequest(SceneObject dialogs)
    {
        // Declared apart from its value because the closing action refers to the notice that is
        // still being made.
        Notice answer = null!;
        answer = Notice.Add(
            dialogs,
            "No duel",
            "NO DUEL",
            Icons.Globe,
            "Online duels are not available. Nothing has been charged.",
            Tone.Orange,
            () => answer.Root.Active = false
        );
        answer.Root.AddCue(Sounds.Refused);
        var loading = dialogs.AddLoadingScreen("Duel request", out _);
        // Sits on the loading screen itself, so that showing the screen is what starts the wait.
        loading.Add(new GiveWay(answer.Root));
        return loading;
    }

    /// <summary>Nothing ever answers a request, so its screen comes down by itself.</summary>
    private sealed class GiveWay(SceneObject answer) : Component
    {
        private const float Seconds = 1;

        /// <summary>
        /// Runs at each enabling, so a repeated request gets its full wait again.
        /// </summary>
        protected override void OnEnable() => Run(ComeDown());

        private IEnumerable<Wait> ComeDown()
        {
            // The tuple below assigns from left to right: the answer is up before the loading
            // screen goes, which leaves no gap between them.
            yield return Wait.RealSeconds(Seconds);
            (answer.Active, Owner.Active) = (true, false);
        }
    }
}
