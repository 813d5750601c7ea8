namespace TwinRuts.Content.Art.Ui;

/// <summary>
/// The kit that every screen is built from. Each method adds one child, in front of the earlier ones.
/// This file has the canvases, groups, panels, pictures and bars.
/// </summary>
public static partial class Widgets
{
    private const float PanelRadius = 34;
    public const float PlateRadius = 30;
    public const float WellRadius = 22;

    public static SceneObject AddCanvas(this Scene scene, string name, int order = 0) =>
        scene.AddRoot(name).Add(new Canvas { Order = order }).Owner;

    /// <summary>An object that shows nothing itself. Without a spot it fills its parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name, Spot? spot = null)
    {
        var (anchorMin, anchorMax, pivot, position, size) = spot ?? At.Fill();
        var group = parent.AddChild(name);
        group.Add(
            new UiRect
            {
                LowerAnchor = anchorMin,
                UpperAnchor = anchorMax,
                Pivot = pivot,
                AnchoredPosition = position,
                Size = size,
            }
        );
        return group;
    }

    /// <summary>Switches an object off until the game shows it.</summary>
    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    /// <summary>Turns a widget anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject widget, float degrees)
    {
        widget.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    /// <summary>A picture that lets presses through.</summary>
    public static Image AddImage(this SceneObject parent, string name, Sprite? sprite, Spot spot) =>
        parent.AddGroup(name, spot).Add(new Image { Sprite = sprite, CatchesPointer = false });

    /// <summary>A large surface, navy unless told otherwise.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Spot spot, Tone? tone = null) =>
        parent.AddSurface(name, spot, Plates.Matt(tone ?? Tone.Navy, PanelRadius));

    /// <summary>A small glossy surface: a heading, a tile or a badge. A large radius makes a pill or a disc.</summary>
    public static SceneObject AddPlate(
        this SceneObject parent,
        string name,
        Spot spot,
        Tone tone,
        float? radius = null
    ) => parent.AddSurface(name, spot, Plates.Glossy(tone, radius ?? RadiusFor(spot)));

    /// <summary>A dark hollow in a panel, to hold a figure or a row of a list.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name, Spot spot, Tone? tone = null) =>
        parent.AddSurface(name, spot, Plates.Hollow(tone ?? Tone.Night, WellRadius));

    /// <summary>A trough with a filling, which is returned: its <see cref="Image.Fill"/> is the bar's level.</summary>
    public static Image AddBar(this SceneObject parent, string name, Spot spot, Tone tone)
    {
        var radius = spot.Size.Y / 2;
        var trough = parent.AddImage(name, Plates.Matt(Tone.Navy, radius), spot).Owner;
        var inset = Plates.Outline + spot.Size.Y / 16;
        return trough.AddImage("Filling", Plates.Inlay(tone, radius - inset), At.Fill(inset));
    }

    /// <summary>A dark pill with an icon on its left end and a figure, which is returned (<see cref="BalancePill"/>).</summary>
    public static Label AddBalance(
        this SceneObject parent,
        string name,
        Sprite icon,
        Spot spot,
        Tone? figure = null
    )
    {
        var height = spot.Size.Y;
        var pill = parent.AddImage(name, Plates.Matt(Tone.Night, height / 2), spot).Owner;
        pill.AddImage("Icon", icon, At.Left(-0.2f * height, 0, 1.25f * height, 1.25f * height));
        return pill.AddTitle(
            $"{name} amount",
            "0",
            At.Fill(1.1f * height, 0, 0.35f * height, 0),
            0.58f * height,
            figure
        );
    }

    /// <summary>A key of the keyboard with its name or an icon on it.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key, Spot spot)
    {
        var cap = parent.AddImage($"{key} key", Plates.Glossy(Tone.Slate, 11), spot).Owner;
        var arrow = key switch
        {
            Key.Left => Icons.ArrowLeft,
            Key.Right => Icons.ArrowRight,
            Key.Up => Icons.ArrowUp,
            Key.Down => Icons.ArrowDown,
            _ => null,
        };
        var name = key == Key.Escape ? "ESC" : key.ToString().ToUpperInvariant();
        if (arrow is null)
            cap.AddTitle("Key name", name, At.Fill(8), 0.48f * spot.Size.Y);
        else
            cap.AddImage("Arrow", arrow, At.Fill(6));
        return cap;
    }

    /// <summary>A holder whose children are all the <see cref="Portraits"/> in order, all switched off.</summary>
    public static SceneObject AddPortraits(this SceneObject parent, string name, Spot spot)
    {
        var holder = parent.AddGroup(name, spot);
        foreach (var (index, portrait) in Portraits.All.Index())
            holder.AddImage($"Portrait {index}", portrait, At.Fill()).Owner.Active = false;
        return holder;
    }

    private static SceneObject AddSurface(this SceneObject parent, string name, Spot spot, Sprite sprite) =>
        parent.AddGroup(name, spot).Add(new Image { Sprite = sprite }).Owner;

    private static float RadiusFor(Spot spot) =>
        MathF.Round(Math.Clamp(spot.Size.Y * 0.28f, 16, PlateRadius));
}
