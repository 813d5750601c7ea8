/*
 * Puts two buttons side by side on a canvas and builds the dialog that belongs to the second. Both
 * buttons call methods of one component added to the canvas, and that same component is handed the
 * dialog's root. Closing the dialog deactivates its root, so it stays built and can be shown
 * again.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Rigs;

/// <summary>Two buttons in the top left corner: to the first map, and to the ranks of the show.</summary>
internal static class ShortCuts
{
    private static readonly string[] Ranks =
    [
        "Wallflower",
        "Toe tapper",
        "Hip shaker",
        "Showstopper",
        "Legend",
    ];

    public static void Add(SceneObject canvas)
    {
        var cuts = canvas.Add(new menu_kodu());
        var spot = At.TopLeft(28, 28, 250, 88);
        canvas.AddButton("Race", "RACE", spot.InRow(0, 2, 16), Tone.Green, cuts.single, Icons.Flag);
        canvas.AddButton("Ranks", "RANKS", spot.InRow(1, 2, 16), Tone.Purple, cuts.rank, Icons.Medal);
        cuts.rankmenu_panel = AddRanks(canvas);
    }

    private static SceneObject AddRanks(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("Rank list", "SHOW RANKS", 760, 660);
        dialog.WithClose(() => dialog.Root.Active = false);
        var list = dialog.Body.AddGroup("List");
        foreach (var (index, rank) in Ranks.Index())
        {
            // The index gives each row its place, so a new entry in the array needs no layout of
            // its own, just room: five rows of 96 with gaps of 12 take 528 of the dialog's height
            // of 660.
            var row = list.AddWell(rank, At.Bottom(0, 36, 680, 96).InColumn(index, Ranks.Length, 12));
            row.AddImage("Medal", Icons.Medal, At.Left(16, 0, 72, 72));
            row.AddTitle("Name", rank.ToUpperInvariant(), At.Fill(110, 0, 110, 0), 44).AlignLeft();
            // The cover comes after the medal and the name and before the tick, so the tick is the
            // one child added on top of it.
            row.AddImage("Cover", Plates.Inlay(Tone.Night, 20), At.Fill(3)).Color = Color.White.WithAlpha(
                0.6f
            );
            row.AddImage("Mark", Icons.GreenTick, At.Right(20, 0, 64, 64));
        }
        list.Add(new rank_acma());
        dialog
            .Body.AddImage("Trophy", Icons.Trophy, At.TopLeft(-36, -66, 130, 130))
            .Owner.Tilted(14)
            .Add(new izle());
        return dialog.Root;
    }
}
