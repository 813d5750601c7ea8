/*
 * Drives the garage and driver screens by pressing named buttons, then checks what they store,
 * what they show and what reaches the race. A test opens the menu with a chosen balance, often one
 * coin short of a price, and compares stored keys or visible controls after each step. Outfit
 * turns the active parts of a truck into text, so that trucks in the menu and the one
 * RaceInTheVillage returns can be compared in the same form. The second wheel shop is tested
 * apart, in a small scene of its own, by calling its methods directly.
 */
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class GarageTests : MenuTest
{
    [Fact]
    public void ATruckIsSoldForItsPriceAndNotACoinLess()
    {
        // Truck 0 is on show at first, so Previous wraps round to the last truck, whose index is
        // the 6 in the keys and values below.
        var last = TruckCatalogue.All[^1];
        Open(last.Price - 1, "Garage", "Previous", "Buy");
        // The refusal hides the trucks until OK closes it.
        Assert.False(Menu.Arabalar.Active);
        Driver.PressEach("OK");
        Assert.Equal((last.Price - 1, 0), (this["Money"], this["Araba_Deger6"]));

        this["Money"] = last.Price;
        Driver.PressEach("Buy");
        // Buying also chooses the truck: the balance falls to 0, the owned flag becomes 1 and
        // Varsayilan becomes 6.
        Assert.Equal((0, 1, 6), (this["Money"], this["Araba_Deger6"], this["Varsayilan"]));

        // Next wraps from truck 6 to truck 0, which is owned already and so needs only Select.
        Driver.PressEach("Next", "Select");
        Assert.Equal(0, this["Varsayilan"]);
    }

    [Fact]
    public void TheWorkshopAndTheSelectedBadgeFollowWhatIsOwnedAndChosen()
    {
        Open(TruckCatalogue.All[1].Price, "Garage");
        Assert.Equal((true, true, true), Workshop());

        Driver.PressEach("Next");
        Assert.Equal((false, false, false), Workshop());
        Assert.True(Driver.CanPress("Buy"));

        Driver.PressEach("Buy");
        Assert.Equal((true, true, true), Workshop());

        Driver.PressEach("Previous");
        // Truck 0 is still owned, but buying truck 1 took the choice away from it, so it offers
        // Select and loses the badge.
        Assert.Equal((true, false, false), Workshop());
        Assert.True(Driver.CanPress("Select"));

        (bool Owned, bool Chosen, bool Badge) Workshop() =>
            (
                Menu.TruckOnShowIsOwned && Driver.CanPress("Wheels"),
                Menu.TruckOnShowIsChosen,
                Driver.Shows("SELECTED")
            );
    }

    /// <summary>
    /// Each item is tried one coin below its limit and exactly at it, which shows that the limit
    /// itself is enough.
    /// </summary>
    [Theory]
    [InlineData("Wheels", "Next wheels", teker_fonk.MoneyNeeded)]
    [InlineData("Stickers", "1stick", ItemShop.MoneyNeeded)]
    [InlineData("Parts", "2ek_parca", ItemShop.MoneyNeeded)]
    public void AnUnlockIsOfferedFromTheBalanceThatItCallsFor(string tab, string item, int needed)
    {
        Open(needed - 1, "Garage", tab, item);
        Assert.Equal((false, false), (CanUnlock(), Driver.CanPress("Unlock")));

        this["Money"] = needed;
        // The balance changes behind the open shop, so a frame has to run before the button
        // follows it.
        Driver.Frames();
        Assert.Equal((true, true), (CanUnlock(), Driver.CanPress("Unlock")));

        bool CanUnlock() =>
            tab switch
            {
                "Wheels" => Driver.Find<teker_fonk>().CanUnlock,
                "Stickers" => Driver.Find<sticker>().CanUnlock,
                _ => Driver.Find<ek_parca>().CanUnlock,
            };
    }

    [Fact]
    public void TheTruckCarouselStartsFromWhatIsOnShow()
    {
        // Two steps lead to truck 2, but nothing is chosen there, so the reopened garage is back
        // at truck 0.
        Open(0, "Garage", "Next", "Next", "Back", "Garage");
        Assert.Equal(TruckCatalogue.All[0].Name, Driver.Read("Name"));
        Assert.False(Driver.CanPress("Buy"));
    }

    [Fact]
    public void TheDriverCarouselCountsItsStepsFromTheFirstDriverOnwards()
    {
        Open(0, "Drivers");
        Assert.Equal(DriverCatalogue.All[2].Name, Driver.Read("Name"));
        Assert.False(Driver.CanPress("Hire") || Driver.CanPress("Select"));

        // Driver 2 is on show as the chosen one, yet the steps are counted from 0, so the first
        // Next leads to driver 1 and not onwards from 2.
        Driver.PressEach("Next");
        Assert.Equal(DriverCatalogue.All[1].Name, Driver.Read("Name"));
        Assert.True(Driver.CanPress("Hire"));

        Driver.PressEach("Back", "Drivers");
        Assert.Equal(DriverCatalogue.All[2].Name, Driver.Read("Name"));
        // The count outlives the closed screen: it goes from 1 to 2, which is the driver already
        // on show.
        Driver.PressEach("Next");
        Assert.Equal(DriverCatalogue.All[2].Name, Driver.Read("Name"));
        Assert.False(Driver.CanPress("Hire") || Driver.CanPress("Select"));
    }

    [Fact]
    public void UpgradesRiseALevelAtATimeUpToFour()
    {
        var prices = TruckCatalogue.All[0].UpgradePrices;
        // This pays for the whole suspension and leaves one coin less than the first engine level
        // costs.
        Open(prices.Sum() + prices[0] - 1, "Garage", "Upgrade Suspension");
        foreach (var (level, price) in prices.Index())
        {
            Assert.Equal($"{price} XP WILL BE USED FOR LEVEL {level + 1} UPGRADE", Driver.Read("Question"));
            // The lamps lit before a press equal the levels already bought, so none is lit at
            // level 0.
            Assert.Equal(level, Menu.Upg2.Children.Count(lamp => lamp.Child(0).Active));
            Driver.PressEach("Upgrade");
        }
        Assert.False(Driver.CanPress("Upgrade Suspension"));

        Driver.PressEach("Upgrade Engine", "Upgrade", "OK");
        Assert.Equal((4, 0, prices[0] - 1), (this["Upg20"], this["Upg10"], this["Money"]));
    }

    [Fact]
    public void AHiredDriverIsTheOneToRace()
    {
        var price = DriverCatalogue.All[1].Price;
        Open(price - 1, "Drivers", "Next", "Hire", "OK");
        this["Money"] = price;
        Driver.PressEach("Hire");
        Assert.Equal((0, 1, 1), (this["Money"], this["Karakterdeger1"], this["Varsayilan_kar"]));

        // Driver 2 is owned from the start, so Select is enough.
        Driver.PressEach("Next", "Select");
        Assert.Equal(2, this["Varsayilan_kar"]);
    }

    [Fact]
    public void TwoClicksInOneSlowFramePayOnce()
    {
        var price = DriverCatalogue.All[1].Price;
        // The balance would cover two payments, so exactly one price left over proves that the
        // second click was not charged.
        Open(2 * price, "Drivers", "Next");
        // The point is read beforehand, because both clicks must land on the same spot whatever
        // the first one does to the button.
        var hire = Driver
            .Game.Ui.ReachableControls()
            .Single(reach => reach.Control.Owner.Name == "Hire")
            .Point;
        // No frame runs between this click and the next, so the game meets both together.
        Driver.Game.Input.PressPointer(InputState.Mouse, hire);
        Driver.Game.Input.ReleasePointer(InputState.Mouse, hire);
        Driver.PressAt(hire);
        Assert.Equal(price, this["Money"]);
    }

    [Fact]
    public void WhatIsFittedCostsNothingAndIsOnTheTruckInTheRace()
    {
        Open(9999, "Garage", "Wheels", "Next wheels");
        Assert.False(Driver.CanPress("Unlock"));
        this["Money"] = 10000;
        Driver.Frames();
        // The step after Fit only tries on style 3, so the truck keeps style 2.
        Driver.PressEach("Unlock", "Fit", "Next wheels");
        // Stickers 1 and 3 are unlocked and stay on; 4stick is only tried on and must be gone from
        // the result, as must 0ek_parca below.
        Driver.PressEach("Stickers", "1stick", "Unlock", "3stick", "Unlock", "4stick");
        Driver.PressEach("Parts", "2ek_parca", "Unlock", "0ek_parca", "Back");

        const string Fitted = "wheels 2, stickers 1 3, parts 2";
        Assert.Equal((10000, Fitted), (this["Money"], Outfit(Menu.Arabalar.Child(0))));
        Assert.Equal("wheels 1, stickers , parts ", Outfit(Menu.Arabalar.Child(1)));

        Assert.Equal(Fitted, Outfit(RaceInTheVillage()));
    }

    [Fact]
    public void EachTruckKeepsTheWheelsFittedToIt()
    {
        // Buying truck 1 leaves exactly 10000, which still meets the wheel limit because unlocking
        // takes nothing from the balance.
        Open(TruckCatalogue.All[1].Price + 10000, "Garage", "Wheels", "Next wheels", "Unlock", "Fit");
        Driver.PressEach("Next", "Buy", "Wheels", "Next wheels", "Next wheels", "Unlock", "Fit");
        Assert.StartsWith("wheels 3,", Outfit(Menu.Arabalar.Child(1)));

        Driver.PressEach("Previous", "Select", "Wheels");
        Assert.StartsWith("wheels 2,", Outfit(Menu.Arabalar.Child(0)));
        // Wheel styles count from 1 on the truck but from 0 in the list, so style 2 is entry 1.
        Assert.Equal(WheelStyles.All[1].Name, Driver.Read("Style name"));
        Assert.False(Driver.CanPress("Fit"));

        Revisit();
        Driver.PressEach("Garage", "Wheels");
        Assert.Equal(WheelStyles.All[1].Name, Driver.Read("Style name"));
        Assert.StartsWith("wheels 3,", Outfit(Menu.Arabalar.Child(1)));
        Driver.PressEach("Back");
        Assert.StartsWith("wheels 2,", Outfit(RaceInTheVillage()));
    }

    [Fact]
    public void AnOlderSaveShowsItsOneFittedStyleWhereItIsOwnedAndFitsEachTruckApart()
    {
        // In the two-digit keys the first digit is the truck and the second the wheel style: truck
        // 0 owns styles 1 and 2, truck 1 only style 1.
        foreach (var key in (string[])["tek_sefer", "01", "02", "Araba_Deger1", "11"])
            this[key] = 1;
        // This single value names a style for all trucks, so truck 1, which does not own style 2,
        // must stay on style 1.
        this["var_teker"] = 2;
        Driver.StartAtMainScreen();
        Assert.StartsWith("wheels 2,", Outfit(Menu.Arabalar.Child(0)));
        Assert.StartsWith("wheels 1,", Outfit(Menu.Arabalar.Child(1)));

        this["Money"] = 10000;
        // Truck 1 now owns style 2 without having been fitted with it, and the shared value must
        // not put it on when the truck comes back on show.
        Driver.PressEach("Garage", "Next", "Wheels", "Next wheels", "Unlock");
        Driver.PressEach("Previous", "Next");
        Assert.StartsWith("wheels 1,", Outfit(Menu.Arabalar.Child(1)));
        Driver.PressEach("Wheels", "Next wheels", "Next wheels", "Unlock", "Fit", "Previous");
        Assert.StartsWith("wheels 2,", Outfit(Menu.Arabalar.Child(0)));
    }

    [Fact]
    public void TheTruckThatRacesWearsTheBodyMaterialOfTheGraphicsLevel()
    {
        Driver.StartAtMainScreen();
        var shop = Driver.Find<teker_fonk>();
        var (plain, fine) = (shop.arac0_gles2, shop.arac0_gles3);
        Assert.NotNull(plain);
        // The materials must differ, or the checks below would pass whichever one the race used.
        Assert.NotSame(plain, fine);
        this["Graphic"] = (int)SettingLevel.Low;
        Revisit();
        Assert.Same(plain, BodyInTheRace());

        this["Graphic"] = (int)SettingLevel.High;
        Revisit();
        Assert.Same(fine, BodyInTheRace());

        (this["Graphic"], this["hatakaldir"]) = ((int)SettingLevel.Low, 1);
        // With hatakaldir at 1 the fine material is worn even at the low level.
        Revisit();
        Assert.Same(fine, BodyInTheRace());

        Material BodyInTheRace()
        {
            Driver.Frames();
            var body = TruckRig.ChassisOf(RaceInTheVillage()).Child(TruckRig.Bodywork).Child(0);
            return body.Get<MeshRenderer>().Material;
        }
    }

    [Fact]
    public void TheSecondWheelShopFitsAStyleWithoutAskingForMoney()
    {
        var shop = new teker_degis();
        Driver
            .Start(scene =>
            {
                var root = scene.AddRoot("Garage");
                shop.araclar = [StandingTruck.Build(root, TruckCatalogue.All[0].Model)];
                shop.oyun_araclar = [StandingTruck.Build(root, TruckCatalogue.All[0].Model)];
                (shop.buton, shop.varsayilan_buton) = (root.AddChild("Get"), root.AddChild("Fit"));
                // The shop joins the scene last, when its trucks and buttons are already set.
                root.Add(shop);
            })
            .Frames();

        // One step back from style 1 wraps round to style 4, which is not owned yet.
        shop.sol();
        Assert.Equal((true, false), (shop.buton.Active, shop.varsayilan_buton.Active));
        shop.teker_satin_al();
        Assert.Equal((1, false, true), (this["04"], shop.buton.Active, shop.varsayilan_buton.Active));
        // Buying only records ownership; the truck keeps style 1 until varsayilan fits the new
        // one.
        Assert.StartsWith("wheels 1,", Outfit(shop.oyun_araclar[0]));
        shop.varsayilan();
        Assert.StartsWith("wheels 4,", Outfit(shop.oyun_araclar[0]));
    }

    /// <summary>Goes from the main screen to a run in the village, and gives the truck that races.</summary>
    private SceneObject RaceInTheVillage()
    {
        Driver.PressEach("Play", "Endless", "Village");
        WaitForScene(SceneIndex.Village);
        Driver.Frames(2);
        return Driver.Race.player!;
    }

    /// <summary>
    /// Lists active children by sibling index: stickers 1 and 3 give "1 3", and a group with
    /// nothing active gives an empty text, as in "stickers , parts ".
    /// </summary>
    private static string Outfit(SceneObject truck)
    {
        var chassis = TruckRig.ChassisOf(truck);
        // The first wheel stands for the whole set. Its child 0 is left out, and the next four
        // keep their sibling indices, 1 to 4.
        var styles = truck.Child(TruckRig.WheelGroup).Child(0).Children.Skip(1).Take(4);
        return $"wheels {Shown(styles)}, stickers {Shown(chassis.Child(TruckRig.Stickers).Children)}, "
            + $"parts {Shown(chassis.Child(TruckRig.ExtraParts).Children)}";

        static string Shown(IEnumerable<SceneObject> items) =>
            string.Join(' ', items.Where(item => item.Active).Select(item => item.SiblingIndex));
    }
}
