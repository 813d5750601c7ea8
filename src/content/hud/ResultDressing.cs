using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>Repeats another label's text when it comes into view.</summary>
internal sealed class Echo(Label source) : Component
{
    protected override void OnEnable() => Owner.Get<Label>().Text = source.Text;
}

/// <summary>Turns a heading green or red by the verdict that the race manager gives.</summary>
internal sealed class VerdictColour(oyunici race, Label verdict) : Component
{
    protected override void OnLateFrame()
    {
        var tone = race.HasWon ? Tone.Green : Tone.Red;
        verdict.Owner.Parent!.Get<Image>().Sprite = Plates.Glossy(tone, Widgets.PlateRadius);
    }
}

/// <summary>
/// A driver's row: it lights up when it is given the player's name, and otherwise shows the face of the
/// rival named on it, never the player's.
/// </summary>
internal sealed class Standing(int place, Label name, SceneObject portraits) : Component
{
    protected override void OnLateFrame()
    {
        var isPlayer = name.Text == Store.GetString(Keys.PlayerName);
        Owner.Get<Image>().Sprite = Plates.Hollow(isPlayer ? Tone.Blue : Tone.Night, Widgets.WellRadius);
        if (isPlayer || Store.Mode == GameMode.Duel)
            return;

        var playersFace = Math.Clamp(Store.GetInt(Keys.Portrait), 0, Portraits.All.Count - 1);
        var face = RivalNames.FaceOf(name.Text, playersFace);
        if (face is null && portraits.Child(playersFace).Active)
            face = (playersFace + 1 + place) % Portraits.All.Count;
        if (face is { } shown && !portraits.Child(shown).Active)
            portraits.ShowOnlyChild(shown);
    }
}
