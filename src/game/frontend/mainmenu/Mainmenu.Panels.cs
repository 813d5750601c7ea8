namespace TwinRuts.Game.Frontend;

// The way between the main screen, the mode panels and the multiplayer panels.
public sealed partial class Mainmenu
{
    /// <summary>The main screen's play panel, top bar and bottom bar.</summary>
    public SceneObject _Play = null!,
        _Ustpanel = null!,
        _Altpanel = null!;

    /// <summary>The main screen's buttons for play, multiplayer and the ghost panel.</summary>
    public SceneObject SinglePlayerButton = null!,
        MultiPlayerButton = null!,
        Ghost_mod = null!;

    /// <summary>The main screen's buttons for the shop, the settings, more money and the garage.</summary>
    public SceneObject Shop = null!,
        Settings = null!,
        MyMoney = null!,
        Garege = null!;

    /// <summary>The panel on which a mode is chosen.</summary>
    public SceneObject Single = null!;

    /// <summary>The map panels of free run, race and battle.</summary>
    public SceneObject Single2 = null!,
        vs2Panel = null!,
        battle2Panel = null!;

    /// <summary>The multiplayer, friend-duel, quick-match and ghost panels.</summary>
    public SceneObject Multi = null!,
        Friends = null!,
        quic = null!,
        GhostPanel = null!;

    /// <summary>The season rows of the online duel.</summary>
    public SceneObject[] seasons = [];

    /// <summary>The panel that holds the season rows.</summary>
    public SceneObject seasons_panel = null!;

    /// <summary>Holds the sound of a mode being chosen.</summary>
    public SceneObject select_map = null!;

    /// <summary>Covers the menu while a race loads.</summary>
    public SceneObject loading_screen = null!;

    /// <summary>The scene load in progress.</summary>
    public SceneLoad? async;

    /// <summary>Opens the mode panel.</summary>
    public void SinglePlayer()
    {
        HideMainScreen();
        HideModePanels();
        Hide(Friends, AyarlarPanel, missions);
        Show(Single);
    }

    /// <summary>Opens the maps of the free run.</summary>
    public void SinglePlayer2() => OpenMaps(GameMode.FreeRun, Single2);

    /// <summary>Opens the maps of the race against one truck.</summary>
    public void vs2() => OpenMaps(GameMode.Race, vs2Panel);

    /// <summary>Opens the maps of the battle against three trucks.</summary>
    public void battle2() => OpenMaps(GameMode.Battle, battle2Panel);

    /// <summary>Goes back from the free run's maps to the mode panel.</summary>
    public void Single2Back() => single_back();

    /// <summary>Goes back from any map panel to the mode panel.</summary>
    public void single_back()
    {
        Show(Single);
        Hide(Single2, vs2Panel, battle2Panel);
    }

    /// <summary>Opens the ghost panel.</summary>
    public void Ghost()
    {
        Show(GhostPanel);
        HideMainScreen();
    }

    /// <summary>Goes back to the main screen.</summary>
    public void Back()
    {
        ShowMainScreen();
        Show(Arabalar);
        Hide(Single, Multi, GhostPanel);
    }

    /// <summary>Opens the multiplayer panel.</summary>
    public void MultiPlayer()
    {
        Store.SetInt(Keys.Multi, 1);
        HideMainScreen();
        HideModePanels();
        Hide(missions);
        Show(Multi);
    }

    /// <summary>Opens the quick-match panel.</summary>
    public void quicmack() => Show(quic);

    /// <summary>Closes the quick-match panel.</summary>
    public void quicmack_back() => Hide(quic);

    /// <summary>Opens the panel for a duel with a friend, which has no entry fee.</summary>
    public void friend()
    {
        Store.SetInt(Keys.EntryFee, 0);
        Store.SetInt(Keys.GameMode, (int)GameMode.Duel);
        Show(Friends);
        Hide(Arabalar);
    }

    /// <summary>Closes the friend-duel panel.</summary>
    public void friend_back()
    {
        Show(Arabalar);
        Hide(Friends);
    }

    /// <summary>Closes the friend-duel and quick-match panels.</summary>
    public void multi_back()
    {
        Show(MultiPlayerButton);
        Hide(Friends, quic);
    }

    /// <summary>Closes the season rows.</summary>
    public void seasons_back()
    {
        Hide(seasons);
        Hide(seasons_panel);
    }

    /// <summary>Starts a free run on a map, counted from 0.</summary>
    public void single(int map) => StartRace(GameMode.FreeRun, map);

    /// <summary>Starts a race on a map, counted from 0.</summary>
    public void vs(int map) => StartRace(GameMode.Race, map);

    /// <summary>Starts a battle on a map, counted from 0.</summary>
    public void battle(int map) => StartRace(GameMode.Battle, map);

    /// <summary>Loads a scene in the background, behind the loading screen.</summary>
    public IEnumerable<Wait> Load_async(int sceneIndex)
    {
        Show(loading_screen);
        async = Scenes.LoadInBackground(sceneIndex);
        while (!async.IsDone)
            yield return Wait.NextFrame;
    }

    private void OpenMaps(GameMode mode, SceneObject mapPanel)
    {
        ChooseMode(mode);
        HideModePanels();
        Show(mapPanel);
        Play(select_map);
    }

    private void StartRace(GameMode mode, int map)
    {
        ChooseMode(mode);
        Run(Load_async(map + 1));
    }

    private void ChooseMode(GameMode mode)
    {
        Store.SetInt(Keys.Multi, 0);
        Store.SetInt(Keys.GameMode, (int)mode);
    }

    private void ShowMainScreen() => Show(_Play, _Altpanel, _Ustpanel);

    private void HideMainScreen() => Hide(_Play, _Altpanel, _Ustpanel);

    private void HideModePanels() => Hide(Single, Single2, vs2Panel, battle2Panel, Multi);
}
