using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Duel;

/// <summary>The name plates of the two players, red for this one and blue for the rival as on the progress bar.</summary>
internal static class Duellists
{
    private static readonly Sprite Versus = Sketch.Icon(s =>
        s.WithOutline(3).Solid(Shapes.Spiked(50, 50, 47, 35, 12), Tone.Orange).Word("VS", 48, 50, 42)
    );

    /// <summary>Returns the plate's label, still empty.</summary>
    public static Label AddPlayer(SceneObject parent, Spot spot, string label = "Player's name") =>
        AddPlate(parent, spot, label, "You", Tone.Red, Keys.Portrait);

    /// <summary>Returns the plate's label, still empty.</summary>
    public static Label AddRival(SceneObject parent, Spot spot, string label = "Rival's name") =>
        AddPlate(parent, spot, label, "Rival", Tone.Blue, Keys.RivalPortrait);

    public static void AddVersus(SceneObject parent, Spot spot) =>
        parent.AddImage("Versus", Versus, spot).Owner.Add(new Pulse());

    /// <summary>Lets a label take the rival's name once it is known.</summary>
    public static void Follow(this Label label, Label rivalName) =>
        label.Owner.Add(new rakipisim { rakip = rivalName });

    private static Label AddPlate(
        SceneObject parent,
        Spot spot,
        string label,
        string unnamed,
        Tone tone,
        string portraitKey
    )
    {
        var height = spot.Size.Y;
        var plate = parent.AddPlate($"{label} plate", spot, tone);
        var portraits = plate.AddPortraits(
            "Portrait",
            At.Left(-0.25f * height, 0, 1.3f * height, 1.3f * height)
        );
        var store = parent.Scene.Game.Store;
        plate.EachFrame(() => portraits.ShowOnlyChild(store.GetIndex(portraitKey, portraits.ChildCount)));
        var name = AddLine(label, "");
        AddLine("Unnamed", unnamed).Owner.ShownWhile(() => name.Text == "");
        return name;

        Label AddLine(string line, string text) =>
            plate
                .AddTitle(line, text, At.Fill(1.2f * height, 6, 0.25f * height, 8), 0.52f * height)
                .AlignLeft();
    }
}
