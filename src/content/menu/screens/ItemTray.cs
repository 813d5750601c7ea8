/*
 * Builds the sticker tray and the parts tray with the same code, each around its own ItemShop. A
 * tile tries its item on through the shop, and the offer above the tiles unlocks it once CanUnlock
 * allows. The returned GarageTab lets the garage call back into the shop whenever the tray opens
 * or closes.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The garage's stickers and extra parts: five tiles, and an offer over the one being tried on.</summary>
internal static class ItemTray
{
    public static GarageTab AddStickers(SceneObject workshop, Mainmenu menu) =>
        Add(workshop, "Stickers", Icons.Sticker, new sticker(), StickerDesigns.All, ItemIcons.Stickers, menu);

    public static GarageTab AddParts(SceneObject workshop, Mainmenu menu) =>
        Add(workshop, "Parts", ItemIcons.RearWing, new ek_parca(), ExtraParts.All, ItemIcons.Parts, menu);

    /// <summary>The offer of something that calls for a balance but takes none of it; greyed while the balance is lower.</summary>
    public static SceneObject AddUnlockOffer(
        SceneObject parent,
        int needed,
        Func<bool> canUnlock,
        Action unlock
    )
    {
        var offer = parent.AddGroup("Unlock offer", At.Centre(0, 0, 380, 160));
        var button = offer.AddButton(
            "Unlock",
            "UNLOCK",
            At.Top(0, 0, 300, 92),
            Tone.Green,
            unlock,
            Icons.Lock
        );
        offer.AddBalance("Needs", Icons.Coin, At.Bottom(6, 2, 410, 54), Tone.Gold).Text =
            $"NEEDS {needed} (NOT SPENT)";
        // Asked again each frame, so the button follows the balance while the offer is open.
        offer.EachFrame(() => button.Interactable = canUnlock());
        return offer;
    }

    private static GarageTab Add(
        SceneObject workshop,
        string name,
        Sprite icon,
        ItemShop shop,
        IReadOnlyList<Cosmetic> items,
        IReadOnlyList<Sprite> icons,
        Mainmenu menu
    )
    {
        shop.araclar = shop.oyun_araclar = menu.Arabalar.Children;
        menu.Owner.Add(shop);
        var tray = workshop.AddPanel($"{name} tray", At.Bottom(0, 26, 1240, 206)).Hidden().PoppingIn();
        shop.stick_canvas = tray.AddGroup("Items");
        // Both lists are read by the same index, so each needs at least ItemShop.Items entries, in
        // matching order.
        for (var item = 0; item < ItemShop.Items; item++)
            AddTile(shop, item, items[item].Name, icons[item]);

        shop.buy = shop.stick_canvas.AddGroup("Offer", At.Centre(0, 196, 0, 0)).Hidden().Get<UiRect>();
        // This panel sits inside the offer group and both start hidden, so the offer is seen only
        // when both are active.
        shop.buy_panel = AddUnlockOffer(shop.buy.Owner, ItemShop.MoneyNeeded, () => shop.CanUnlock, Unlock)
            .Hidden();
        // The flag is dropped: opening and closing make the same call, and either way the unlock
        // offer goes away.
        return new GarageTab(name, icon, tray, _ => OpenOrClose());

        void OpenOrClose()
        {
            shop.sticker_ac_kapat();
            shop.buy_panel.Active = false;
        }

        void Unlock()
        {
            shop.sticker_buy();
            shop.buy_panel.Active = false;
            // Comes after sticker_buy, so that the truck is dressed by what the store holds once
            // the unlock is done.
            TruckDressing.Fit(shop.araclar[shop.arac_deger], menu.Game.Store, shop.arac_deger);
        }
    }

    private static void AddTile(ItemShop shop, int item, string name, Sprite icon)
    {
        var spot = At.Centre(0, 2, 222, 166).InRow(item, ItemShop.Items, 18);
        var tile = shop.stick_canvas.AddTile(name, icon, spot, Tone.Blue, TryOn).Owner.Hidden();
        tile.Name = shop.ButtonName(item);
        tile.AddImage("Owned", Icons.GreenTick, At.TopRight(4, 4, 60, 60))
            .Owner.ShownWhile(() => shop.Owns(item));

        void TryOn()
        {
            // The item is set first, so both calls below run with the new one in place.
            shop.x = item;
            shop.sag();
            shop.sticker1(item);
        }
    }
}
