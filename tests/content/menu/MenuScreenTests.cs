/*
 * Visits the menu screens by pressing a comma-separated list of buttons from the main one, and
 * checks the layout, the way back and the effect of every button. Reach starts a new game for each
 * visit, so what one press buys or opens cannot affect the next check. StateOf turns a screen into
 * text, so two states can be compared as strings.
 */
using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Content.Menu;

/// <summary>What must hold on every screen of the menu.</summary>
public sealed class MenuScreenTests
{
    private static readonly Vector2[] Windows = [new(1024, 768), new(1280, 720), new(2560, 1080)];

    /// <summary>The way to each screen from the main one.</summary>
    // csharpier-ignore
    public static TheoryData<string> Screens { get; } =
    [
        "", "Play", "Play,Endless", "Play,Unlock Battle", "Play,Missions", "Play,Missions,Mission 1", "Records",
        "Garage", "Garage,Previous", "Garage,Previous,Buy", "Garage,Upgrade Engine", "Garage,Wheels,Next wheels",
        "Garage,Stickers,4stick", "Garage,Parts,0ek_parca", "Drivers,Next", "Drivers,Previous,Previous,Previous,Hire",
        "Settings", "Settings,Report a problem", "Shop", "Records,More money,Drive", "Lucky", "Lucky,Collect,Lucky", "More",
        "Multiplayer", "Multiplayer,CloseNotice", "Multiplayer,CloseNotice,Friend duel", "Multiplayer,CloseNotice,Quick match",
        "Multiplayer,CloseNotice,Quick match,Unlock Pro", "Multiplayer,CloseNotice,Quick match,Rookie",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ButtonsFitEveryWindowWithoutOverlappingAndEscapeLeadsHome(string way)
    {
        foreach (var window in Windows)
        {
            using var driver = Reach(way, window);
            var buttons = driver
                .Controls.OfType<Button>()
                .Select(button => (button.Owner.Path, Area: AreaOf(button)))
                .ToList();
            foreach (var (index, (path, area)) in buttons.Index())
            {
                // An area equals its intersection with the window only when it lies wholly inside.
                Assert.True(
                    area == area.Intersect(new Box(Vector2.Zero, window)),
                    $"{path} is cut off at {window}"
                );
                // Looking only at later buttons compares each pair once and keeps a button from
                // being compared with itself.
                Assert.DoesNotContain(buttons.Skip(index + 1), other => !other.Area.Intersect(area).IsEmpty);
            }

            // Presses beyond those needed to get back must leave the main screen open, as shorter
            // ways get four as well.
            for (var presses = 0; presses < 4; presses++)
                driver.Tap(Key.Escape);
            Assert.True(driver.CanPress("Play") && driver.Find<Mainmenu>().Arabalar.Active);
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonDoesSomething(string way)
    {
        // This game only supplies the list of controls. Each button is pressed in a game of its
        // own, as a press may change the screen.
        using var first = Reach(way, Windows[1]);
        var pressedOnTheWay = way.Split(',');
        foreach (var (index, control) in first.Controls.Index())
        {
            // The tab or the item that is open already has nothing more to do.
            if (
                control is not Button
                || control.Owner.Name == "Upgrades"
                || (way.StartsWith("Garage") && pressedOnTheWay.Contains(control.Owner.Name))
            )
                continue;
            using var driver = Reach(way, Windows[1]);
            var before = StateOf(driver);
            // The same way leads to the same controls in the same order, so the index finds the
            // matching button in the new game.
            driver.Press(driver.Controls[index]);
            driver.Frames();
            Assert.True(before != StateOf(driver), $"{control.Owner.Path} does nothing");
        }
    }

    private static GameDriver Reach(string way, Vector2 window)
    {
        var driver = new GameDriver { FramesPerSecond = 10 };
        driver.Game.ScreenSize = window;
        // Removing empty entries makes the empty way press nothing and stay on the main screen.
        driver.StartAtMainScreen().PressEach(way.Split(',', StringSplitOptions.RemoveEmptyEntries));
        // Gives the screen a second to settle before it is measured.
        driver.Play(1);
        return driver;
    }

    private static Box AreaOf(Button button)
    {
        var placement = button.Owner.Get<UiRect>().Placement;
        return placement.Area.Transformed(placement.ToScreen);
    }

    /// <summary>
    /// Holds the paths of visible elements, label texts, model paths and the quit request. A
    /// changed price or a request to quit counts as an effect, but an element that merely moves or
    /// changes colour does not.
    /// </summary>
    private static string StateOf(GameDriver driver) =>
        string.Join(
            '|',
            driver
                .Game.Ui.VisibleElements()
                .ToArray()
                .Where(placed => !placed.Placement.VisibleArea.IsEmpty)
                .Select(placed => placed.Element.Owner.Path + (placed.Element as Label)?.Text)
        )
        + string.Join('|', driver.Scene.FindAll<MeshRenderer>().Select(model => model.Owner.Path))
        + driver.Game.QuitRequested;
}
