namespace TwinRuts.Game.Services;

/// <summary>A label that goes through the steps of a connection by the clock. It checks nothing.</summary>
public sealed class yazi_Degis : Component
{
    private const float StepSeconds = 4;

    private static readonly string[] Steps =
    [
        "SERVER CONNECTION CHECKING.",
        "CONNECTION SUCCESSFUL..",
        "CONNECTED SERVER...",
    ];

    /// <summary>The steps taken.</summary>
    private int i;

    protected override void OnStart() => Every(StepSeconds, ShowNextStep, first: 0);

    private void ShowNextStep()
    {
        if (++i <= Steps.Length)
            Owner.Get<Label>().Text = Steps[i - 1];
    }
}
