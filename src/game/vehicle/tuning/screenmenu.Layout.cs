/*
 * Runs one pass of the suspension panel. With a live first part, its settings are read into the
 * shared texts and slider values, the controls are drawn from them and store any edit there, and
 * the result goes to the parts that still exist. Applying must follow drawing, or the next pass's
 * reading would overwrite the edit. Without such a part, the panel keeps what was entered.
 */
using System.Globalization;

namespace TwinRuts.Game.Vehicle;

// The pass, and where everything stands in the GUI's pixels.
public sealed partial class screenmenu
{
    private const float RowHeight = 20;

    /// <summary>From a label down to its control.</summary>
    private const float RowPitch = 22;

    private const float SliderReach = 10;

    public GuiSkin skin = new();

    protected override void Describe(Gui gui)
    {
        gui.Skin = skin;
        if (FirstPart is { } part)
            Read(part);
        Draw(gui);
        if (FirstPart is not null)
            ApplyToAll();
        // Comes after the drawing, so the file gets this pass's edits too.
        if (gui.Button(Row(15, 325, 100), "save"))
            Save();
        // Load applies the values itself, because the next pass reads the first part again and
        // would overwrite them.
        if (gui.Button(Row(130, 325, 100), "load"))
            Load();
    }

    private static GuiArea Row(float x, float y, float width) => new(x, y, width, RowHeight);

    private void Draw(Gui gui)
    {
        gui.Box(new GuiArea(10, 10, 300, 350), "joint controler");
        DrawField(gui, Field.Weight, "Weight:", Row(15, 28, 80), 80);
        DrawField(gui, Field.AngularDrag, "Angular Drag:", Row(115, 28, 80), 80);
        DrawField(gui, Field.LinearDrag, "Linear Drag:", Row(215, 28, 80), 80);
        DrawSlider(gui, Slider.TravelLimit, "Travel Limit/HardPointOffset:", y: 72);
        DrawSlider(gui, Slider.TargetPosition, "Suspension Target Position:", y: 116);
        DrawField(gui, Field.Spring, "Spring:", Row(15, 160, 80), 80);
        DrawField(gui, Field.Damper, "Damper:", Row(115, 160, 80), 80);
        DrawField(gui, Field.MaxForce, "Max Force:", Row(215, 160, 80), 80);
        gui.Label(Row(35, 204, 200), "Suspension Hard Point Settings:");
        DrawField(gui, Field.HardPointSpring, "HardPointSpring:", Row(15, 226, 120), 100);
        DrawField(gui, Field.HardPointDamper, "HardPointDamper:", Row(150, 226, 120), 100);
        DrawField(gui, Field.HardPointBounciness, "HardPointBounciness:", Row(15, 270, 130), 100);
        DrawField(gui, Field.HardPointContactDistance, "HardPointContactDistance:", Row(150, 270, 160), 100);
    }

    private void DrawField(Gui gui, Field field, string label, GuiArea labelArea, float width)
    {
        // A ref into the shared array, so the edit lands where ApplyToAll looks; a loaded text can
        // be null and is shown as empty.
        ref var text = ref _textValue[(int)field];
        gui.Label(labelArea, label);
        text = gui.TextField(Row(labelArea.X, labelArea.Y + RowPitch, width), text ?? "", field.ToString());
    }

    private void DrawSlider(Gui gui, Slider slider, string label, float y)
    {
        ref var value = ref _values[(int)slider];
        gui.Label(Row(15, y, 200), label);
        value = gui.Slider(Row(15, y + RowPitch, 290), value, -SliderReach, SliderReach, slider.ToString());
        // Drawn after the slider, so the number is the one it has just returned.
        gui.Label(Row(205, y, 95), value.ToString(CultureInfo.CurrentCulture));
    }
}
