namespace TwinRuts.Game.Vehicle;

/// <summary>The piston show: four buttons, each of which starts a dance of a vehicle's four corner pistons.</summary>
public sealed partial class pistollar : Component
{
    private const int LockSeconds = 20;

    /// <summary>The pistons: front left, front right, rear left and rear right.</summary>
    public required SceneObject sol_on,
        sag_on,
        sol_arka,
        sag_arka;

    /// <summary>The objects that carry the start buttons.</summary>
    public SceneObject test1_buton = null!,
        test2_buton = null!,
        test3_buton = null!,
        test4_buton = null!;

    /// <summary>Which phases of which programs run. One program may run in several places at once.</summary>
    private readonly bool[,] running = new bool[PistonPrograms.All.Length, PistonPrograms.Phases];

    /// <summary>The two front pistons in turn.</summary>
    public void test1() => Play(0);

    /// <summary>Front right and rear left in turn.</summary>
    public void test2() => Play(1);

    /// <summary>The front pair and the rear pair in turn.</summary>
    public void test3() => Play(2);

    /// <summary>The corners one by one, and then the diagonals.</summary>
    public void test4() => Play(3);

    protected override void OnFrame()
    {
        for (var program = 0; program < PistonPrograms.All.Length; program++)
        {
            for (var phase = 0; phase < PistonPrograms.Phases; phase++)
            {
                if (running[program, phase] && Advance(PistonPrograms.All[program][phase]))
                    End(program, phase);
            }
        }
    }

    /// <summary>The phase that the end of another one stops, should the program be running twice over.</summary>
    private static int? CutShortBy(int phase) =>
        phase switch
        {
            1 or 5 or 9 => phase + 2,
            PistonPrograms.Phases - 1 => 0,
            _ => null,
        };

    private void Play(int program)
    {
        running[program, 0] = true;
        EnableButtons(false);
        Run(dur(LockSeconds));
    }

    /// <summary>Gives the buttons back after some seconds.</summary>
    private IEnumerable<Wait> dur(int i)
    {
        yield return Wait.Seconds(i);
        EnableButtons(true);
    }

    private void EnableButtons(bool enabled)
    {
        foreach (
            var button in (ReadOnlySpan<SceneObject>)[test1_buton, test2_buton, test3_buton, test4_buton]
        )
            button.Get<Button>().Enabled = enabled;
    }

    /// <summary>Moves a phase's pistons for one frame, and tells whether the phase is over.</summary>
    private bool Advance(PistonPhase phase)
    {
        var stroke = phase.Stroke;
        foreach (var corner in phase.Pistons)
        {
            var piston = PistonAt(corner);
            var height = Ease.Lerp(piston.LocalPosition.Y, stroke.Target, stroke.Rate * Time.FrameTime);
            piston.LocalPosition = piston.LocalPosition with { Y = height };
        }
        return stroke.IsOverAt(PistonAt(phase.Pistons[0]).LocalPosition.Y);
    }

    private void End(int program, int phase)
    {
        running[program, phase] = false;
        if (phase + 1 < PistonPrograms.Phases)
            running[program, phase + 1] = true;
        if (CutShortBy(phase) is { } other)
            running[program, other] = false;
    }

    private SceneObject PistonAt(Corner corner) =>
        corner switch
        {
            Corner.FrontLeft => sol_on,
            Corner.FrontRight => sag_on,
            Corner.RearLeft => sol_arka,
            _ => sag_arka,
        };
}
