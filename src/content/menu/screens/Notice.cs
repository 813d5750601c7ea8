using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>A small dialog with a picture, a few words and an OK button; switched off.</summary>
internal sealed record Notice(SceneObject Root, SceneObject Body, Label Text, Button Okay)
{
    private static readonly Spot ButtonSpot = At.Bottom(0, 46, 380, 112);

    public static Notice Add(
        SceneObject parent,
        string name,
        string title,
        Sprite icon,
        string text,
        Tone heading,
        Action close
    )
    {
        var (root, body, _) = parent.AddDialog(name, title, 1000, 540, heading);
        body.AddImage("Icon", icon, At.TopLeft(64, 120, 190, 190));
        return new Notice(
            root,
            body,
            body.AddCaption("Text", text, At.TopRight(56, 96, 650, 240), 40),
            body.AddButton("OK", "OK", ButtonSpot, Tone.Blue, close).WithKey(Key.Escape)
        );
    }

    /// <summary>Puts another word on the OK button.</summary>
    public Notice Saying(string word)
    {
        Okay.Owner.Child(0).Get<Label>().Text = word;
        return this;
    }

    /// <summary>Adds a second button, to the right of the first.</summary>
    public Notice Or(string name, Tone tone, Action act)
    {
        Okay.Owner.Get<UiRect>().AnchoredPosition = ButtonSpot.InRow(0, 2, 50).Position;
        Body.AddButton(name, name.ToUpperInvariant(), ButtonSpot.InRow(1, 2, 50), tone, act);
        return this;
    }
}
