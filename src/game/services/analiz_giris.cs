/*
 * Draws a split screen with a scrolling log in one half and a column of buttons in the other.
 * Describe picks the halves from the screen's shape and hands them to DrawLog and DrawButtons,
 * each of which keeps its own scroll position between calls. A pressed button runs its paired
 * method, which ends in ReportErased.
 */
namespace TwinRuts.Game.Services;

/// <summary>The analytics test screen: five buttons and a log. The service is gone, so each button only says so.</summary>
public class analiz_giris : GuiPanel
{
    /// <summary>The most characters that the log on the screen keeps.</summary>
    public const int kMaxLogSize = 16382;
    /// <summary>
    /// Far beyond the height of the log's text, so that the view is asked for its very end.
    /// </summary>
    private const float ScrolledToEnd = 2147483648;
    private const float Margin = 24;
    private const float ButtonHeight = 72;

    public GuiSkin skin = new();

    private readonly (string Caption, Action Press)[] buttons;
    private Vector2 controlsScrollViewVector;
    private Vector2 scrollViewVector;
    private bool UIEnabled = true;
    private string logText = "";

    /// <summary>
    /// The list is built here because a field initialiser cannot refer to the instance's own
    /// methods.
    /// </summary>
    public analiz_giris() =>
        buttons = [
            ("Log Login", AnalyticsLogin),
            ("Log Progress", AnalyticsProgress),
            ("Log Score", AnalyticsScore),
            ("Log Group Join", AnalyticsGroupJoin),
            ("Log Level Up", AnalyticsLevelUp),
        ];

    /// <summary>Stands where the service was started.</summary>
    public void InitialiseAnalytics() => Log.Debug(Erased.Analytics);

    public void AnalyticsLogin() => ReportErased("login");

    public void AnalyticsProgress() => ReportErased("progress");

    public void AnalyticsScore() => ReportErased("score");

    public void AnalyticsGroupJoin() => ReportErased("group-join");

    public void AnalyticsLevelUp() => ReportErased("level-up");

    public void EnableUI() => UIEnabled = true;

    /// <summary>
    /// Hides the buttons only: the log is still drawn, and Escape still quits.
    /// </summary>
    public void DisableUI() => UIEnabled = false;

    /// <summary>Appends a line to the log on the screen, dropping the oldest lines to make room.</summary>
    public void DebugLog(string s)
    {
        Log.Debug(s);
        logText += s + "\n";
        // The text ends in a line break, so each pass finds one and removes at least a character.
        // A single line of 16382 characters makes 16383 with its break, and is dropped whole.
        while (logText.Length > kMaxLogSize)
            logText = logText[(logText.IndexOf('\n') + 1)..];
        scrollViewVector.Y = ScrolledToEnd;
    }

    protected override void OnStart() => Log.Debug(Erased.Analytics);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Game.Quit();
    }

    protected override void Describe(Gui gui)
    {
        gui.Skin = skin;
        Log.Debug(Erased.Analytics);
        var (width, height) = (Game.ScreenSize.X, Game.ScreenSize.Y);
        // A 1080 by 1920 screen has the log in its lower 960; a square one counts as wide and has
        // it on the right.
        var upright = width < height;
        DrawLog(gui, upright ? new(0, height / 2, width, height / 2) : new(width / 2, 0, width / 2, height));
        if (UIEnabled)
            DrawButtons(gui, upright ? new(0, 0, width, height / 2) : new(0, 0, width / 2, height));
    }

    private void DrawLog(Gui gui, GuiArea area)
    {
        var textHeight = gui.HeightOf(logText);
        gui.Box(area);
        scrollViewVector = gui.OpenScrollView(area, scrollViewVector, textHeight + 2 * Margin);
        gui.Label(new(Margin, Margin, area.Width - 2 * Margin, textHeight), logText);
        gui.CloseScrollView();
    }

    private void DrawButtons(Gui gui, GuiArea area)
    {
        // Five buttons need 24 + 5 * 96 = 504; the last ends at 480, which leaves one margin below
        // it.
        const float pitch = ButtonHeight + Margin;
        controlsScrollViewVector = gui.OpenScrollView(
            area,
            controlsScrollViewVector,
            Margin + buttons.Length * pitch
        );
        for (var i = 0; i < buttons.Length; i++)
        {
            var place = new GuiArea(Margin, Margin + i * pitch, area.Width - 2 * Margin, ButtonHeight);
            if (gui.Button(place, buttons[i].Caption))
                buttons[i].Press();
        }
        gui.CloseScrollView();
    }

    /// <summary>
    /// Writes to Log alone; the text on the screen grows only through DebugLog.
    /// </summary>
    private void ReportErased(string eventName) =>
        Log.LogInformation("No {Event} event is sent. {Reason}", eventName, Erased.Analytics);
}
