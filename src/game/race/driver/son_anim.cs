namespace TwinRuts.Game.Race;

/// <summary>A figure of the ending stage: takes the animation that fits the way the run ended.</summary>
public sealed class son_anim : Component
{
    /// <summary>The names of the animator controllers among the scene's resources.</summary>
    public const string OutOfFuel = "Benzinbitti",
        Crashed = "Sakatlandiginda",
        Finished = "Kazandiginda";

    /// <summary>The race HUD, whose object carries the race manager.</summary>
    public required Canvas canvas;

    /// <summary>The animation is still to be chosen.</summary>
    private bool once = true;

    protected override void OnFrame()
    {
        if (!once)
            return;
        var race = canvas.Owner.Get<oyunici>();
        if (race.benzindip)
        {
            Perform(OutOfFuel);
        }
        else if (race.olme)
        {
            Perform(Crashed);
            Log.Debug("durum1");
        }
        else if (race.finished)
        {
            Perform(Finished);
            Log.Debug("durum2");
        }
    }

    private void Perform(string controller)
    {
        var animator = Owner.Get<Animator>();
        animator.RealTime = true;
        animator.Controller = (AnimatorController)Scene.Resources[controller];
        once = false;
    }
}
