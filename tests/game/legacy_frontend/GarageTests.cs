/*
 * Drives the legacy garage by its button names and checks what the screen shows against what the
 * store holds. A test starts the menu with chosen balances or ownership keys, presses buttons,
 * then reads labels through Driver, menu objects through Menu and saved numbers through Stored.
 * Ownership keys end in the slot, as in Truck5, and upgrade keys end in slot and level, as in
 * TruckUpgradePower52. Balances written between presses count at the next purchase, so the order
 * of writes and presses matters.
 */
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Tests.Game.LegacyFrontend;

public sealed class GarageTests : LegacyTest
{
    /// <summary>
    /// Looked up again at each use, so it describes whichever vehicle is on show at that moment.
    /// </summary>
    private specifications Record => Menu.ShownVehicle.Get<specifications>();

    [Fact]
    public void TheCarouselSkipsWhatDoesNotFitTheTab()
    {
        // A new profile owns slot 0 alone, so Next comes round to the vehicle already in use,
        // which cannot be selected again.
        Driver.StartLegacyMenu().PressEach("Garage", "Next");
        Assert.Equal(("K-az jeep", false), (Driver.Read("Name plate/Name"), Driver.CanPress("Select")));

        Driver.PressEach("For sale");
        Assert.Equal(("Pietra", false), (Driver.Read("Name plate/Name"), Driver.CanPress("Buy for gold")));
        // Slots 1 to 6 are for sale and the tab opens on 6, so two steps go to 1 and then to 2.
        Driver.PressEach("Next", "Next");
        Assert.Equal(
            ("Land Launcher", "200"),
            (Driver.Read("Name plate/Name"), Driver.Read("Buy for gold/Text"))
        );
        Assert.Equal([Menu.Araclar.Child(2)], Menu.Araclar.Children.Where(vehicle => vehicle.Active));
        // nokta3 is a child of the shown vehicle, so zemin3 has to match its X and Z while staying
        // at height 0.
        Assert.Equal(Menu.ShownVehicle, Menu.nokta3!.Parent);
        Assert.Equal(Menu.nokta3.Position with { Y = 0 }, Menu.zemin3.Position);
    }

    [Fact]
    public void AVehicleIsBoughtOnlyWithItsFullPrice()
    {
        // Previous steps from slot 6 to slot 5, hence the Truck5 key. The price is read from the
        // shown vehicle, so it must be taken before the purchase moves the carousel on.
        Driver.StartLegacyMenu().PressEach("Garage", "For sale", "Previous");
        var price = Record.money;
        Store.SetInt("Money", price - 100);
        Driver.PressEach("Buy");
        Assert.Equal("100 more money is needed. \n Or have it for 2000 gold.", Driver.Read("Message"));
        Assert.Equal([price - 100, 0], Stored("Money", "Truck5"));

        Store.SetInt("Money", price);
        Driver.PressEach("OK", "Buy");
        Assert.Equal("Ground Leopar", Driver.Read("Heading/Title"));
        Driver.PressEach("OK");
        // The exact price is enough and leaves 0. Buying also selects the vehicle; arac_no becomes
        // 5 here, while the same slot bought for gold gets 7.
        Assert.Equal([0, 1, 5, 5], Stored("Money", "Truck5", "varsayilan", "arac_no"));
        Assert.Equal(4, Menu.SuAnkiDeger);

        Driver.PressEach("My trucks", "Select");
        Assert.Equal([0, 0], Stored("varsayilan", "arac_no"));
    }

    [Theory]
    [InlineData(2, 200, 1)]
    [InlineData(5, 2000, 7)]
    public void TwoVehiclesAreSoldForGold(int slot, int price, int number)
    {
        // One gold short must be refused and the exact price accepted, which pins the comparison
        // at its boundary.
        Driver.StartLegacyMenu(("Gold", price - 1)).PressEach("Garage", "For sale");
        // From slot 6, as many steps as the slot number land on that slot: five presses pass 1, 2,
        // 3 and 4 and stop on 5.
        Driver.PressEach([.. Enumerable.Repeat("Next", slot), "Buy for gold"]);
        Assert.Contains($"need {price} gold", Driver.Read("Message"));

        Store.SetInt("Gold", price);
        Driver.PressEach("OK", "Buy for gold", "OK");
        Assert.Equal(
            [0, 5000, 1, slot, number],
            Stored("Gold", "Money", $"Truck{slot}", "varsayilan", "arac_no")
        );
    }

    [Fact]
    public void TheWinchsNoticeDoesNotStayForTheNextVehicle()
    {
        // 499 is one short of the winch's 500 gold, so the first press must change neither the
        // balance nor the ownership flag.
        Driver
            .StartLegacyMenu(("Gold", 499), ("Money", 99000))
            .PressEach("Garage", "Fittings", "Buy the winch", "OK");
        Assert.Equal([499, 0], Stored("Gold", "halat_satin_alindi"));

        Store.SetInt("Gold", 500);
        Driver.PressEach("Buy the winch");
        Assert.Equal([0, 1], Stored("Gold", "halat_satin_alindi"));
        Assert.Contains("winch", Driver.Read("Message"));
        Driver.PressEach("OK");
        Assert.False(Driver.CanPress("Buy the winch"));

        // The winch's message was the last one shown, so this purchase proves that the text is
        // replaced and not left over.
        Driver.PressEach("For sale", "Buy");
        Assert.DoesNotContain("winch", Driver.Read("Message"));
    }

    [Fact]
    public void NothingOwnedIsSoldAgain()
    {
        Driver.StartLegacyMenu([
            ("Money", 999000),
            ("Gold", 9000),
            ("varsayilan", 5),
            ("halat_satin_alindi", 1),
            .. Enumerable.Range(0, 7).Select(slot => ($"Truck{slot}", 1)),
            .. Enumerable.Range(0, 3).Select(level => ($"TruckUpgradePower5{level}", 1)),
        ]);
        // Calling the handlers directly bypasses the disabled buttons, so each handler has to
        // refuse by itself what is already owned.
        foreach (var buy in new[] { Menu.SatinAl, Menu.SatinAl_gold, Menu.SatinAl_halat, Menu.GucArtir })
            buy();
        Assert.Equal([999000, 9000], Stored("Money", "Gold"));

        Driver.PressEach("Garage", "For sale");
        Assert.DoesNotContain(Menu.Araclar.Children, vehicle => vehicle.Active);
        Assert.False(Driver.CanPress("Buy"));
    }

    [Theory]
    [InlineData("Engine", "Power", "guc", 15, 15)]
    [InlineData("Suspension", "Suspantion", "suspansiyon", 0.3f, 0.3f)]
    [InlineData("Grip", "Tutunma", "tutunma", 0.05f, 0.05f)]
    [InlineData("Brakes", "Fren", "fren", 15, 45)]
    public void UpgradesAreBoughtInOrderAndGrowTheirBar(
        string name,
        string kind,
        string side,
        float first,
        float last
    )
    {
        Driver.StartLegacyMenu().PressEach("Garage", "Upgrades");
        var (button, stock) = ($"Upgrade {name}", BarWidth());
        Driver.PressEach(button);
        Assert.Equal(("+25", "2000"), (Driver.Read($"{name} gain"), Driver.Read($"{button}/Price")));
        // The levels cost 1000, 2000 and 4000. From the starting 5000 the first two leave 2000, so
        // the third press is 2000 short.
        Driver.PressEach(button, button);
        Assert.StartsWith("2000 more money", Driver.Read("Message"));

        Store.SetInt("Money", 4000);
        Driver.PressEach("OK", button);
        Assert.Equal([0, 1, 1], Stored("Money", $"TruckUpgrade{kind}00", $"TruckUpgrade{kind}02"));
        Assert.Equal((first, last), (SideValue(0), SideValue(2)));
        Assert.False(Driver.CanPress(button));
        Assert.Equal(stock + 80, BarWidth());

        // Reloading the menu shows that the bar is rebuilt from the stored levels, not just kept
        // on screen.
        Restart();
        Driver.PressEach("Garage");
        Assert.Equal(stock + 80, BarWidth());

        // Steps below 1 are stored as floats and the others as integers, so the size of the first
        // step picks the getter.
        float SideValue(int level) =>
            first < 1 ? Store.GetFloat($"upgrade_{side}0{level}") : this[$"upgrade_{side}0{level}"];

        float BarWidth()
        {
            // The bar needs time to reach its new width, so it is measured only after six seconds.
            Driver.Play(6);
            var bar = Menu.Bilgilerr.Tree().Single(part => part.Path.EndsWith($"{name}/Trough/Bar"));
            return bar.Get<UiRect>().Size.X;
        }
    }

    [Fact]
    public void ExactlyOneWheelModelShowsAndEachVehicleKeepsItsOwn()
    {
        Driver
            .StartLegacyMenu(("Truck1", 1), ("Truck3", 1), ("tekerlek", 3), ("tekerlek1", 2))
            .PressEach("Garage");
        Assert.Equal(("3333", "2222"), (Models(0), Models(1)));
        Driver.PressEach("Next wheels");
        Assert.Equal("2222", Models(0));

        Driver.PressEach(
            "Next wheels",
            "Next wheels",
            "Next wheels",
            "Next",
            "Previous wheels",
            "Previous",
            "Fit"
        );
        // Both vehicles show the wheels last browsed, but Fit was pressed on slot 0 only, so slot
        // 1 still has 2 stored while showing 1.
        Assert.Equal(("4444", "1111"), (Models(0), Models(1)));
        Assert.Equal([4, 2], Stored("tekerlek", "tekerlek1"));

        Driver.PressEach("Previous");
        Assert.False(Driver.CanPress("Next wheels"));

        // Joins the index of each active model over all wheels: "3333" means four wheels with
        // model 3 alone, and a second active model would lengthen the text.
        string Models(int slot) =>
            string.Concat(
                from wheel in Menu.Araclar.Child(slot).Child(TruckRig.WheelGroup).Children
                from model in wheel.Children
                where model.Active
                select model.SiblingIndex
            );
    }
}
