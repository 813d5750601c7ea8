/*
 * Builds the profile entry in two steps: a form for the name, and a picture screen that is a child
 * of the same panel. SaveName settles the name, chooses picture 0 and calls menu.kayit. In the
 * picture step a press on a portrait changes the choice, and LET'S GO calls menu.foto_kayit.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>What a new player sees first: a name to type, and then a picture to choose.</summary>
internal static class ProfileScreen
{
    private const string DefaultName = "Rookie";
    private const int LongestName = 14;

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.kayit_panel = canvas.AddCountryRoad("Profile", truckAt: 0.24f).Hidden();
        AddNameStep(screen, menu);
        // The close action reads menu.fotolar when it is pressed, by which time this assignment is
        // done.
        AddPictureStep(
            menu.fotolar = screen.AddScreen(
                "Pictures",
                "CHOOSE YOUR PICTURE",
                () => menu.fotolar.Active = false
            ),
            menu
        );
    }

    private static void AddNameStep(SceneObject screen, Mainmenu menu)
    {
        screen.AddLogo(At.Top(0, 70, 1200, 280)).Tilted(3);
        var panel = screen.AddPanel("Panel", At.Centre(370, -140, 870, 540)).PoppingIn();
        var form = panel.AddGroup("Form", At.Centre(0, 0, 770, 460));
        form.AddTitle("Question", "WHO IS DRIVING?", At.TopBand(0, 90), 68, Tone.Gold);
        var field = menu.oyuncu_adi = form.AddTextField(
            "Name",
            DefaultName,
            At.Top(0, 120, 700, 116),
            LongestName
        );
        var hint = form.AddCaption("Hint", "Type your name", At.TopBand(244, 50), 30).Owner;
        hint.Add(new opacity());
        // The test is for length and not for blankness, so typing a single space already hides the
        // hint.
        hint.ShownWhile(() => field.Text.Length == 0);
        form.AddButton("Next", "NEXT", At.Bottom(0, 0, 420, 124), Tone.Green, SaveName, Icons.Play)
            .WithKey(Key.Enter);
        // QuickEntry gets the same SaveName as the button, so a name entered that way is trimmed
        // and defaulted too.
        screen.Add(new QuickEntry(field, SaveName));

        void SaveName()
        {
            // A blank name becomes "Rookie" and "  Ann " becomes "Ann". The result goes back into
            // the field, which is also menu.oyuncu_adi, before the menu is called.
            field.Text = string.IsNullOrWhiteSpace(field.Text) ? DefaultName : field.Text.Trim();
            // Choosing the first picture here means that a player who touches no portrait still
            // has one.
            menu.foto_sec(0);
            menu.kayit();
        }
    }

    private static void AddPictureStep(SceneObject step, Mainmenu menu)
    {
        step.Get<Image>().Sprite = Panoramas.Summer;
        var panel = step.AddPanel("Panel", At.Centre(0, -50, 1200, 800)).PoppingIn();
        var highlight = panel.Add(new AnaCerceveButtonController { disableColor = Color.Clear });
        // The spread runs AddPortrait at once and in order, so buttonImages[n] is the frame of
        // portrait n, the number that HighlightImage is given.
        highlight.buttonImages = [.. Portraits.All.Select(AddPortrait)];
        panel
            .AddButton(
                "Done",
                "LET'S GO",
                At.Bottom(0, 44, 480, 124),
                Tone.Green,
                menu.foto_kayit,
                Icons.Flag
            )
            .WithKey(Key.Enter);

        Image AddPortrait(Sprite portrait, int number)
        {
            // Four columns by two rows leave room for eight portraits; a row takes 4 × 264 + 3 ×
            // 16 = 1104 of the panel's 1200.
            var frame = panel.AddImage(
                $"Picture {number}",
                Plates.Glossy(Tone.Gold, 60),
                At.Top(0, 46, 264, 264).InGrid(number, 4, 2, 16)
            );
            frame.Owner.AddImage("Portrait", portrait, At.Fill(16));
            frame.Owner.MakeButton(() =>
            {
                menu.foto_sec(number);
                highlight.HighlightImage(number);
            });
            return frame;
        }
    }
}
