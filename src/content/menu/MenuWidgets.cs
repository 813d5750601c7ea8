using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Menu;

/// <summary>The pieces that the menu's screens share.</summary>
internal static class MenuWidgets
{
    /// <summary>A screen that hides the showroom, with a heading and a way back; switched off.</summary>
    public static SceneObject AddScreen(this SceneObject canvas, string name, string title, Action back)
    {
        var screen = canvas.AddBackdrop(name).Hidden();
        screen.AddHeader(title, back);
        return screen;
    }

    /// <summary>A back button, which Escape presses too, and a heading beside it.</summary>
    public static void AddHeader(this SceneObject screen, string title, Action back)
    {
        var button = screen.AddPlate("Back", At.TopLeft(30, 26, 120, 104), Tone.Blue);
        button.AddImage("Icon", Icons.Back, At.Fill(20));
        button.MakeButton(back, Sounds.Back).WithKey(Key.Escape);
        screen.AddTitle("Heading", title, At.TopLeft(180, 26, 800, 104), 70).AlignLeft();
    }

    /// <summary>The two arrows of a carousel, at either side of the showroom.</summary>
    public static void AddCarouselArrows(this SceneObject screen, Action previous, Action next)
    {
        AddArrow("Previous", Icons.ArrowLeft, -520, previous).WithKey(Key.Left);
        AddArrow("Next", Icons.ArrowRight, 520, next).WithKey(Key.Right);

        Button AddArrow(string name, Sprite icon, float x, Action step)
        {
            var face = screen.AddPlate(name, At.Centre(x, 10, 116, 160), Tone.Orange);
            face.AddImage("Icon", icon, At.Fill(14));
            return face.MakeButton(step, Sounds.Swish);
        }
    }

    /// <summary>The name and the description of what the showroom shows.</summary>
    public static (Label Name, Label Description) AddNamePlate(this SceneObject screen)
    {
        var strip = screen.AddImage("Name plate", Plates.Matt(Tone.Night, 28), At.Top(0, 126, 960, 58)).Owner;
        return (
            screen.AddTitle("Name", "", At.Top(0, 22, 800, 110), 92, Tone.Gold),
            strip.AddCaption("Description", "", At.Fill(26, 6, 26, 6), 29)
        );
    }

    /// <summary>A square button with an icon over a word.</summary>
    public static Button AddTile(
        this SceneObject parent,
        string name,
        Sprite icon,
        Spot spot,
        Tone tone,
        Action onClick
    )
    {
        var tile = parent.AddPlate(name, spot, tone);
        var height = spot.Size.Y;
        tile.AddImage("Icon", icon, At.Top(0, 0.08f * height, 0.6f * height, 0.6f * height));
        tile.AddTitle(
            "Text",
            name.ToUpperInvariant(),
            At.BottomBand(0.08f * height, 0.24f * height, 12),
            0.18f * height
        );
        return tile.MakeButton(onClick);
    }

    /// <summary>A green button that pays, in the layout of <see cref="PriceButton"/>.</summary>
    public static Button AddPriceButton(
        this SceneObject parent,
        string name,
        string balance,
        Spot spot,
        Action pay,
        string? verb = null
    )
    {
        var face = parent.AddPlate(name, spot, Tone.Green);
        var height = spot.Size.Y;
        var start = verb is null ? 0.2f * height : 0.38f * spot.Size.X;
        face.AddTitle("Price", "0", At.Fill(start + 0.7f * height, 6, 0.24f * height, 8), 0.48f * height);
        face.AddImage("Icon", IconOf(balance), At.Left(start, 1, 0.68f * height, 0.68f * height));
        if (verb is not null)
            face.AddTitle(
                "Text",
                verb,
                At.Left(0.2f * height, 1, start - 0.3f * height, height),
                0.48f * height
            );
        return face.MakeButton(pay);
    }

    /// <summary>The label of a button made by <see cref="AddPriceButton"/>.</summary>
    public static Label Price(this Button button) => PriceButton.PriceOf(button.Owner);

    /// <summary>A dark pill with a tick, which says that something is in use.</summary>
    public static SceneObject AddTickBadge(this SceneObject parent, string name, string text, Spot spot)
    {
        var label = parent.AddBalance(name, Icons.GreenTick, spot);
        label.Text = text;
        return label.Owner.Parent!;
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static void AddRays(this SceneObject parent, Spot spot)
    {
        var rays = parent.AddImage("Rays", Decorations.Rays, spot);
        rays.Color = Color.Hex(Tone.Gold.Top).WithAlpha(0.55f);
        rays.Owner.Add(new Spin(18));
    }

    /// <summary>Opens a widget with a little spring, later than the <paramref name="place"/> widgets before it.</summary>
    public static SceneObject PoppingIn(this SceneObject widget, int place = 0)
    {
        widget.Add(new PopIn(fromScale: 0.85f, seconds: 0.2f + 0.06f * place));
        return widget;
    }

    public static Sprite IconOf(string balance) => balance == Keys.Ticket ? Icons.Ticket : Icons.Coin;

    /// <summary>Runs one handler after another.</summary>
    public static Action InTurn(params Action[] handlers) => (Action)Delegate.Combine(handlers)!;
}
