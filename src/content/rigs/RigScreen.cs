using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Content.Rigs;

/// <summary>What one or more keys do.</summary>
public sealed record KeyHint(string Does, params Key[] Keys);

/// <summary>What every rig shows: its name, a line on how to use it, its keys, and a button that starts it again.</summary>
public static class RigScreen
{
    private const float Margin = 28;
    private const float CapSize = 54;
    private const float Gap = 8;
    private const float HintSize = 30;

    /// <summary>The average width of a letter as a share of its size, by which plates are cut to their text.</summary>
    private const float LetterWidth = 0.54f,
        CapitalWidth = 0.74f;

    /// <summary>Takes the top right corner and the bottom edge, and returns the canvas for the rig's own widgets.</summary>
    public static SceneObject Add(Scene scene, string title, string howTo, params KeyHint[] keys)
    {
        var canvas = scene.AddCanvas(ObjectNames.Canvas);
        var heading = At.TopRight(Margin + 104, Margin, title.Length * 52 * CapitalWidth + 80, 88);
        canvas.AddPlate("Heading", heading, Tone.Blue).AddTitle("Title", title, At.Fill(24, 8, 24, 10), 52);
        canvas.AddIconButton(
            "Restart",
            Icons.Restart,
            At.TopRight(Margin, Margin, 88, 88),
            Tone.Orange,
            scene.Game.Scenes.Reload
        );
        AddInstructions(canvas, howTo, keys);
        return canvas;
    }

    private static void AddInstructions(SceneObject canvas, string howTo, KeyHint[] keys)
    {
        var keysWidth = keys.Sum(WidthOf);
        var width = MathF.Max(howTo.Length * HintSize * LetterWidth, keysWidth) + 2 * Margin;
        var height = 76 + (keys.Length > 0 ? CapSize + Gap : 0);
        var spot = At.Bottom(0, 20, MathF.Min(width, Canvas.ReferenceSize.X - 2 * Margin), height);
        var plate = canvas.AddImage("Instructions", Plates.Matt(Tone.Navy, 30), spot).Owner;
        plate.AddCaption("How to", howTo, At.TopBand(14, 48, Margin), HintSize).Wraps = false;

        var left = (spot.Size.X - keysWidth + Margin) / 2;
        foreach (var hint in keys)
        {
            AddHint(plate.AddGroup(hint.Does, At.BottomLeft(left, 16, WidthOf(hint), CapSize)), hint);
            left += WidthOf(hint);
        }
    }

    private static void AddHint(SceneObject entry, KeyHint hint)
    {
        var left = 0f;
        foreach (var key in hint.Keys)
        {
            entry.AddKeyCap(key, At.Left(left, 0, WidthOf(key), CapSize));
            left += WidthOf(key) + Gap;
        }
        entry.AddTitle("Does", hint.Does, At.Fill(left + Gap / 2, 0, 0, 0), HintSize, Tone.Gold).AlignLeft();
    }

    private static float WidthOf(KeyHint hint) =>
        hint.Keys.Sum(key => WidthOf(key) + Gap) + hint.Does.Length * HintSize * CapitalWidth + Margin;

    private static float WidthOf(Key key) => key >= Key.Space ? 2.4f * CapSize : CapSize;
}
