/*
 * Builds the screen on which a quick match's arena is chosen. Each arena gets an entry made of a
 * card, its win counts and a cover that lies over it while the arena is closed. Clicking a card
 * calls Choosing on the shared arena_choose component, and the cover's button calls Choose. A
 * separate dialog, wired to the same component, asks whether to open a closed arena with gold.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Screens;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Multiplayer;

/// <summary>The quick match: a card for each arena, and the question whether to open a closed one.</summary>
internal static class ArenaScreen
{
    /// <summary>
    /// Shared by the last arena's caption and the cover's note of a won season, so both sit at the
    /// same height.
    /// </summary>
    private static readonly Spot Foot = At.BottomBand(16, 110, 20);

    /// <summary>
    /// Needs menu.Multi to be set already, as the screen is built inside it.
    /// </summary>
    public static arena_choose Add(SceneObject dialogs, Mainmenu menu)
    {
        var screen = menu.quic = menu.Multi.AddScreen("Arenas", "CHOOSE AN ARENA", menu.quicmack_back);
        var arenas = screen.Add(new arena_choose());
        List<Label> whileOpen = [],
            whileClosed = [];
        // The spread runs AddEntry for every arena at once, and that fills the two lists. It must
        // therefore stay ahead of the next line, which would otherwise copy them empty.
        arenas.arena = [.. Arena.All.Select(AddEntry)];
        // All open labels come first, then all closed ones. With four fees, arena 2 owns entries 2
        // and 6.
        arenas.tamamlanan = [.. whileOpen, .. whileClosed];
        AddQuestion(dialogs, arenas);
        return arenas;

        SceneObject AddEntry(Arena arena)
        {
            // Five cards of 344 with four gaps of 26 make a row 1824 wide.
            var spot = At.Centre(0, -70, 344, 660).InRow(arena.Index, Arena.All.Count, 26);
            var card = Cards.Add(
                screen,
                arena.Name,
                arena.Picture,
                arena.Band,
                spot,
                () => arenas.Choosing(arena.Index)
            );
            // The entry is the card's parent, so card, counts and cover spring open together. Each
            // takes 0.06 seconds longer than the one before: 0.2 for the first, 0.44 for the
            // fifth.
            var entry = card.Parent!.PoppingIn(arena.Index);
            var (open, closed) = (entry.AddGroup("Open"), entry.AddGroup("Closed"));
            // An arena beyond the end of the fee list has no fee to show and gets a caption
            // instead; without this test the lookup below would fail.
            if (arena.Index < arena_choose.ArenaEntryFee.Count)
            {
                card.AddBalance("Fee", Icons.Coin, At.Bottom(6, 72, 220, 54), Tone.Gold).Number =
                    arena_choose.ArenaEntryFee[arena.Index];
                whileOpen.Add(AddWins(open, Tone.White));
                whileClosed.Add(AddWins(closed, Tone.Steel));
            }
            else
            {
                card.AddCaption("Text", "The last season,\nfor glory alone.", Foot, 29);
            }
            AddCover(entry, arena, arenas);
            return entry;
        }
    }

    private static Label AddWins(SceneObject mark, Tone tone)
    {
        mark.AddCaption("Caption", "WINS", At.Bottom(-56, 20, 100, 44), 28);
        return mark.AddTitle("Wins", "", At.Bottom(54, 20, 110, 44), 38, tone);
    }

    /// <summary>A closed arena is either still to come or, with its season complete, left behind.</summary>
    private static void AddCover(SceneObject entry, Arena arena, arena_choose arenas)
    {
        var store = entry.Scene.Game.Store;
        // Read once, while the screen is built, so the choice between the won note and the unlock
        // button stays fixed until the menu is built again.
        var isWon = store.GetInt(arena.SeasonKey) == SeasonProgress.Completed;
        var cover = Cards.AddCover(entry, isWon ? Icons.GreenTick : Icons.Lock);
        // Checked in every frame, so the cover goes as soon as the store marks the arena open. The
        // check runs on the entry, because a hidden cover could not switch itself back on.
        cover.ShownWhile(() => store.GetInt(arena.OpenKey) != 1);
        if (isWon)
            cover.AddTitle("Won", "SEASON WON", Foot, 42, Tone.Gold);
        else
            cover.AddButton(
                $"Unlock {arena.Name}",
                "UNLOCK",
                Cards.CoverButton,
                Tone.Blue,
                () => arenas.Choose(arena.Index)
            );
    }

    private static void AddQuestion(SceneObject dialogs, arena_choose arenas)
    {
        var (root, body, _) = dialogs
            .AddDialog("Arena question", "OPEN THIS ARENA?", 1000, 600)
            .WithClose(arenas.Cancel);
        arenas.verify_panel = root;
        body.AddCaption(
            "Text",
            "An arena opens when the season before it is won, or early for a driver who holds enough gold. None of it is taken.",
            At.TopBand(90, 150, 70),
            36
        );
        arenas.price1 = AddGold(0, "GOLD NEEDED");
        var held = AddGold(1, "YOUR GOLD");
        var open = body.AddButton(
            "Open arena",
            "OPEN WITH",
            At.Bottom(0, 44, 560, 112),
            Tone.Green,
            arenas.Okey
        );
        // Moves the button's first child, its text, 80 to the left to make room on the right: the
        // price takes 30 to 110 from the edge and the medal 110 to 180.
        open.Owner.Child(0).Get<UiRect>().AnchoredPosition += new Vector2(-80, 0);
        open.Owner.AddImage("Gold", Icons.Medal, At.Right(110, 0, 70, 70));
        arenas.price2 = open.Owner.AddTitle("Price", "", At.Right(30, 1, 80, 70), 52);
        // Tied to the dialog's root, so the gold held and the state of the button are refreshed
        // only while the question is on show.
        root.EachFrame(() =>
        {
            held.Number = root.Scene.Game.Store.GetInt(Keys.Gold);
            open.Interactable = arenas.CanOpenArena;
        });

        Label AddGold(int place, string caption)
        {
            var well = body.AddWell(caption, At.Top(0, 256, 420, 156).InRow(place, 2, 24));
            well.AddImage("Icon", Icons.Medal, At.Left(28, 0, 104, 104));
            well.AddCaption("Caption", caption, At.Left(152, 38, 250, 40), 28).AlignLeft();
            return well.AddTitle("Amount", "", At.Left(150, -22, 250, 76), 66, Tone.Gold).AlignLeft();
        }
    }
}
