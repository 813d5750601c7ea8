using System.Globalization;

namespace TwinRuts.Game.Samples;

/// <summary>
/// Sets the physics timing from the text field on its object, until the scene ends. A text that is no number, or a
/// value that would crash or hang the simulation, changes nothing.
/// </summary>
public sealed class Buttondenemesil : Component
{
    public const int MostIterations = 100;

    /// <summary>In seconds. With shorter steps a frame would take longer to simulate than it lasts.</summary>
    public const float ShortestTime = 0.001f,
        LongestTime = 1;

    private string Text => Owner.Get<TextField>().Text;

    private float? Seconds =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= ShortestTime and <= LongestTime
            ? seconds
            : null;

    /// <summary>Sets the solver's iteration count.</summary>
    public void deneme()
    {
        if (Numbers.Parse(Text) is > 0 and <= MostIterations and var iterations)
            Physics.SolverIterations = iterations;
    }

    /// <summary>Sets the length of a physics step.</summary>
    public void deneme1() => Time.StepLength = Seconds ?? Time.StepLength;

    /// <summary>Sets the most time that a frame counts for.</summary>
    public void deneme2() => Time.LongestFrame = Seconds ?? Time.LongestFrame;
}
