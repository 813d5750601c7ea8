namespace TwinRuts.Playtest;

// The proof that a screen has a way out: the monkey finds the main screen from it.
public sealed partial class Monkey
{
    private const int MostPressesToHome = 80;

    /// <summary>Longer than any stretch without a button: a race's intro, or a crash and its ending.</summary>
    private const float LongestWithoutControls = 40;

    private bool IsHome => Game.Scene.BuildIndex == 0 && driver.CanPress("Play");

    private void FindWayHome()
    {
        Note("look for the way home");
        Game.Input.ReleaseAll();
        Game.ScreenSize = ScreenSizes[0];
        driver.Frames();
        for (List<Control> tried = []; !IsHome; )
        {
            if (tried.Count == MostPressesToHome || !WaitForControls())
                throw new PlaytestFailure(
                    $"No way out of {Game.Scene.Name}. Within reach: {string.Join(", ", driver.Buttons)}."
                );
            var control = Choose(
                driver.Controls,
                next => PromiseOfExit(next) / MathF.Pow(3, tried.Count(next.Equals))
            );
            tried.Add(control);
            Note($"leave by {control.Owner.Path}");
            driver.Press(control);
            Wait(0.5f);
        }
        coverage.Count("checks", "way home found");
    }

    private bool WaitForControls()
    {
        for (var waited = 0; waited < LongestWithoutControls && driver.Controls.Count == 0; waited++)
            Wait(1);
        return driver.Controls.Count > 0;
    }

    private static float PromiseOfExit(Control control) =>
        control switch
        {
            { Owner.Name: "Resume" or "Restart" } => 1,
            { Key: Key.Escape } or { Owner.Name: "Menu" or "Give up" } => 1000,
            { Key: Key.Enter } => 30,
            _ => 1,
        };
}
