namespace TwinRuts.Game.Race;

// The ending stage, which takes the place of the track between the end of a run and its result panel.
public sealed partial class oyunici
{
    /// <summary>The ending stage.</summary>
    public SceneObject son_karakter = null!;

    /// <summary>The fog's density, kept while a stage is shown.</summary>
    private float temp_fog;

    private void ShowPose(int pose)
    {
        for (var child = EndingPose.Win; child <= EndingPose.Lost; child++)
            son_karakter.Child(child).Active = child == pose;
    }

    /// <summary>The race stands still meanwhile, so that the result is the one that the pose shows.</summary>
    private void ShowStage()
    {
        Silence();
        hud.HideForStage();
        if (!RaceEnding.EnterStage())
            return;
        ShowChosen(son_karakter.Child(EndingPose.Drivers), Keys.ChosenDriver);
        ShowChosen(son_karakter.Child(EndingPose.Trucks), Keys.ChosenTruck);
        son_karakter.Active = true;
        direclight.Active = false;
        camera.Get<Camera>().Enabled = false;
        ClearFog();
    }

    private void LeaveStage(SceneObject panel)
    {
        RaceEnding.LeaveStage();
        hud.ShowResult();
        Scene.Atmosphere.FogDensity = temp_fog;
        camera.Get<Camera>().Enabled = true;
        son_karakter.Active = false;
        direclight.Active = true;
        panel.Active = true;
    }

    /// <summary>The truck shows the HUD again when its empty-tank wait ends, whatever has happened since.</summary>
    private void KeepHudOffStage()
    {
        if (RaceEnding.IsOnStage)
            hud.HideForStage();
    }

    private void ShowChosen(SceneObject models, string key) =>
        models.Child(StoredChild(models, key)).Active = true;

    private void ClearFog() => (temp_fog, Scene.Atmosphere.FogDensity) = (Scene.Atmosphere.FogDensity, 0);

    private void Silence() => SwitchSceneSounds(false);

    private void SwitchSceneSounds(bool on)
    {
        foreach (var source in temp_ses)
            source.Enabled = on;
    }
}
