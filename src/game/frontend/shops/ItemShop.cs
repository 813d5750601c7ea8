namespace TwinRuts.Game.Frontend;

/// <summary>A shop of five items for each truck. A truck wears every item that it owns.</summary>
/// <param name="holder">The child of a truck's chassis that holds the items.</param>
/// <param name="ownedKey">The key that says whether a truck owns an item.</param>
public abstract class ItemShop(int holder, Func<int, int, string> ownedKey) : CosmeticShop
{
    public const int Items = 5;

    /// <summary>The balance that an item calls for. None of it is taken.</summary>
    public const int MoneyNeeded = 1000;

    /// <summary>The holder of the items of the truck on show.</summary>
    public SceneObject stick = null!;

    /// <summary>The button that moves under the item on show.</summary>
    public UiRect buy = null!;

    /// <summary>Holds a button for each item, and one more child that opens and closes with them.</summary>
    public SceneObject stick_canvas = null!;

    /// <summary>The offer to get the item on show.</summary>
    public SceneObject buy_panel = null!;

    /// <summary>The last owned item that was found at the start.</summary>
    public int deg;

    /// <summary>The garage's truck on show.</summary>
    public int arac_deger;

    /// <summary>The item that the carousel shows at its next step.</summary>
    public int x;

    /// <summary>True while the item buttons are closed.</summary>
    public bool once = true;

    /// <summary>The items' prices, which nothing reads.</summary>
    public int[] fiyat = [];

    /// <summary>The name that an item's button must have: its key without the truck.</summary>
    public string ButtonName(int item) => ownedKey(0, item)[1..];

    /// <summary>The player has the balance that an item calls for.</summary>
    public bool CanUnlock => Store.Covers(Keys.Money, MoneyNeeded);

    /// <summary>Whether the truck on show owns an item.</summary>
    public bool Owns(int item) => Owns(arac_deger, item);

    /// <summary>Shows one item alone on the truck.</summary>
    public void sticker1(int item)
    {
        Carousel.ShowOnly(stick, item, Items);
        var itemButton = stick_canvas.Child(item).Get<UiRect>();
        buy.AnchoredPosition = buy.AnchoredPosition with { X = itemButton.AnchoredPosition.X };
    }

    /// <summary>Shows the carousel's item and steps forward.</summary>
    public void sag() => ShowAndStep(Carousel.Next);

    /// <summary>Shows the carousel's item and steps back.</summary>
    public void sol() => ShowAndStep(Carousel.Previous);

    /// <summary>Opens or closes the item buttons, and puts the owned items back on.</summary>
    public void sticker_ac_kapat()
    {
        for (var item = 0; item < Items; item++)
        {
            if (Store.GetInt($"{arac_deger}{stick_canvas.Child(item).Name}") != 1)
                continue;
            foreach (var truck in araclar)
                ItemsOf(truck).Child(item).Active = true;
        }

        for (var i = 0; i <= Items; i++)
            stick_canvas.Child(i).Active = once;
        once = !once;
    }

    /// <summary>Gives the items on show to a player who has the money that they call for.</summary>
    public void sticker_buy()
    {
        if (!CanUnlock)
            return;
        for (var item = 0; item < Items; item++)
        {
            if (!ItemsOf(araclar[arac_deger]).Child(item).Active)
                continue;
            Store.SetInt(ownedKey(arac_deger, item), 1);
            Log.Debug(ownedKey(arac_deger, item));
        }
    }

    protected override void OnStart()
    {
        for (var item = 0; item < Items; item++)
        {
            for (var truck = 0; truck < araclar.Count; truck++)
            {
                if (Owns(truck, item))
                    PutOn(truck, item);
            }
        }
    }

    protected override void OnLateFrame()
    {
        arac_deger = TruckOnShow(otherwise: arac_deger);
        stick = ItemsOf(araclar[arac_deger]);
    }

    private void PutOn(int truck, int item)
    {
        ItemsOf(araclar[truck]).Child(item).Active = true;
        ItemsOf(oyun_araclar[truck]).Child(item).Active = true;
        buy_panel.Active = false;
        deg = item;
    }

    private void ShowAndStep(Func<int, int, int> step)
    {
        buy_panel.Active = !Owns(x);
        Carousel.ShowOnly(stick, x, Items);
        x = step(x, Items);
    }

    private SceneObject ItemsOf(SceneObject truck) => TruckRig.ChassisOf(truck).Child(holder);

    private bool Owns(int truck, int item) => Store.GetInt(ownedKey(truck, item)) == 1;
}

/// <summary>The sticker shop.</summary>
public sealed class sticker() : ItemShop(TruckRig.Stickers, Keys.StickerOwned);

/// <summary>The shop of extra parts.</summary>
public sealed class ek_parca() : ItemShop(TruckRig.ExtraParts, Keys.ExtraPartOwned);

/// <summary>A shop of extra parts whose carousel does nothing.</summary>
public sealed class ek_parca_den : CosmeticShop
{
    /// <summary>The step to the right.</summary>
    public void sag() { }

    /// <summary>The step to the left.</summary>
    public void sol() { }
}
