namespace TwinRuts.Desktop;

/// <summary>Once a second, a debug line on what the window shows. The checks in <c>.ci</c> read it.</summary>
internal sealed class StatusReport(RunningGame game)
{
    private float seconds;
    private int frames;

    public void Count(float frameSeconds)
    {
        frames++;
        seconds += frameSeconds;
        if (seconds < 1)
            return;
        var eye = Camera.Showing(game.Scene)?.Owner.Position ?? default;
        game.Log.Debug(
            $"Status: scene={game.Scene.Name} fps={(int)MathF.Round(frames / seconds)} camera_x={(int)eye.X}"
        );
        (seconds, frames) = (0, 0);
    }
}
