using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Rigs;

/// <summary>Three buttons in the top left corner: to the first map, to the online notice and to the ranks.</summary>
internal static class ShortCuts
{
    private static readonly string[] Ranks = ["Learner", "Farmhand", "Mud lark", "Hill king", "Legend"];

    public static void Add(SceneObject canvas)
    {
        var cuts = canvas.Add(new menu_kodu());
        var spot = At.TopLeft(28, 28, 88, 88);
        canvas.AddIconButton("Race", Icons.Flag, spot.InRow(0, 3, 16), Tone.Green, cuts.single);
        canvas.AddIconButton("Online", Icons.Globe, spot.InRow(1, 3, 16), Tone.Blue, cuts.multi);
        canvas.AddIconButton("Ranks", Icons.Medal, spot.InRow(2, 3, 16), Tone.Purple, cuts.rank);
        cuts.multi_panel = AddOnlineNotice(canvas);
        cuts.rankmenu_panel = AddRanks(canvas);
    }

    /// <summary>Closes by itself when its bar has filled.</summary>
    private static SceneObject AddOnlineNotice(SceneObject canvas)
    {
        var notice = canvas.AddPanel("Online notice", At.TopLeft(28, 130, 620, 110)).Hidden();
        var window = notice.AddGroup("Window", At.TopBand(18, 50, 20));
        window.Get<UiRect>().Clips = true;
        var news = string.Join("   •   ", Enumerable.Repeat("Nobody is online", 8));
        window.AddTitle("News", news, At.Centre(0, 0, 3400, 50), 36).Owner.Add(new mesaj_kay());
        var timer = notice.AddImage("Timer", Plates.Inlay(Tone.Gold, 7), At.BottomBand(20, 14, 30));
        timer.Owner.Add(new bar());
        notice.Add(new Rewound(timer));
        return notice;
    }

    private static SceneObject AddRanks(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("Rank list", "RANKS", 760, 660);
        dialog.WithClose(() => dialog.Root.Active = false);
        var list = dialog.Body.AddGroup("List");
        foreach (var (index, rank) in Ranks.Index())
        {
            var row = list.AddWell(rank, At.Bottom(0, 36, 680, 96).InColumn(index, Ranks.Length, 12));
            row.AddImage("Medal", Icons.Medal, At.Left(16, 0, 72, 72));
            row.AddTitle("Name", rank.ToUpperInvariant(), At.Fill(110, 0, 110, 0), 44).AlignLeft();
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

    /// <summary>Empties the notice's bar each time it opens, and leaves no duel asked for behind it.</summary>
    private sealed class Rewound(Image timer) : Component
    {
        protected override void OnEnable() => timer.Fill = 0;

        protected override void OnDisable() => Store.SetInt(Keys.Multi, 0);
    }
}
