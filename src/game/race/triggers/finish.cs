namespace TwinRuts.Game.Race;

/// <summary>The finish line: slows the race almost to a stop when the player crosses it, and then ends it.</summary>
public sealed class finish : Component
{
    private const float SlowSeconds = 3;

    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject Canvass = null!;

    /// <summary>The line has yet to be crossed.</summary>
    private bool once = true;

    private bool slow;

    /// <summary>Starts the slow motion alone.</summary>
    public void slowmotion() => slow = true;

    protected override void OnStart() => Canvass = Scene.Find(ObjectNames.Canvas)!;

    protected override void OnFrame()
    {
        if (slow)
            Canvass.Get<oyunici>().RaceEnding.SlowAtFinish();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        // A wreck that slides over the line has its ending already.
        if (once && Canvass.Get<oyunici>().CrossFinishLine())
        {
            var fanfare = Owner.Get<AudioSource>();
            fanfare.Enabled = true;
            fanfare.Play();
            slow = true;
            Run(finishedd());
            Canvass.Get<oyunici>().Hud.HideAtFinish();
        }
        once = false;
        Log.Debug("bitti");
    }

    /// <summary>Ends the slow motion, and with it the race.</summary>
    private IEnumerable<Wait> finishedd()
    {
        yield return Wait.RealSeconds(SlowSeconds);
        foreach (var source in Scene.FindAll<AudioSource>())
            source.Stop();
        Canvass.Get<oyunici>().finished = true;
        slow = false;
    }
}
