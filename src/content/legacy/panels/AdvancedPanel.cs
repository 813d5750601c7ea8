using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The six steppers of the advanced settings. Each tick is the word for its value.</summary>
internal static class AdvancedPanel
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var (panel, background) = canvas.AddSidePanel("Advanced", new(1700, 780), menu.AdvancedBack);
        (menu.Advanced, menu.AdvancedBackroundPanel) = (panel, background);

        menu.kontrol_obje_anti = AddStepper(
            0,
            "Smoothing",
            Icons.Star,
            menu.antialiasing,
            "OFF",
            "2X",
            "4X",
            "8X"
        );
        menu.kontrol_obje = AddStepper(1, "Controls", Icons.Helmet, menu.gelismis, "PEDALS", "TILT", "WHEEL");
        menu.kontrol_obje_golge = AddStepper(
            2,
            "Shadows",
            LegacyIcons.Sun,
            menu.golge_ayar,
            "OFF",
            "NEAR",
            "FAR",
            "FARTHEST"
        );
        menu.kontrol_kamera_mesafe = AddStepper(
            3,
            "Camera",
            Icons.Video,
            menu.kamera_mesafe,
            "NEAR",
            "MIDDLE",
            "FAR"
        );
        menu.kontrol_kamera_particles = AddStepper(
            4,
            "Particles",
            Icons.Burst,
            menu.particles_fonk,
            "OFF",
            "ON"
        );
        menu.kontrol_kamera_titresim = AddStepper(
            5,
            "Vibration",
            Icons.Bolt,
            menu.titresim_fonk,
            "OFF",
            "ON"
        );

        var foot = At.Bottom(0, 46, 438, 104);
        panel.AddButton(
            "Reset",
            "RESET",
            foot.InRow(0, 2, 24),
            Tone.Orange,
            menu.reset_gelismis,
            Icons.Restart
        );
        panel.AddButton(
            "Save",
            "SAVE",
            foot.InRow(1, 2, 24),
            Tone.Green,
            InTurn(menu.kaydet_gelismis, menu.AdvancedBack),
            Icons.Tick
        );

        SceneObject AddStepper(int place, string name, Sprite icon, Action<int> step, params string[] values)
        {
            var row = panel.AddSettingRow(name, icon, At.Top(0, 100, 790, 150).InGrid(place, 2, 3, 18));
            row.AddIconButton(
                $"{name} down",
                Icons.ArrowLeft,
                At.Right(340, 0, 80, 92),
                Tone.Blue,
                () => step(mainMenu1.StepDown)
            );
            row.AddIconButton(
                $"{name} up",
                Icons.ArrowRight,
                At.Right(20, 0, 80, 92),
                Tone.Blue,
                () => step(mainMenu1.StepUp)
            );
            var ticks = row.AddGroup("Ticks", At.Right(108, 0, 224, 70));
            foreach (var value in values)
                ticks.AddTitle($"{name} value", value, At.Fill(), 42, Tone.Gold).Owner.Hidden();
            return ticks;
        }
    }
}
