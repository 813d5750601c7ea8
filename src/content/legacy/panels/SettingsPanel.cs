/*
 * Builds the settings panel and gives the menu the objects that it has to change later, so the
 * menu's handlers do the work and nothing is looked up here. Add makes the panel first, then a row
 * for each setting through AddRow, which captures that panel. A control goes into the right-hand
 * ControlSpot of each row, and two buttons close the panel at its foot.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The settings: sound, music, quality and the flag, and the ways to the advanced panel and to a reset.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// Divides the column in AddRow, so it must match the number of rows that Add makes, whose
    /// places run from 0 to 3.
    /// </summary>
    private const int Rows = 4;

    private static readonly Spot ControlSpot = At.Right(16, 0, 360, 84);

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var (panel, background) = canvas.AddSidePanel("Settings", new(1000, 780), menu.SettingsBack);
        (menu.SettinsPanel, menu.SettinsBackroundPanel) = (panel, background);

        menu.dr = AddRow(0, "Quality", Icons.Star)
            .AddDropDown("Quality", ["LOW", "MEDIUM", "HIGH", "CUSTOM"], ControlSpot);
        menu.dr.Changed += menu.QualityChange;
        menu.Dropdown = menu.dr.Owner;
        (menu.soundOn, menu.soundOff) = AddSwitch(AddRow(1, "Sound", Icons.Sound), "Sound", menu.SoundOnOff);
        (menu.musicOn, menu.musicOff) = AddSwitch(AddRow(2, "Music", Icons.Music), "Music", menu.MusicOnOff);
        AddFlag(AddRow(3, "Flag", Icons.Globe), menu);

        var foot = At.Bottom(0, 46, 438, 104);
        // Two buttons of 438 and a gap of 24 make 900, the width of the setting rows above.
        panel.AddButton("Advanced", "ADVANCED", foot.InRow(0, 2, 24), Tone.Blue, menu.Advancced, Icons.Gear);
        panel.AddButton(
            "Reset profile",
            "RESET PROFILE",
            foot.InRow(1, 2, 24),
            Tone.Red,
            menu.reset_profile,
            Icons.Restart
        );

        SceneObject AddRow(int place, string name, Sprite icon) =>
            panel.AddSettingRow(name, icon, At.Top(0, 94, 900, 116).InColumn(place, Rows, 14));
    }

    private static (SceneObject On, SceneObject Off) AddSwitch(SceneObject row, string name, Action toggle)
    {
        var button = row.AddGroup(name, ControlSpot).MakeButton(toggle).Owner;
        // Both looks fill the same button, and OFF starts hidden, so ON shows until something
        // swaps the two. The stored setting is not read here.
        return (AddLook("ON", Tone.Green, Icons.Tick), AddLook("OFF", Tone.Slate, Icons.Cross).Hidden());

        SceneObject AddLook(string text, Tone tone, Sprite icon)
        {
            var look = button.AddPlate(text, At.Fill(), tone, 24);
            look.AddImage("Icon", icon, At.Right(22, 0, 44, 44));
            look.AddTitle($"{name} state", text, At.Fill(24, 8, 84, 10), 38);
            return look;
        }
    }

    private static void AddFlag(SceneObject row, mainMenu1 menu)
    {
        var button = row.AddPlate("Flag", ControlSpot, Tone.Blue).MakeButton(menu.dil_ayari).Owner;
        button.AddImage("Arrow", Icons.ArrowRight, At.Right(22, 0, 42, 42));
        // The cloth starts without a picture. The menu gets both this image and the set of flags.
        menu.dil_buton = button.AddImage("Cloth", null, At.Centre(-30, 0, 90, 90)).Owner;
        menu.dil = LegacyIcons.Flags;
    }
}
