namespace TwinRuts.Game.Shared;

/// <summary>
/// Whether the race HUD, the canvas on the object named "Canvas", is shown. It is switched only here, by the
/// method that names why: the intro, the start, the duel's stage, the finish, an empty tank, a crash, an offer,
/// the ending stage and the result. It holds nothing but the canvas, so every part of the race that needs it
/// makes its own.
/// </summary>
public readonly struct HudVisibility(Canvas canvas)
{
    /// <summary>The mission clock runs only while the HUD is shown.</summary>
    public bool IsShown => canvas.Enabled;

    /// <summary>The HUD waits for the start image, behind the intro.</summary>
    public void HideForIntro() => canvas.Enabled = false;

    /// <summary>The start image is up, and the race is on.</summary>
    public void ShowAtStart() => canvas.Enabled = true;

    /// <summary>A duel's intro stage, and the HUD, take turns.</summary>
    public void ShowBesideDuelIntro(bool introShown) => canvas.Enabled = !introShown;

    /// <summary>The finish line's slow motion plays without the HUD.</summary>
    public void HideAtFinish() => canvas.Enabled = false;

    /// <summary>The truck's last chance to reach a can plays without the HUD.</summary>
    public void HideWhileTankIsEmpty() => canvas.Enabled = false;

    /// <summary>The empty-tank wait is over, or fuel has come in during it.</summary>
    public void ShowAfterEmptyTank() => canvas.Enabled = true;

    /// <summary>The crash plays out, and the slow beat of an empty tank, without the HUD.</summary>
    public void HideForMishap() => canvas.Enabled = false;

    /// <summary>A continue offer is on the HUD.</summary>
    public void ShowOffer() => canvas.Enabled = true;

    /// <summary>The ending stage stands alone, whatever asks for the HUD meanwhile.</summary>
    public void HideForStage() => canvas.Enabled = false;

    /// <summary>A result panel is on the HUD.</summary>
    public void ShowResult() => canvas.Enabled = true;
}
