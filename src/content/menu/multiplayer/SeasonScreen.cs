/*
 * Builds the season pages of the quick match, one for each arena, and a shared group with the
 * header and the stakes. Each page holds a clipped window in which a row of eleven stages lies:
 * ten duels and the prize. A stage carries three looks of which one is visible at first, and a
 * season_choosse component on the row is given the lobby and the dialogs and is called by the
 * page's button. The figures along the bottom are split: two are shared and read from the store
 * each frame, the third belongs to the page.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Menu.Multiplayer;

/// <summary>A page for each season: its ten duels along a road to the prize, and the button that asks for the next.</summary>
internal static class SeasonScreen
{
    /// <summary>
    /// Stages 0 to 9 are the duels, and stage 10, one past the last duel, is the prize.
    /// </summary>
    private const int Duels = 10;
    private const float DiscSize = 150;
    /// <summary>
    /// Width of the road panel, and also of the three figures below it together with their gaps.
    /// </summary>
    private const float PanelWidth = 1760;

    /// <summary>Where the next duel stands, left of the middle so that more of the road ahead is seen.</summary>
    private const float NextDuelX = -420;

    /// <summary>Returns the panel, whose children are the pages and then what they share.</summary>
    public static SceneObject Add(Mainmenu menu, networkManager lobby, SceneObject shortage)
    {
        var panel = menu.seasons_panel = menu.quic.AddGroup("Seasons").Hidden();
        // The spread makes all the pages at once, in the order of Arena.All, so they become
        // children of the panel before the shared group does.
        menu.seasons = [.. Arena.All.Select(arena => AddPage(panel, arena, lobby, shortage))];
        var shared = panel.AddGroup("Shared");
        shared.AddHeader("QUICK MATCH", menu.seasons_back);
        AddStakes(shared, menu.Game.Store);
        return panel;
    }

    private static SceneObject AddPage(
        SceneObject panel,
        Arena arena,
        networkManager lobby,
        SceneObject shortage
    )
    {
        var page = panel.AddBackdrop($"Season {arena.Index + 1}").Hidden();
        // Shared by the panel and the window, so that both keep the same middle.
        var road = At.Centre(0, 120, PanelWidth, 390);
        page.AddPanel("Panel", road)
            .AddPlate("Heading", At.Top(0, -48, 760, 96), arena.Band)
            .AddTitle(
                "Title",
                $"SEASON {arena.Index + 1}: {arena.Name.ToUpperInvariant()}",
                At.Fill(30, 6, 30, 10),
                54
            );
        // Twelve units less each way leaves a rim of 6 on every side: 1748 by 378 inside 1760 by
        // 390.
        var window = page.AddGroup("Window", road with { Size = road.Size - new Vector2(12) });
        // The row of stages is wider than the window can be trusted to hold, so what reaches past
        // the edge is cut off.
        window.Get<UiRect>().Clips = true;

        // A group without size, whose origin is the point from which the stages are measured;
        // moving it moves the whole road.
        var stages = window.AddGroup("Stages", At.Centre(0, -16, 0, 0));
        for (var duel = 0; duel < Duels; duel++)
            AddDuel(AddStage(stages, duel), duel + 1);
        AddPrize(AddStage(stages, Duels));
        // Child 0 is the first duel's stage, so this has to come after the loop that adds the
        // stages.
        AddStart(stages.Child(0));
        // Takes the loading panel as it is now; a panel given to the lobby later would not reach
        // this page.
        var row = stages.Add(
            new season_choosse
            {
                newtork_manager = lobby.Owner,
                loading_screen = lobby.loading_panel,
                yetersiz_panel = shortage,
            }
        );

        // Checked against the store while the page lives, so the caption goes once the season's
        // stored value is no longer Locked.
        window
            .AddCaption(
                "Not begun",
                "This season has not begun: win the one before it first.",
                At.TopBand(62, 50),
                32
            )
            .Owner.ShownWhile(() => page.Scene.Game.Store.GetInt(arena.SeasonKey) == SeasonProgress.Locked);

        AddSeasonPrize(page, Seasons.PrizeOf(arena.Index));
        page.AddButton(
                "Find a duel",
                "FIND A DUEL",
                At.Centre(0, -380, 680, 140),
                Tone.Green,
                () => row.choose(arena.Index),
                Icons.Flag
            )
            .WithKey(Key.Enter);
        return page;
    }

    /// <summary>A stage has a look for when it is passed, when it is next and when it is still ahead.</summary>
    private static StageLooks AddStage(SceneObject stages, int place)
    {
        // Stage 0 stands at NextDuelX, and each later one a StageSpacing further right. Shifting
        // the row left by one spacing therefore brings the following stage to the same spot.
        var stage = stages.AddGroup(
            $"Stage {place}",
            At.Centre(NextDuelX + place * season_choosse.StageSpacing, 0, 0, 0)
        );
        // Only Ahead is left visible, so a stage counts as still to come until its looks are
        // switched.
        return new(
            stage.AddGroup("Passed").Hidden(),
            stage.AddGroup("Next").Hidden(),
            stage.AddGroup("Ahead")
        );
    }

    private static void AddStart(SceneObject firstStage)
    {
        // One spacing to the left of the first duel, where a stage before it would stand.
        const float Before = -season_choosse.StageSpacing;
        // Fills the space between the flag and the first disc: of the spacing, 150 goes to the two
        // half discs and 24 to a gap of 12 at each end.
        firstStage.AddImage(
            "Road",
            Plates.Matt(Tone.Gold, 16),
            At.Centre(Before / 2, 0, -Before - DiscSize - 24, 32)
        );
        firstStage.AddImage("Flag", Icons.Flag, At.Centre(Before, 0, DiscSize, DiscSize));
        firstStage.AddCaption("Caption", "START", At.Centre(Before, -116, 240, 44), 30);
    }

    /// <summary>
    /// The number appears on the disc while the duel is ahead and moves to the caption when it is
    /// next; a passed duel shows a tick instead.
    /// </summary>
    private static void AddDuel(StageLooks looks, int number)
    {
        AddDisc(looks.Passed, Tone.Green, roadOn: Tone.Gold).AddImage("Tick", Icons.Tick, At.Fill(34));
        var next = AddDisc(looks.Next, Tone.Orange, roadOn: Tone.Night);
        next.AddImage("Truck", Icons.Truck, At.Fill(20));
        next.Add(new Pulse());
        AddDisc(looks.Ahead, Tone.Slate, roadOn: Tone.Night).AddTitle("Number", $"{number}", At.Fill(22), 76);
        looks.Passed.AddCaption("Caption", "WON", At.Centre(0, -116, 240, 44), 30);
        looks.Next.AddTitle("Caption", $"DUEL {number}", At.Centre(0, -118, 240, 50), 44, Tone.Gold);
    }

    private static SceneObject AddDisc(SceneObject look, Tone tone, Tone roadOn)
    {
        // The road runs from this disc's middle to the next one's, so its colour tells whether
        // this duel is won: gold when passed, dark otherwise. It is added before the disc, which
        // lies over its near end.
        const float Length = season_choosse.StageSpacing;
        look.AddImage("Road", Plates.Matt(roadOn, 16), At.Centre(Length / 2, 0, Length, 32));
        return look.AddPlate("Disc", At.Centre(0, 0, DiscSize, DiscSize), tone, DiscSize / 2);
    }

    private static void AddPrize(StageLooks looks)
    {
        // The prize looks alike in all three states, and has no road because nothing follows it.
        foreach (var look in (SceneObject[])[looks.Passed, looks.Next, looks.Ahead])
        {
            look.AddRays(At.Centre(0, 0, 330, 330));
            look.AddPlate("Disc", At.Centre(0, 0, 190, 190), Tone.Purple, 95)
                .AddImage("Cup", Icons.Trophy, At.Fill(30));
        }
    }

    /// <summary>The fee is the stored one, since the last arena keeps whichever was chosen before it.</summary>
    private static void AddStakes(SceneObject shared, Preferences store)
    {
        // Places 0 and 1 of a row of three; AddSeasonPrize fills place 2 on each page.
        var fee = AddFigure(shared, 0, Icons.Coin, "ENTRY FEE");
        var purse = AddFigure(shared, 1, Icons.Flag, "THE WINNER TAKES");
        shared.EachFrame(() =>
        {
            fee.Number = store.GetInt(Keys.EntryFee);
            // Uses the fee written just above, so the order of the two lines matters. No points
            // and no metres are passed, which leaves the purse to depend on the fee and the win.
            purse.Number = Reward.ForDuel(points: 0, metres: 0, fee.Number, won: true).Amount;
        });
    }

    private static void AddSeasonPrize(SceneObject page, SeasonPrize? prize)
    {
        var money = AddFigure(page, 2, Icons.Trophy, "SEASON PRIZE");
        // A season without a prize shows a word in place of a sum, and gets no ticket balance.
        money.Text = prize is null ? "GLORY" : $"{prize.Money}";
        if (prize is not null)
            money.Owner.Parent!.AddBalance("Tickets", Icons.Ticket, At.Right(20, -22, 130, 54)).Number =
                prize.Tickets;
    }

    private static Label AddFigure(SceneObject parent, int place, Sprite icon, string caption)
    {
        const float Gap = 28;
        // Three panels and two gaps fill the road panel's width: (1760 - 56) / 3 = 568 each.
        var spot = At.Centre(0, -182, (PanelWidth - 2 * Gap) / 3, 150);
        var panel = parent.AddPanel(caption, spot.InRow(place, 3, Gap));
        panel.AddImage("Icon", icon, At.Left(26, 0, 104, 104));
        panel.AddCaption("Caption", caption, At.Left(152, 36, 380, 40), 28).AlignLeft();
        return panel.AddTitle("Figure", "", At.Left(150, -22, 240, 72), 62, Tone.Gold).AlignLeft();
    }

    private sealed record StageLooks(SceneObject Passed, SceneObject Next, SceneObject Ahead);
}
