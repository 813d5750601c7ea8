using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The picture cards of modes and maps, and the locks that lie over them.</summary>
internal static class Cards
{
    /// <summary>The part of a card below its picture.</summary>
    private const float FootHeight = 190;

    /// <summary>Adds a card in a holder of its own, which may take a lock, and returns the card.</summary>
    public static SceneObject Add(
        SceneObject screen,
        string name,
        Sprite picture,
        Tone tone,
        Spot spot,
        Action? choose
    )
    {
        var card = screen.AddGroup($"{name} place", spot).AddPanel(name, At.Fill());
        card.AddImage("Picture", picture, At.Fill(16, 16, 16, FootHeight));
        card.AddPlate("Band", At.BottomBand(FootHeight - 54, 92, -6), tone)
            .AddTitle("Title", name.ToUpperInvariant(), At.Fill(24, 6, 24, 10), 52);
        if (choose is not null)
            card.MakeButton(choose);
        return card;
    }

    /// <summary>Covers a card. The cover is the card's sibling, so that no press on it reaches the card.</summary>
    public static SceneObject AddLock(SceneObject holder, MapLock mapLock, Mainmenu menu)
    {
        var price = Career.LockPrices[mapLock.Id];
        Action<int> pay = mapLock.Balance == Keys.Ticket ? menu.kilit_ac_ticket : menu.kilit_ac;
        var cover = holder.AddGroup("Lock");
        cover.Add(new Image { Color = Color.Clear });

        var shade = cover.AddImage(
            "Shade",
            Plates.Hollow(Tone.Ink, 22),
            At.Fill(16, 16, 16, FootHeight + 40)
        );
        shade.Color = Color.White.WithAlpha(0.34f);
        shade.Owner.AddImage("Padlock", Icons.Lock, At.Centre(0, 40, 132, 132));
        cover.AddImage("Foot", Plates.Hollow(Tone.Night, 22), At.BottomBand(12, FootHeight - 68, 12));
        var unlock = cover.AddPriceButton(
            $"Unlock {mapLock.Id}",
            mapLock.Balance,
            At.Bottom(0, 28, 280, 92),
            Unlock
        );
        unlock.Price().Number = price;
        return cover;

        void Unlock()
        {
            menu.deger_gir((int)mapLock.Id);
            pay(price);
        }
    }
}
