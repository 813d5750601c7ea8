using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Art.Ui;

/// <summary>What the player presses, drags and types into.</summary>
public static partial class Widgets
{
    private const int OpenListOrder = 50;

    /// <summary>A coloured button with a text, and an icon on its left if one is given (<see cref="ButtonFace"/>).</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        string text,
        Spot spot,
        Tone tone,
        Action onClick,
        Sprite? icon = null
    )
    {
        var face = parent.AddPlate(name, spot, tone);
        var height = spot.Size.Y;
        var margin = 0.22f * height;
        if (icon is not null)
            face.AddImage("Icon", icon, At.Left(margin, 0, 0.62f * height, 0.62f * height));
        face.AddTitle(
            "Text",
            text,
            At.Fill(icon is null ? margin : 0.92f * height, 8, margin, 10),
            0.44f * height
        );
        return face.MakeButton(onClick);
    }

    public static Button AddIconButton(
        this SceneObject parent,
        string name,
        Sprite icon,
        Spot spot,
        Tone tone,
        Action onClick
    )
    {
        var face = parent.AddPlate(name, spot, tone);
        face.AddImage("Icon", icon, At.Fill(0.19f * MathF.Min(spot.Size.X, spot.Size.Y)));
        return face.MakeButton(onClick);
    }

    /// <summary>Makes a button of any widget, such as a card, with a click unless another sound is given.</summary>
    public static Button MakeButton(this SceneObject widget, Action onClick, AudioClip? sound = null) =>
        widget.AddClicking(new Button(), onClick, sound);

    /// <summary>Lets a key press the control.</summary>
    public static T WithKey<T>(this T control, Key key)
        where T : Control
    {
        control.Key = key;
        return control;
    }

    /// <summary>A box to type in. Give it a spot of more than 160 in height for several lines.</summary>
    public static TextField AddTextField(
        this SceneObject parent,
        string name,
        string hint,
        Spot spot,
        int maxLength = 200
    )
    {
        var box = parent.AddWell(name, spot, Tone.White.Sunken);
        var isTall = spot.Size.Y > 160;
        var typed = Line("Typed", "", Tone.Ink);
        return box.Add(
            new TextField(typed, Line("Hint", hint, Tone.Flat(0x8794B0)).Owner) { MaxLength = maxLength }
        );

        Label Line(string lineName, string text, Tone colour)
        {
            var line = box.AddCaption(
                lineName,
                text,
                At.Fill(26, isTall ? 26 : 8, 26, isTall ? 26 : 8),
                isTall ? 34 : 0.44f * spot.Size.Y
            );
            (line.Color, line.Wraps, line.Alignment) = (
                Color.Hex(colour.Top),
                isTall,
                new Vector2(0, isTall ? 1 : 0.5f)
            );
            return line;
        }
    }

    /// <summary>A tick box with a text on its right.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, string text, Spot spot)
    {
        var row = parent.AddGroup(name, spot);
        var side = spot.Size.Y;
        var tick = row.AddWell("Box", At.Left(0, 0, side, side))
            .AddImage("Tick", Icons.GreenTick, At.Fill(4));
        row.AddCaption("Text", text, At.Fill(side + 18, 0, 0, 0), 0.52f * side).AlignLeft();
        return row.AddClicking(new Toggle(tick.Owner), onClick: null);
    }

    /// <summary>A button that opens a list of options below itself.</summary>
    public static DropDown AddDropDown(
        this SceneObject parent,
        string name,
        IReadOnlyList<string> options,
        Spot spot
    )
    {
        const float Gap = 8;
        const float Margin = 16;
        var height = spot.Size.Y;
        var face = parent.AddPlate(name, spot, Tone.Blue);
        face.AddImage("Arrow", Icons.ArrowDown, At.Right(0.25f * height, 0, 0.5f * height, 0.5f * height));
        var caption = face.AddTitle("Chosen", "", At.Fill(24, 8, height, 10), 0.44f * height);

        var list = face.AddGroup("List").Hidden();
        list.Add(new Canvas { Order = OpenListOrder });
        var dropDown = face.AddClicking(new DropDown(options, caption, list), null);
        list.AddGroup("Outside", At.Fill(-2 * Canvas.ReferenceSize.X))
            .MakeButton(dropDown.Close)
            .WithKey(Key.Escape)
            .ShowsState = false;
        var sheet = list.AddPanel(
            "Options",
            At.TopBand(height + Gap, options.Count * (height + Gap) - Gap + 2 * Margin)
        );
        foreach (var (index, option) in options.Index())
        {
            var row = At.TopBand(Margin, height, Margin).InColumn(index, options.Count, Gap);
            sheet.AddButton(option, option, row, Tone.Slate, () => dropDown.Choose(index));
        }
        return dropDown;
    }

    /// <summary>A slider along the longer side of its spot; the shorter side is the size of its knob.</summary>
    public static ScrollBar AddScrollBar(this SceneObject parent, string name, Spot spot, int steps = 0)
    {
        var knob = MathF.Min(spot.Size.X, spot.Size.Y);
        var bar = parent.AddGroup(name, spot);
        bar.AddImage("Groove", Plates.Matt(Tone.Night, knob / 4), At.Fill(knob / 4));
        var travel = bar.AddGroup("Travel", At.Fill(knob / 2));
        var handle = travel.AddPlate("Knob", At.Centre(0, 0, knob, knob), Tone.Gold, knob / 2);
        return bar.Add(new ScrollBar(handle.Get<UiRect>()) { Steps = steps });
    }

    private static T AddClicking<T>(
        this SceneObject widget,
        T button,
        Action? onClick,
        AudioClip? sound = null
    )
        where T : Button
    {
        button.Clicked += () =>
            widget.Scene.Game.Shared<ClickSpeaker>().Play(widget.Scene, sound ?? Sounds.Click);
        button.Clicked += onClick;
        return widget.Add(button);
    }

    /// <summary>Clicks come from an object of their own, since a button often hides itself or ends its scene.</summary>
    private sealed class ClickSpeaker
    {
        private AudioSource? source;

        public void Play(Scene scene, AudioClip clip)
        {
            source ??= scene.AddRoot("Clicks").AddSound(clip);
            source.Owner.KeptAcrossScenes = true;
            (source.Enabled, source.Clip) = (true, clip);
            source.Play();
        }
    }
}
