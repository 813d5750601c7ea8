namespace TwinRuts.Desktop;

/// <summary>Twice a second, a debug line on what the window shows. The checks in <c>.ci</c> steer by it.</summary>
public sealed class StatusReport(RunningGame game)
{
    /// <summary>The line that comes before them all, and by which the benchmark times a launch.</summary>
    public const string FirstPicture = "The first picture is on the screen";

    private const float SecondsBetweenReports = 0.5f;

    private bool begun;
    private float seconds;
    private int frames;

    internal void Count(float frameSeconds)
    {
        if (!begun)
            game.Log.Debug(FirstPicture);
        begun = true;
        frames++;
        seconds += frameSeconds;
        if (seconds < SecondsBetweenReports)
            return;
        game.Log.Debug($"Status: {Describe()}");
        (seconds, frames) = (0, 0);
    }

    private string Describe()
    {
        var eye = Camera.Showing(game.Scene)?.Owner.Position ?? default;
        var controls = game.Ui.ReachableControls().Select(pair => Describe(pair.Control, pair.Point));
        return $"scene={game.Scene.Name} fps={frames / seconds:0} time={(int)game.Time.Now} camera_x={(int)eye.X} "
            + $"size={game.ScreenSize.X}x{game.ScreenSize.Y} minimised={game.InBackground} "
            + $"controls=[{string.Join(';', controls)}]";
    }

    /// <summary>A control's name and where it is in the window, from the top left; a star marks one that is held.</summary>
    private string Describe(Control control, Vector2 point) =>
        $"{control.Owner.Name}@{point.X:0},{game.ScreenSize.Y - point.Y:0}{(control.IsPressed ? "*" : "")}";
}
