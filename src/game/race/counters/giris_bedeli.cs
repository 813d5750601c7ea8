namespace TwinRuts.Game.Race;

/// <summary>The duel's entry-fee label, which counts down once the intro has begun. It charges nothing.</summary>
public sealed class giris_bedeli : Component
{
    private const float DelaySeconds = 1;
    private const float TickSeconds = 0.03f;
    private const int Step = 10;

    private SceneObject? canvas;
    private bool once = true;

    protected override void OnStart()
    {
        canvas = Scene.Find(ObjectNames.Canvas);
        Owner.Get<Label>().Number = Store.GetInt(Keys.EntryFee);
    }

    protected override void OnFrame()
    {
        if (!once || canvas?.Get<oyunici>().oyunbas is not { Active: true })
            return;
        once = false;
        After(DelaySeconds, dur);
    }

    /// <summary>Starts the count.</summary>
    private void dur() => Run(gerisay());

    /// <summary>Counts the fee down.</summary>
    private IEnumerable<Wait> gerisay()
    {
        for (var i = Store.GetInt(Keys.EntryFee); i >= 0; i -= Step)
        {
            Owner.Get<Label>().Number = i;
            yield return Wait.RealSeconds(TickSeconds);
        }
    }
}
