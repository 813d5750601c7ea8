/*
 * Builds the options screen with four groups of choices on the right, a card for the track on the
 * left, and the start button. AddOptions has to run first on the empty screen, because both the
 * menu and AddGroup count the screen's children. Each option calls the menu when pressed, and its
 * highlight is kept in one of the menu's fields. The key legend shares the place of the last group
 * and shows when the difficulty is not on offer.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Menu.Pictures;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>
/// The options of a time attack or of free mode. The menu finds the difficulty and the heading by their
/// places among the children: each group of options is two of them, and the header follows.
/// </summary>
internal static class RaceOptionsScreen
{
    private const string Note = "Your choices are saved, but this track drives the same in all of them.";
    /// <summary>
    /// Must equal the number of groups that AddOptions makes; it divides the column and also gives
    /// the key legend the last place.
    /// </summary>
    private const int Groups = 4;
    /// <summary>
    /// Shared by caption and tiles: the caption ends at 36 + 270 = 306, which leaves 24 before the
    /// first tile at 330.
    /// </summary>
    private const float CaptionWidth = 330;

    private static readonly Sprite[] Dials =
    [
        LegacyIcons.Dial(0, Tone.Green),
        LegacyIcons.Dial(1, Tone.Gold),
        LegacyIcons.Dial(2, Tone.Red),
    ];

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var screen = menu.DevamEt2 = canvas.AddShield("Race options").Hidden();
        // The four groups take the children 0 to 7, which makes the header number 8. Adding
        // anything before them would shift the places the menu relies on.
        AddOptions(screen, menu);
        screen.AddHeader("", menu.Backk);
        menu.üstzamanakarsi = screen.AddWording("TIME ATTACK");
        menu.üstserbestmod = screen.AddWording("FREE MODE");
        AddTrack(screen.AddPanel("Track", At.Centre(-610, -40, 540, 828)).PoppingIn(), menu);
        AddKeys(screen.AddPanel("Keys", SpotOf(Groups - 1)));
        screen.AddCaption("Note", Note, At.Centre(0, -498, 1700, 44), 30);

        void AddKeys(SceneObject panel)
        {
            // The legend lies in the same spot as the difficulty group, so it shows just while the
            // child at TimeAttackChoices is inactive.
            panel.ShownWhile(() => !screen.Child(mainMenu1.TimeAttackChoices).Active);
            DrivingControls.AddLegend(panel, At.Centre(0, 0, 1140, 144));
        }
    }

    private static void AddOptions(SceneObject screen, mainMenu1 menu)
    {
        var time = AddGroup(screen, "TIME OF DAY");
        menu.gunduzİmage = AddOption(time, "Day", LegacyIcons.Sunrise, menu.Gunduz);
        menu.geceİmage = AddOption(time, "Night", LegacyIcons.Moon, menu.Gece);

        var weather = AddGroup(screen, "WEATHER");
        menu.gunesliİmage = AddOption(weather, "Sun", LegacyIcons.Sun, menu.Gunesli);
        menu.yagmurluİmage = AddOption(weather, "Rain", LegacyIcons.Rain, menu.Yagmurlu);
        menu.karliİmage = AddOption(weather, "Snow", LegacyIcons.Snowflake, menu.Karli);
        menu.sisliİmage = AddOption(weather, "Fog", LegacyIcons.Fog, menu.Sisli);

        var gearbox = AddGroup(screen, "GEARBOX");
        menu.otomatikİmage = AddOption(gearbox, "Automatic", LegacyIcons.AutomaticGears, menu.Otomatik);
        menu.manuelİmage = AddOption(gearbox, "Manual", LegacyIcons.ManualGears, menu.Manuel);

        var difficulty = AddGroup(screen, "DIFFICULTY");
        // The array is in the order of the stored difficulty, 0 to 2, and each element is also
        // stored in its menu field on the way.
        SceneObject[] grades =
        [
            menu.kolayİmage = AddOption(difficulty, "Easy", Dials[0], menu.Kolay),
            menu.normalİmage = AddOption(difficulty, "Normal", Dials[1], menu.Normal),
            menu.zorİmage = AddOption(difficulty, "Hard", Dials[2], menu.Zor),
        ];

        // Every start of the menu stores the first option of each group, but keeps the difficulty.
        menu.gunduzİmage.Active = menu.gunesliİmage.Active = menu.otomatikİmage.Active = true;
        // Clamping keeps an odd stored value from going outside the array: 5 lights "Hard" and -1
        // lights "Easy".
        grades[Math.Clamp(menu.Game.Store.GetInt(LegacyKeys.Difficulty), 0, grades.Length - 1)].Active = true;
    }

    /// <summary>
    /// Four panels of 192 with three gaps of 20 make 828, the height of the track card, and both
    /// are centred at -40.
    /// </summary>
    private static Spot SpotOf(int group) => At.Centre(286, -40, 1190, 192).InColumn(group, Groups, 20);

    /// <summary>Adds a panel with a caption, and over it the holder of its options, which is returned.</summary>
    private static SceneObject AddGroup(SceneObject screen, string caption)
    {
        // Each group adds two children, so half the count is the next place: 0, 2, 4 and 6
        // children give 0, 1, 2 and 3.
        var spot = SpotOf(screen.ChildCount / 2);
        screen
            .AddPanel(caption, spot)
            .AddTitle("Caption", caption, At.Left(36, 0, CaptionWidth - 60, 80), 44)
            .AlignLeft();
        return screen.AddGroup("Options", spot);
    }

    private static SceneObject AddOption(SceneObject group, string name, Sprite icon, Action choose)
    {
        // The number of options already in the group is the new one's place. Four tiles of 186
        // with gaps of 28 end at 330 + 828 = 1158 of the panel's 1190, so the weather group is
        // full.
        var spot = At.Left(CaptionWidth, 0, 186, 140).InRow(group.ChildCount, 4, 28);
        return group.AddTile(name, icon, spot, Tone.Blue, choose).Owner.AddHighlight();
    }

    private static void AddTrack(SceneObject card, mainMenu1 menu)
    {
        // The card takes the map of the first race whatever level is stored, and does not change
        // afterwards.
        var map = MapPosters.Of(LegacyScenes.MapAt(LegacySceneIndex.FirstRace));
        card.AddImage("Picture", map.Picture, At.TopBand(16, 470, 16));
        card.AddPlate("Band", At.TopBand(440, 92, -6), map.Tone)
            .AddTitle("Map", map.Name.ToUpperInvariant(), At.Fill(24, 6, 24, 10), 52);
        card.AddCaption("About", map.Description, At.TopBand(548, 100, 40), 34);
        card.AddGoButton("Start", At.Bottom(0, 32, 470, 128), menu.DevamEtt);
    }
}
