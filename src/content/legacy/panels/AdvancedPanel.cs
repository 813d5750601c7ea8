/*
 * Builds the advanced settings as a hidden side panel, with six steppers in a grid and buttons to
 * reset and save. A stepper is a row with two arrows and a group of hidden words, one for each
 * value. The arrows call the menu's method for that setting with StepDown or StepUp, and the group
 * of words is stored in a field of the menu, which has to switch on the right one. The values
 * themselves are not kept here.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The six steppers of the advanced settings. Each tick is the word for its value.</summary>
internal static class AdvancedPanel
{
    private const string Note = "Smoothing and shadows change the picture. The others are only saved.";

    private static readonly string[] Samples = ["OFF", "2X", "4X", "8X"];
    private static readonly string[] Schemes = ["PEDALS", "TILT", "WHEEL"];
    private static readonly string[] Reaches = ["OFF", "NEAR", "FAR", "FARTHEST"];
    private static readonly string[] Distances = ["NEAR", "MIDDLE", "FAR"];
    private static readonly string[] OffOn = ["OFF", "ON"];

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        // The panel and its shield are separate objects and both start hidden, so the menu needs
        // both fields to show or hide the whole.
        var (panel, background) = canvas.AddSidePanel("Advanced", new(1700, 780), menu.AdvancedBack);
        (menu.Advanced, menu.AdvancedBackroundPanel) = (panel, background);
        AddSteppers(panel.AddGroup("Steppers"), menu);
        panel.AddCaption("Note", Note, At.BottomBand(176, 50), 30);

        var foot = At.Bottom(0, 46, 438, 104);
        var (left, right) = (foot.InRow(0, 2, 24), foot.InRow(1, 2, 24));
        // Saves first and closes second. The panel's own close button calls AdvancedBack alone,
        // without the call that saves.
        var saveAndClose = InTurn(menu.kaydet_gelismis, menu.AdvancedBack);
        panel.AddButton("Reset", "RESET", left, Tone.Orange, menu.reset_gelismis, Icons.Restart);
        panel.AddButton("Save", "SAVE", right, Tone.Green, saveAndClose, Icons.Tick);
    }

    private static void AddSteppers(SceneObject grid, mainMenu1 menu)
    {
        // The order of these calls sets the places in the grid, and the order of the words sets
        // the order of the ticks. Put a new word where its value belongs, not simply at the end.
        menu.kontrol_obje_anti = Stepper("Smoothing", Icons.Star, menu.antialiasing, Samples);
        menu.kontrol_obje_golge = Stepper("Shadows", LegacyIcons.Sun, menu.golge_ayar, Reaches);
        menu.kontrol_obje = Stepper("Controls", Icons.Helmet, menu.gelismis, Schemes);
        menu.kontrol_kamera_mesafe = Stepper("Camera", Icons.Video, menu.kamera_mesafe, Distances);
        menu.kontrol_kamera_particles = Stepper("Particles", Icons.Burst, menu.particles_fonk, OffOn);
        menu.kontrol_kamera_titresim = Stepper("Vibration", Icons.Bolt, menu.titresim_fonk, OffOn);

        SceneObject Stepper(string name, Sprite icon, Action<int> step, string[] values)
        {
            // The child count is read before the row is added, so it runs from 0 to 5 and fills
            // two columns and three rows. Anything else added to the grid would push the later
            // steppers on by one place.
            var spot = At.Top(0, 100, 790, 132).InGrid(grid.ChildCount, 2, 3, 18);
            var row = grid.AddSettingRow(name, icon, spot);
            AddArrow(row, $"{name} down", Icons.ArrowLeft, 340, () => step(mainMenu1.StepDown));
            AddArrow(row, $"{name} up", Icons.ArrowRight, 20, () => step(mainMenu1.StepUp));
            // Measured from the right edge, the up arrow takes 20 to 100, the words 108 to 332 and
            // the down arrow 340 to 420. Widening one means moving the others.
            var ticks = row.AddGroup("Ticks", At.Right(108, 0, 224, 70));
            foreach (var value in values)
                ticks.AddTitle($"{name} value", value, At.Fill(), 42, Tone.Gold).Owner.Hidden();
            return ticks;
        }
    }

    private static void AddArrow(SceneObject row, string name, Sprite icon, float margin, Action step) =>
        row.AddIconButton(name, icon, At.Right(margin, 0, 80, 92), Tone.Blue, step);
}
