using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The picture cards of modes and maps, and the locks that lie over them.</summary>
internal static class Cards
{
    /// <summary>The part of a card below its picture.</summary>
    private const float FootHeight = 190;

    /// <summary>The place of the button on a cover.</summary>
    public static Spot CoverButton { get; } = At.Bottom(0, 28, 280, 92);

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
    public static SceneObject AddCover(SceneObject holder, Sprite emblem)
    {
        var cover = holder.AddGroup("Lock");
        cover.Add(new Image { Color = Color.Clear });

        var shade = cover.AddImage(
            "Shade",
            Plates.Hollow(Tone.Ink, 22),
            At.Fill(16, 16, 16, FootHeight + 40)
        );
        shade.Color = Color.White.WithAlpha(0.34f);
        shade.Owner.AddImage("Emblem", emblem, At.Centre(0, 40, 132, 132));
        cover.AddImage("Foot", Plates.Hollow(Tone.Night, 22), At.BottomBand(12, FootHeight - 68, 12));
        return cover;
    }

    /// <summary>A cover with the button that pays for a lock.</summary>
    public static SceneObject AddLock(SceneObject holder, MapLock mapLock, Mainmenu menu)
    {
        var price = Career.LockPrices[mapLock.Id];
        Action<int> pay = mapLock.Balance == Keys.Ticket ? menu.kilit_ac_ticket : menu.kilit_ac;
        var cover = AddCover(holder, Icons.Lock);
        var unlock = cover.AddPriceButton($"Unlock {mapLock.Id}", mapLock.Balance, CoverButton, Unlock);
        unlock.Price().Number = price;
        return cover;

        void Unlock()
        {
            menu.deger_gir((int)mapLock.Id);
            pay(price);
        }
    }
}
