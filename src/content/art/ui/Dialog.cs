namespace TwinRuts.Content.Art.Ui;

/// <summary>A modal dialog: the object to switch, the panel to fill, and the heading's label.</summary>
public sealed record Dialog(SceneObject Root, SceneObject Body, Label Title)
{
    /// <summary>Adds a red cross on the corner, which Escape presses too.</summary>
    public Dialog WithClose(Action onClose)
    {
        Body.AddIconButton("Close", Icons.Cross, At.TopRight(-26, -26, 88, 88), Tone.Red, onClose)
            .WithKey(Key.Escape);
        return this;
    }
}
