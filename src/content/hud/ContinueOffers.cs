/*
 * Builds the two dialogs that let a stopped run go on, one after a crash and one for an empty
 * tank, and stores each root and time bar in the race object. AddTo supplies the pitch, the price
 * and the two callbacks, and AddOffer lays out the same body for both. An Affordability component
 * on each body then keeps the balance and the pay button current. Showing a dialog, draining its
 * bar and taking payment are left to the race object.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Hud;

/// <summary>The offers to go on after a crash and after an empty tank.</summary>
internal static class ContinueOffers
{
    private const float Width = 900;
    private const float ButtonGap = 28;

    public static void AddTo(SceneObject panels, oyunici race)
    {
        var crash = panels.AddDialog("Crash offer", "CRASHED!", Width, 690, Tone.Red);
        race.gecis_oldun = crash.Root;
        race.gecis_oldun_bar = AddOffer(
            crash.Body,
            (Icons.Wrench, "Fix the truck and drive on from here."),
            new Price(Icons.Coin, Keys.Money, oyunici.ContinueMoney, () => race.CanAffordCrashContinue),
            race.Kaldiginyerden_yarali,
            race.Kaldiginyerden_yarali_video
        );
        // A crashed run has been paid already, so it can be left at once; a dry one is paid when its offer ends.
        var exit = At.Bottom(0, 40, 300, 80);
        crash.Body.AddMenuButton(race, exit.InRow(0, 2, ButtonGap));
        crash.Body.AddRestartButton(race, exit.InRow(1, 2, ButtonGap), Tone.Blue);

        // AddOffer fills the same space from the top in both dialogs. This one is 105 shorter than
        // the crash dialog because no row of exits follows.
        var fuel = panels.AddDialog("Fuel offer", "OUT OF FUEL!", Width, 585, Tone.Orange);
        race.gecis_benzin = fuel.Root;
        race.gecis_benzin_bar = AddOffer(
            fuel.Body,
            (Icons.Fuel, "Fill the tank and drive on from here."),
            new Price(Icons.Ticket, Keys.Ticket, oyunici.ContinueTickets, () => race.CanAffordFuelContinue),
            race.Kaldiginyerden_benzin,
            race.Kaldiginyerden_benzin_video
        );
    }

    /// <summary>Fills an offer's panel, and returns the bar that drains while it stands.</summary>
    private static Image AddOffer(
        SceneObject body,
        (Sprite Icon, string Text) pitch,
        Price price,
        Action pay,
        Action watch
    )
    {
        var well = body.AddWell("Pitch", At.Top(0, 92, Width - 100, 200));
        well.AddImage("Icon", pitch.Icon, At.Left(34, 0, 150, 150)).Owner.Add(new Pulse());
        well.AddTitle("Question", "CONTINUE?", At.TopLeft(214, 28, 540, 84), 74, Tone.Gold).AlignLeft();
        well.AddCaption("Text", pitch.Text, At.TopLeft(216, 118, 560, 50), 30).AlignLeft();

        // Each button is (900 - 100 - 28) / 2 = 386 wide, so two of them and the gap fill 800, the
        // width of the well above.
        var choice = At.Top(0, 392, (Width - 100 - ButtonGap) / 2, 124);
        var buy = body.AddButton(
            "Pay",
            $"{price.Amount}",
            choice.InRow(0, 2, ButtonGap),
            Tone.Green,
            pay,
            price.Icon
        );
        body.AddButton("Watch", "FREE", choice.InRow(1, 2, ButtonGap), Tone.Purple, watch, Icons.Video);
        var balance = body.AddBalance("Balance", price.Icon, At.Top(0, -152, 300, 68), Tone.Gold);
        body.Add(new Affordability(price, buy, balance));

        // The bar is 52 narrower than the well and shifted right by half of that, 26, so the right
        // edges line up and the clock gets the room on the left.
        var bar = body.AddBar("Time left", At.Top(26, 322, Width - 152, 40), Tone.Gold);
        bar.Owner.Parent!.AddImage("Clock", Icons.Clock, At.Left(-58, 3, 68, 68));
        return bar;
    }

    /// <summary>
    /// Amount is only the figure on the button. IsAffordable decides whether it can be pressed, so
    /// the two must rest on the same constant.
    /// </summary>
    private sealed record Price(Sprite Icon, string BalanceKey, int Amount, Func<bool> IsAffordable);

    /// <summary>Shows what the player has, and dulls the button when that is too little.</summary>
    private sealed class Affordability(Price price, Button buy, Label balance) : Component
    {
        /// <summary>
        /// Refreshes at once, so that a reopened offer does not start with the balance and button
        /// state of its last showing.
        /// </summary>
        protected override void OnEnable() => OnLateFrame();

        protected override void OnLateFrame()
        {
            // Read again every frame, so a balance that changes while the offer stands shows here
            // without any notification.
            balance.Number = Store.GetInt(price.BalanceKey);
            buy.Interactable = price.IsAffordable();
        }
    }
}
