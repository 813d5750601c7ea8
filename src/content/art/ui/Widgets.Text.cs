namespace TwinRuts.Content.Art.Ui;

/// <summary>Lettering. Every label shrinks its text to fit its spot.</summary>
public static partial class Widgets
{
    private const float SmallestReadable = 22;

    private static readonly Color CaptionColour = Color.Hex(0xD3E0F7);

    /// <summary>Slanted, outlined lettering, white unless told otherwise: headings, figures, and anything over the scenery.</summary>
    public static Label AddTitle(
        this SceneObject parent,
        string name,
        string text,
        Spot spot,
        float size = 48,
        Tone? tone = null
    )
    {
        var (top, bottom) = tone ?? Tone.White;
        var title = parent.AddGroup(name, spot);
        title.Add(new GradientEffect { StartColor = Color.Hex(top), EndColor = Color.Hex(bottom) });
        return title.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Slanted = true,
                Outline = Color.Hex(Tone.Ink.Top),
            }
        );
    }

    /// <summary>Upright, pale running text for a dark panel, broken into lines.</summary>
    public static Label AddCaption(
        this SceneObject parent,
        string name,
        string text,
        Spot spot,
        float size = 34
    ) =>
        parent
            .AddGroup(name, spot)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = CaptionColour,
                    Wraps = true,
                }
            );

    public static Label AlignLeft(this Label label) => label.Aligned(label.Alignment with { X = 0 });

    public static Label AlignRight(this Label label) => label.Aligned(label.Alignment with { X = 1 });

    public static Label AlignTop(this Label label) => label.Aligned(label.Alignment with { Y = 1 });

    /// <summary>For text from outside the game, which may be of any length: what does not fit at a readable size is cut.</summary>
    public static Label Cut(this Label label)
    {
        label.SmallestFontSize = SmallestReadable;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    private static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
