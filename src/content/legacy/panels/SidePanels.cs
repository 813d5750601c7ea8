/*
 * Builds four side panels, each in two steps: AddSidePanel returns the panel and its backdrop,
 * which go into the menu's fields, and a Fill method then adds the contents. The fields must be
 * set first, because the Fill calls read the panel back from them. What is shown is laid out once,
 * so the records are those in the store at that moment. The buttons hand their presses to the menu
 * or to a FollowOffer.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The side panels that mostly tell things: records, the community, help, and how to come by more.</summary>
internal static class SidePanels
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        (menu.GooglePanel, menu.GoogleBackroundPanel) = canvas.AddSidePanel(
            "Records",
            new(1000, 760),
            menu.GoogleBack
        );
        FillRecords(menu.GooglePanel, menu.Game.Store);
        (menu.Sosyal_medya, menu.Sosyal_medyaBackroundPanel) = canvas.AddSidePanel(
            "Community",
            new(1240, 600),
            menu.SosyalBack
        );
        FillCommunity(menu.Sosyal_medya, menu);
        (menu.yardim, menu.YardimBackroundPanel) = canvas.AddSidePanel(
            "Help",
            new(1240, 760),
            menu.YardimBack
        );
        FillHelp(menu.yardim);
        (menu.PayPanel, menu.PayBackroundPanel) = canvas.AddSidePanel(
            "Get more",
            new(1140, 700),
            menu.PayBack
        );
        FillEarnings(menu.PayPanel, menu);
    }

    private static void FillRecords(SceneObject panel, Preferences store)
    {
        // The row's place is the map's own Index rather than its position in this loop, so the
        // indices must run from 0 to one less than the count, or rows would overlap or leave the
        // column.
        foreach (var map in MapPosters.All)
        {
            var row = panel.AddWell(
                map.Name,
                At.Top(0, 92, 900, 114).InColumn(map.Index, MapPosters.All.Count, 12)
            );
            row.AddImage("Map", map.Medallion, At.Left(14, 0, 94, 94));
            row.AddTitle("Name", map.Name.ToUpperInvariant(), At.Left(130, 0, 400, 70), 46).AlignLeft();
            var figure = At.Right(32, 0, 320, 70);
            // The pattern both names the stored value and tests it: 350 gives "350 m", while zero
            // or less falls through to "No run yet".
            if (store.GetInt(Keys.Record(map.Scene)) is var metres and > 0)
                row.AddTitle("Record", $"{metres} m", figure, 54, Tone.Gold).AlignRight();
            else
                row.AddCaption("Record", "No run yet", figure).AlignRight();
        }
    }

    private static void FillCommunity(SceneObject panel, mainMenu1 menu)
    {
        var offers = FollowOffer.All(menu);
        // The place from Index and the length of the list set the layout. Three rows of 140 with
        // two gaps of 16 take 452, which below the top margin of 96 ends at 548 of the panel's
        // 600, so a fourth row would not fit.
        foreach (var (place, (name, description, icon, tone, follow)) in offers.Index())
        {
            var row = panel.AddWell(name, At.Top(0, 96, 1140, 140).InColumn(place, offers.Length, 16));
            row.AddPlate("Emblem", At.Left(18, 0, 104, 104), tone).AddImage("Icon", icon, At.Fill(20));
            row.AddTitle("Name", name.ToUpperInvariant(), At.TopLeft(146, 16, 600, 56), 44).AlignLeft();
            row.AddCaption("About", description, At.BottomLeft(146, 18, 600, 46), 30).AlignLeft();
            // The amount comes from the menu's own constant, as on the start screen's badges, so
            // the two places cannot disagree.
            var text = $"FOLLOW +{mainMenu1.FollowReward}";
            row.AddButton(
                $"Follow {name}",
                text,
                At.Right(18, 0, 360, 96),
                Tone.Green,
                follow,
                LegacyIcons.Ingot
            );
        }
    }

    private static void FillHelp(SceneObject panel)
    {
        (Sprite Icon, string Text)[] advice =
        [
            (Icons.Truck, "In the air, the gas lifts the nose and the brake brings it down."),
            (Icons.Fuel, "Change lanes for fuel cans. A run ends with the tank, or on the roof."),
            (Icons.Coin, "Coins, jumps and distance are paid out as money after each run."),
            (Icons.Garage, "Spend it in the garage. The truck that you select there is the one you race."),
        ];
        // Four rows of 100 with three gaps of 14 take 442 and end at 534. The legend begins at
        // 574, which is 760 less its height of 140 and its margin of 46, so longer advice or a
        // fifth row needs a taller panel.
        foreach (var (place, (icon, text)) in advice.Index())
        {
            var row = panel.AddGroup("Advice", At.Top(0, 92, 1120, 100).InColumn(place, advice.Length, 14));
            row.AddImage("Icon", icon, At.Left(0, 0, 88, 88));
            row.AddCaption("Text", text, At.Fill(116, 0, 0, 0), 36).AlignLeft();
        }
        DrivingControls.AddLegend(panel, At.Bottom(0, 46, 1140, 140));
    }

    /// <summary>Nothing is sold for real money, so the panel says where each balance comes from.</summary>
    private static void FillEarnings(SceneObject panel, mainMenu1 menu)
    {
        var money = AddCard(0, "MONEY", Icons.Coin, "Every run pays for its points and distance.");
        // OK runs the same action as the panel's own way back, while the gold card's button runs
        // the one behind the start screen's Community button.
        money.AddButton("OK", "OK", At.Bottom(0, 28, 400, 100), Tone.Blue, menu.PayBack);
        var gold = AddCard(1, "GOLD", LegacyIcons.Ingot, "Following the community pays a little gold.");
        gold.AddButton("To the community", "COMMUNITY", At.Bottom(0, 28, 400, 100), Tone.Purple, menu.Sosyal);

        SceneObject AddCard(int place, string name, Sprite icon, string text)
        {
            // Two cards of 510 and a gap of 24 take 1044 of the panel's 1140. The lowest 128 of a
            // card belong to its button, so the text has to end above that.
            var card = panel.AddWell(name, At.Top(0, 96, 510, 556).InRow(place, 2, 24));
            card.AddRays(At.Centre(0, 152, 270, 270));
            card.AddImage("Icon", icon, At.Top(0, 40, 170, 170));
            card.AddTitle("Name", name, At.TopBand(226, 70), 58, Tone.Gold);
            card.AddCaption("Text", text, At.TopBand(300, 110, 36));
            return card;
        }
    }
}
