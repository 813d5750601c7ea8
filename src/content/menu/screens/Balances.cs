/*
 * Puts the money and ticket pills in the top right corner, hands their labels to the menu, and
 * watches each label frame by frame to celebrate a fall.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The money and the tickets, in the corner of every screen.</summary>
internal static class Balances
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var corner = canvas.AddGroup("Balances");
        var money = corner.AddBalance("Money", Icons.Coin, At.TopRight(92, 30, 310, 68), Tone.Gold);
        var tickets = corner.AddBalance("Tickets", Icons.Ticket, At.TopRight(92, 114, 200, 68));
        menu.MoneyLabels.Add(money);
        menu.TicketLabels.Add(tickets);
        menu.MyMoney = corner
            .AddIconButton(
                "More money",
                Icons.Plus,
                At.TopRight(30, 26, 76, 76),
                Tone.Green,
                () => ShopDialog.Open(menu)
            )
            .Owner;
        AddTill(money, menu);
        AddTill(tickets, menu);
    }

    /// <summary>Rings and sparkles when a balance falls, which is when something was bought.</summary>
    private static void AddTill(Label balance, Mainmenu menu)
    {
        var pill = balance.Owner.Parent!;
        var sparkle = pill.AddGroup("Sparkle", At.Left(28, 0, 0, 0)).Hidden();
        sparkle.AddRays(At.Centre(0, 0, 220, 220));
        sparkle.AddCue(Sounds.Purchase);
        sparkle.Add(new yildiz_efekt());
        // Starts at 0, so the first number to arrive, say 0 to 500, counts as a rise and sets
        // nothing off.
        var before = 0;
        menu.Owner.EachFrame(() =>
        {
            if (balance.Number < before)
            {
                // Nothing here switches the group off when its effect ends, so it may still be on
                // from the last fall; off and then on again gives a fresh start.
                sparkle.Active = false;
                sparkle.Active = true;
            }
            before = balance.Number;
        });
    }
}
