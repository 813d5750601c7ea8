/*
 * Builds the settings dialog as a grid of eight places and ties its controls to handlers in
 * Mainmenu. AddRow makes a named row and returns an empty group at its right, which AddCycler,
 * AddVolume, AddThrottle or AddPedals then fills. The controls keep no values themselves: their
 * labels, lights and layouts go into menu fields for the menu to update. SAVE runs save_settings
 * and then Back1, while the close button runs Back1 and then Settings_change.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The settings, and the links. Saving keeps the changes; closing drops them.</summary>
internal static class SettingsDialog
{
    /// <summary>
    /// This is also the length of menu.sound_Bar and menu.music_Bar, so code that indexes them must
    /// stay within 0 to 5.
    /// </summary>
    private const int VolumeSteps = 6;

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var dialog = canvas.AddDialog("Settings screen", "SETTINGS", 1620, 800);
        menu.AyarlarPanel = dialog.WithClose(InTurn(menu.Back1, menu.Settings_change)).Root;
        var body = dialog.Body;

        // The handlers named "left" are the ones that step up.
        menu.Graphic_text = AddCycler(
            AddRow(body, 0, "Graphics", Icons.Star),
            menu.graphics_right,
            menu.graphics_left
        );
        menu.sound_Bar = AddVolume(AddRow(body, 1, "Sound", Icons.Sound), menu.sound_Right, menu.sound_Left);
        menu.Shadow_text = AddCycler(
            AddRow(body, 2, "Shadows", Icons.EmptyStar),
            menu.shadow_right,
            menu.shadow_left
        );
        menu.music_Bar = AddVolume(AddRow(body, 3, "Music", Icons.Music), menu.music_Right, menu.music_Left);
        menu.Effect_text = AddCycler(
            AddRow(body, 4, "Effects", Icons.Burst),
            menu.effect_right,
            menu.effect_left
        );
        AddThrottle(AddRow(body, 5, "Auto gas", Icons.Bolt), menu);
        // The links take place 6 directly, without a named row around them, which is why the
        // pedals are at 7.
        AddLinks(body.AddGroup("Links", RowSpot(6)), menu);
        AddPedals(AddRow(body, 7, "Pedals", Icons.Brake), menu);
        body.AddButton(
            "Save",
            "SAVE",
            At.Bottom(0, 36, 420, 120),
            Tone.Green,
            InTurn(menu.save_settings, menu.Back1),
            Icons.Tick
        );
    }

    /// <summary>
    /// Two columns by four rows give places 0 to 7, and all are taken. They need 2 × 756 + 18 =
    /// 1530 of the dialog's 1620 in width and 4 × 116 + 3 × 18 = 518 in height, so a ninth row
    /// needs a new layout.
    /// </summary>
    private static Spot RowSpot(int place) => At.Top(0, 92, 756, 116).InGrid(place, 2, 4, 18);

    /// <summary>Adds a row with its name, and returns the place of its control.</summary>
    private static SceneObject AddRow(SceneObject body, int place, string name, Sprite icon)
    {
        var row = body.AddWell($"{name} row", RowSpot(place));
        row.AddImage("Icon", icon, At.Left(20, 0, 68, 68));
        row.AddTitle("Title", name.ToUpperInvariant(), At.Left(102, 0, 220, 80), 38).AlignLeft();
        return row.AddGroup(name, At.Right(18, 2, 410, 82));
    }

    private static Label AddCycler(SceneObject place, Action lower, Action raise)
    {
        AddSteppers(place, Icons.ArrowLeft, lower, Icons.ArrowRight, raise);
        // The inset of 96 on both sides keeps the text clear of the stepper buttons, which are 82
        // wide.
        return place.AddTitle("Level", "", At.Fill(96, 0, 96, 0), 42, Tone.Gold);
    }

    private static SceneObject[] AddVolume(SceneObject place, Action lower, Action raise)
    {
        AddSteppers(place, Icons.Minus, lower, Icons.Plus, raise);
        // Light 0 is the shortest. The array holds the inner lights and not their sockets, so
        // switching one off leaves its hollow socket in view.
        return [.. Enumerable.Range(0, VolumeSteps).Select(AddLight)];

        SceneObject AddLight(int step)
        {
            // The sockets grow by 8 a step, from 30 to 70. Side by side they take 6 × 30 + 5 × 7 =
            // 215 of the 246 left between the two buttons.
            var socket = At.Bottom(0, 6, 30, 30 + 8 * step).InRow(step, VolumeSteps, 7);
            return place
                .AddImage("Socket", Plates.Hollow(Tone.Navy, 9), socket)
                .Owner.AddImage("Light", Plates.Inlay(Tone.Gold, 6), At.Fill(3))
                .Owner;
        }
    }

    private static void AddSteppers(SceneObject place, Sprite down, Action lower, Sprite up, Action raise)
    {
        place.AddIconButton("Lower", down, At.Left(0, 0, 82, 82), Tone.Blue, lower);
        place.AddIconButton("Raise", up, At.Right(0, 0, 82, 82), Tone.Blue, raise);
    }

    private static void AddThrottle(SceneObject place, Mainmenu menu)
    {
        place.AddCaption("Text", "Drives on unless you brake", At.Fill(0, 0, 100, 0), 27);
        var box = place.AddPlate("Switch", At.Right(0, 0, 82, 82), Tone.Slate);
        // Only the tick goes into the menu field, so hiding it leaves the plate in place to be
        // pressed.
        menu.acceleration = box.AddImage("Tick", Icons.GreenTick, At.Fill(6)).Owner;
        box.MakeButton(menu.acce_set);
    }

    private static void AddPedals(SceneObject place, Mainmenu menu)
    {
        // A side of 1 is right and -1 is left, and the brake takes the side opposite the gas. The
        // two layouts fill the same space and neither is hidden here, so the menu has to show one
        // at a time through sol and sag.
        menu.sol = AddLayout("Usual", gasSide: 1);
        menu.sag = AddLayout("Swapped", gasSide: -1);
        place.AddIconButton("Swap", Icons.Restart, At.Right(0, 0, 82, 82), Tone.Blue, menu.brake_set);

        SceneObject AddLayout(string name, int gasSide)
        {
            var layout = place.AddGroup(name, At.Fill(0, 0, 96, 0));
            AddPedal(layout, "BRAKE", -gasSide, Tone.Red);
            AddPedal(layout, "GAS", gasSide, Tone.Green);
            return layout;
        }

        static void AddPedal(SceneObject layout, string text, int side, Tone tone) =>
            layout
                .AddImage(text, Plates.Inlay(tone, 14), At.Centre(78 * side, 0, 144, 58))
                .Owner.AddTitle("Text", text, At.Fill(10), 32);
    }

    private static void AddLinks(SceneObject row, Mainmenu menu)
    {
        List<(string Name, Sprite Icon, Action Open)> links =
        [
            ("Report a problem", Icons.Warning, () => ReportDialog.Open(menu)),
        ];
        // A link that is not set for this game gets no button. The report entry is present in any
        // case, so the count is 1 to 3 and the division below cannot be by zero.
        if (Links.Privacy.IsSet(menu.Game))
            links.Add(("Privacy", Icons.Info, menu.privacy_policy));
        if (Links.StorePage.IsSet(menu.Game))
            links.Add(("Rate", Icons.Star, menu.playe_gonder));

        // One link is capped at 520, two get 756 / 2 - 10 = 368 and three get 242. Three with
        // their gaps take 3 × 242 + 2 × 14 = 754, which still fits the row of 756.
        var width = MathF.Min(520, 756f / links.Count - 10);
        foreach (var (place, (name, icon, open)) in links.Index())
            row.AddButton(
                name,
                name.ToUpperInvariant(),
                At.Centre(0, 0, width, 84).InRow(place, links.Count, 14),
                Tone.Slate,
                open,
                icon
            );
    }
}
