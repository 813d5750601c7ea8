using TwinRuts.Game.Race;

namespace TwinRuts.Game.Presentation;

/// <summary>Keeps the sounds on and below its object silent until the race's crowd sound is switched on.</summary>
public sealed class ses_kıs : Component
{
    /// <summary>The sounds held back.</summary>
    private AudioSource[] sesler = [];

    /// <summary>Their volumes.</summary>
    private readonly List<float> temp_ses = [];

    private SceneObject canvas = null!;

    /// <summary>The volumes are still to be given back.</summary>
    private bool once = true;

    protected override void OnSetUp()
    {
        canvas = Scene.Find(ObjectNames.Canvas)!;
        sesler = [.. Owner.GetAllBelow<AudioSource>()];
        foreach (var source in sesler)
        {
            temp_ses.Add(source.Volume);
            source.Volume = 0;
        }
    }

    protected override void OnFrame()
    {
        if (!once || canvas.Get<oyunici>().Seyirci_bas is not { Enabled: true })
            return;
        for (var i = 0; i < sesler.Length; i++)
            sesler[i].Volume = temp_ses[i];
        once = false;
    }
}
