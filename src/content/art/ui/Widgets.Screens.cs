namespace TwinRuts.Content.Art.Ui;

/// <summary>Widgets that cover the whole screen.</summary>
public static partial class Widgets
{
    private static readonly Color ShieldColour = Color.Hex(0x0A1A48).WithAlpha(0.58f);

    /// <summary>Dims everything behind it, and keeps presses and keys from it.</summary>
    public static SceneObject AddShield(this SceneObject parent, string name) =>
        parent.AddGroup(name).Add(new Image { Color = ShieldColour }).Owner;

    /// <summary>
    /// A panel that pops up over a shield, switched off until the game shows it. The heading takes
    /// the top 70 of the panel.
    /// </summary>
    public static Dialog AddDialog(
        this SceneObject parent,
        string name,
        string title,
        float width,
        float height,
        Tone? heading = null
    )
    {
        var root = parent.AddShield(name).Hidden();
        return root.AddHeadedPanel("Panel", title, width, height, heading) with { Root = root };
    }

    /// <summary>A dialog without its shield: the panel is the object to switch, and it is on.</summary>
    public static Dialog AddHeadedPanel(
        this SceneObject parent,
        string name,
        string title,
        float width,
        float height,
        Tone? heading = null
    )
    {
        var body = parent.AddPanel(name, At.Centre(0, -20, width, height));
        body.Add(new PopIn());
        return new Dialog(body, body, body.AddHeading(title, heading ?? Tone.Blue));
    }

    /// <summary>A ribbon across the top edge of a panel.</summary>
    public static Label AddHeading(this SceneObject panel, string title, Tone tone) =>
        panel
            .AddPlate("Heading", At.Top(0, -58, MathF.Min(panel.Get<UiRect>().Size.X - 200, 720), 116), tone)
            .AddTitle("Title", title, At.Fill(34, 8, 34, 12), 64);

    /// <summary>The picture behind a screen without scenery: the veiled countryside, unless another is given.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string name, Sprite? picture = null) =>
        parent.AddSurface(name, At.Fill(), picture ?? Panoramas.Veiled);

    /// <summary>The sunlit countryside with a truck on its road, <paramref name="truckAt"/> of the way across.</summary>
    public static SceneObject AddCountryRoad(this SceneObject parent, string name, float truckAt = 0.5f)
    {
        var backdrop = parent.AddBackdrop(name, Panoramas.Summer);
        var onRoad = new Vector2(truckAt, Panoramas.RoadLevel);
        var spot = At.Centre(-40, 170, 700, 700) with { LowerAnchor = onRoad, UpperAnchor = onRoad };
        backdrop.AddImage("Truck", Panoramas.Truck, spot).Owner.Add(new Pulse(0.012f, beatsPerSecond: 3));
        return backdrop;
    }

    /// <summary>The game's name, about three times as wide as it is high.</summary>
    public static SceneObject AddLogo(this SceneObject parent, Spot spot)
    {
        var logo = parent.AddGroup("Logo", spot);
        var (half, size) = (spot.Size.X / 2, spot.Size.X / 5.6f);
        logo.AddTitle("Twin", "TWIN", At.Fill(0, 0, half + size / 14, 0), size).AlignRight();
        logo.AddTitle("Ruts", "RUTS", At.Fill(half + size / 14, 0, 0, 0), size, Tone.Gold).AlignLeft();
        return logo;
    }

    /// <summary>The screen shown while a scene loads, switched off. Its label "Hint" is for a line of advice.</summary>
    public static SceneObject AddLoadingScreen(this SceneObject parent, string name, out Label hint)
    {
        var screen = parent.AddCountryRoad(name).Hidden();
        screen.AddLogo(At.Top(0, 70, 1200, 280)).Tilted(3);
        var status = screen.AddPlate("Status", At.Top(0, 350, 440, 92), Tone.Red).Tilted(3);
        status.AddImage("Wheel", Icons.Wheel, At.Centre(-200, 0, 120, 120)).Owner.Add(new Spin(-300));
        status.AddTitle("Loading", "LOADING...", At.Fill(90, 8, 24, 10), 52);
        var strip = screen.AddImage("Strip", null, At.BottomBand(0, 84));
        strip.Color = Color.Hex(Tone.Ink.Top).WithAlpha(0.92f);
        hint = strip.Owner.AddCaption("Hint", "", At.Fill(60, 4, 60, 4), 38);
        return screen;
    }
}
