namespace TwinRuts.Game.Services._18_11_2019_Update;

/// <summary>A line on the screen for following the advert flow. It lasts as long as its scene.</summary>
public sealed class TextDebugController : Component
{
    /// <summary>The label written to; when left empty, the one on this object.</summary>
    public Label? textDebug;

    /// <summary>The debug line of the running scene, if it has one.</summary>
    public static TextDebugController? Instance(RunningGame game) =>
        game.Shared<CurrentInstance<TextDebugController>>().Live;

    public void SetText(string message) => textDebug?.Text = message;

    protected override void OnSetUp()
    {
        if (!Game.Shared<CurrentInstance<TextDebugController>>().Claim(this))
            return;
        textDebug ??= Owner.TryGet<Label>();
        SetText("Debug..");
    }
}
