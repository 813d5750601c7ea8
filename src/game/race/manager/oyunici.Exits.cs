using TwinRuts.Game.Services;

namespace TwinRuts.Game.Race;

// Pausing a race and leaving it.
public sealed partial class oyunici
{
    public SceneObject loading_screen = null!;
    public SceneObject pause_panel = null!;

    /// <summary>The scene load in progress.</summary>
    private SceneLoad? async;

    /// <summary>
    /// Stops the race behind the pause panel. A run that has its ending plays it out instead: the finish's slow motion
    /// and the crash's routines set the time scale themselves, and would start the race again behind the panel.
    /// </summary>
    public void Pause()
    {
        if (RaceEnding.Pause())
            pause_panel.Active = true;
    }

    /// <summary>Goes on after a pause.</summary>
    public void Pause_back()
    {
        RaceEnding.Resume();
        pause_panel.Active = false;
    }

    public void Restart()
    {
        intersititial_goster();
        ShowLoading();
        Scenes.Reload();
    }

    /// <summary>Back to the menu.</summary>
    public void Ana_Sahne()
    {
        intersititial_goster();
        mission_completed.Active = false;
        ShowLoading();
        Izle();
    }

    /// <summary>Back to the menu's multiplayer panels.</summary>
    public void Ana_Sahne_multi()
    {
        Store.SetInt(Keys.BackFromDuel, 1);
        ShowLoading();
        Izle();
    }

    /// <summary>Back to the menu's multiplayer panels, by way of an advert.</summary>
    public void Ana_Sahne_multi2()
    {
        intersititial_goster();
        Ana_Sahne_multi();
    }

    /// <summary>Back to the menu, with nothing else.</summary>
    public void Izle() => Run(Load_async(SceneIndex.Menu));

    /// <summary>Shows an interstitial advert when the advert counter calls for one.</summary>
    public void intersititial_goster()
    {
        var (counter, spacing) = (Store.GetInt(Keys.AdvertCounter), Store.GetInt(Keys.AdvertSpacing));
        if (spacing < 1)
            return;
        if (counter % spacing != 0)
        {
            Store.AddInt(Keys.AdvertCounter, 1);
            return;
        }
        AdsManager_A.Instance(Game)?.ShowIntersitial();
        Log.Debug("The earlier ad mediator's interstitial is erased; the current one provides it");
    }

    /// <summary>Loads a scene in the background, behind the loading screen.</summary>
    private IEnumerable<Wait> Load_async(int buildIndex)
    {
        loading_screen.Active = true;
        async = Scenes.LoadInBackground(buildIndex);
        while (!async.IsDone)
            yield return Wait.NextFrame;
    }

    private void ShowLoading()
    {
        loading_screen.Active = true;
        RaceEnding.LeaveScene();
    }
}
