using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Content.Hud;

/// <summary>Repeats another label's text when it comes into view.</summary>
internal sealed class Echo(Label source) : Component
{
    protected override void OnEnable() => Owner.Get<Label>().Text = source.Text;
}

/// <summary>Turns a heading green or red by the verdict that the race manager writes on it.</summary>
internal sealed class VerdictColour(Label verdict) : Component
{
    protected override void OnLateFrame()
    {
        var tone = verdict.Text.Contains("WIN", StringComparison.Ordinal) ? Tone.Green : Tone.Red;
        verdict.Owner.Parent!.Get<Image>().Sprite = Plates.Glossy(tone, Widgets.PlateRadius);
    }
}

/// <summary>A driver's row: it lights up when it is given the player's name, and otherwise never wears the player's face.</summary>
internal sealed class Standing(int place, Label name, SceneObject portraits) : Component
{
    protected override void OnLateFrame()
    {
        var isPlayer = name.Text == Store.GetString(Keys.PlayerName);
        Owner.Get<Image>().Sprite = Plates.Hollow(isPlayer ? Tone.Blue : Tone.Night, Widgets.WellRadius);

        var face = Math.Clamp(Store.GetInt(Keys.Portrait), 0, portraits.ChildCount - 1);
        if (!isPlayer && portraits.Child(face).Active && Store.Mode != GameMode.Duel)
            portraits.ShowOnlyChild((face + 1 + place) % portraits.ChildCount);
    }
}
