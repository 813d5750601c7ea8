namespace TwinRuts.Engine.Timing;

/// <summary>The clock that a wait goes by.</summary>
internal enum WaitKind
{
    Scaled,
    Real,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length) => (Kind, Length) = (kind, length);

    public static Wait NextFrame => new(WaitKind.Real, 0);

    /// <summary>Until after this frame's late pass.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    internal WaitKind Kind { get; }
    internal float Length { get; }

    /// <summary>Scaled time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}
