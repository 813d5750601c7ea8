/*
 * Checks how the menu moves between its screens. Two values steer it: Ekran, the depth, and
 * DevamDegeri, the choice made, with -1 for none. The two tables set this pair directly and call
 * DevamEtt or Backk, then compare the new pair and the panels switched on or off. The other tests
 * press real buttons, to check what the race options store and that the start screen can still be
 * reached.
 */
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Tests.Game.LegacyFrontend;

public sealed class ScreenTests : LegacyTest
{
    /// <summary>
    /// The value of oyun_modu as long as no mode has been started.
    /// </summary>
    private const int Nothing = 0;

    /// <summary>
    /// Time attack, choice 1, takes two steps: depth 1 opens the race options without storing a
    /// mode, and depth 2 stores mode 3 and loads. Career, choice 0, goes from depth 0 straight to
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1, "Modes", Nothing, false)]
    [InlineData(0, 0, 3, "Modes, Career map", Nothing, false)]
    [InlineData(1, 0, 3, "Career map", Nothing, false)]
    [InlineData(3, 0, 3, "", 1, true)]
    [InlineData(1, 1, 2, "Race options", Nothing, false)]
    [InlineData(2, 1, 3, "", 3, true)]
    [InlineData(1, 2, 3, "Race options", Nothing, false)]
    [InlineData(3, 2, 3, "", 5, true)]
    [InlineData(1, 3, 2, "Lobby", 8, false)]
    [InlineData(2, 3, 2, "", Nothing, false)]
    [InlineData(2, 31, 2, "", Nothing, false)]
    [InlineData(1, -1, 1, "", Nothing, false)]
    public void Continue(int depth, int choice, int newDepth, string opened, int mode, bool loads)
    {
        var menu = Driver.StartLegacyMenu().Find<mainMenu1>();
        (menu.Ekran, menu.DevamDegeri) = (depth, choice);
        menu.DevamEtt();
        Assert.Equal((newDepth, choice), (menu.Ekran, menu.DevamDegeri));
        Assert.Equal((opened, mode), (Names(menu, on: true), this["oyun_modu"]));
        // The scene changes only on the next frame, so the menu's own values have to be checked
        // before this.
        Driver.Frames();
        Assert.Equal(loads ? 2 : 0, Driver.Scene.BuildIndex);
    }

    /// <summary>
    /// Going back to depth 0 clears the choice to -1, while a stop at depth 1 or 2 keeps it,
    /// because the next Continue depends on it.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, -1, "")]
    [InlineData(1, 2, 0, -1, "Modes")]
    [InlineData(2, 1, 0, -1, "Race options")]
    [InlineData(3, 2, 0, -1, "Race options")]
    [InlineData(3, 0, 1, 0, "Career map")]
    [InlineData(2, 3, 1, 3, "Lobby")]
    [InlineData(2, 32, 1, 32, "Lobby")]
    [InlineData(3, 30, 2, 30, "")]
    [InlineData(3, 31, 2, 31, "Tournament panel")]
    [InlineData(3, 32, 2, 32, "Friend panel")]
    public void Back(int depth, int choice, int newDepth, int newChoice, string closed)
    {
        var menu = Driver.StartLegacyMenu().Find<mainMenu1>();
        // With all panels switched on first, the ones found off afterwards are those that Backk
        // closed.
        foreach (var panel in Panels(menu))
            panel.Active = true;
        (menu.Ekran, menu.DevamDegeri) = (depth, choice);
        menu.Backk();
        Assert.Equal((newDepth, newChoice, closed), (menu.Ekran, menu.DevamDegeri, Names(menu, on: false)));
    }

    [Fact]
    public void OnlyATimeAttackHasADifficultyAndOnlyThatOutlastsAStart()
    {
        // Fog is pressed after Night and must replace it, so a single weather value is left.
        Driver
            .StartLegacyMenu()
            .PressEach("Play", "Time attack", "Continue", "Night", "Fog", "Manual", "Hard");
        Assert.Equal("TIME ATTACK", Driver.Read("Heading"));
        Assert.Equal([2, 4, 1, 2], Stored("zamana_karsi", "hava_sart", "vites", "zorluk"));
        Assert.Equal((true, false), (Menu.sisliİmage.Active, Menu.gunesliİmage.Active));

        Driver.PressEach("Back", "Play", "Free mode", "Continue");
        Assert.Equal("FREE MODE", Driver.Read("Heading"));
        Assert.Equal((true, false), (Driver.CanPress("Manual"), Driver.CanPress("Hard")));

        // Reloading the menu resets the mode, weather and gearbox keys to 1, 1 and 0 but leaves
        // zorluk at 2.
        Restart();
        Assert.Equal([1, 1, 0, 2], Stored("zamana_karsi", "hava_sart", "vites", "zorluk"));
        Assert.True(Menu.zorİmage.Active);
    }

    [Fact]
    public void TheLobbyCanBeEnteredAgainAfterAKindOfGameWasChosen()
    {
        Driver
            .StartLegacyMenu()
            .PressEach("Play", "Multiplayer", "Continue", "Tournament", "Back", "Continue");
        Assert.InRange(Numbers.Parse(Driver.Read("Lobby number")), 500, 852);
    }

    [Fact]
    public void NoOrderOfPressesLeavesThePlayerWithoutAWayBackToTheStartScreen()
    {
        // These buttons would end the menu session or wipe the profile, so the random presses
        // leave them out.
        string[] leaving = ["Start", "Confirm", "Quit"];
        // The fixed seed repeats the same 480 presses in each run, so a failure can be reproduced.
        var dice = new RandomSource(7);
        Driver.StartLegacyMenu(("Money", 60000), ("Gold", 2300));
        for (var round = 0; round < 40; round++)
        {
            for (var press = 0; press < 12; press++)
            {
                // The controls are gathered anew for each press, since the one before may have
                // opened or closed a screen.
                Driver.Press(
                    dice.Pick(Driver.Controls.FindAll(control => !leaving.Contains(control.Owner.Name)))
                );
                Driver.Frames();
            }
            for (var back = 0; back < 5; back++)
                Driver.Tap(Key.Escape);
            // Vehicles browsed but not chosen must give way to the selected one once the player is
            // back.
            Assert.True(Menu.Araclar.Child(this["varsayilan"]).Active);
            Driver.PressEach("Play", "Continue", "Level 1", "Back", "Back");
        }
    }

    /// <summary>
    /// The order here is the order of the names in the expected texts, such as "Modes, Career map".
    /// </summary>
    private static SceneObject[] Panels(mainMenu1 menu) =>
        [menu.DevamEt, menu.Kariyerr, menu.DevamEt2, menu.DevamEt3, menu.DevamEt4, menu.DevamEt5];

    private static string Names(mainMenu1 menu, bool on) =>
        string.Join(", ", Panels(menu).Where(panel => panel.Active == on).Select(panel => panel.Name));
}
