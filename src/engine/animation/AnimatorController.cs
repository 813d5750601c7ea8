namespace TwinRuts.Engine.Animation;

/// <summary>A clip of a state machine.</summary>
public sealed record AnimatorState(AnimationClip Clip)
{
    public string Tag { get; init; } = "";

    /// <summary>Names the clip of the state that follows when this one has played; without it, this one stays.</summary>
    public Func<Animator, string>? Next { get; init; }
}

/// <summary>The states of an <see cref="Animator"/>, which begins in the first.</summary>
public sealed class AnimatorController(params AnimatorState[] states)
{
    internal AnimatorState First => states[0];

    internal AnimatorState Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }
        throw new ArgumentException($"There is no animator state {name}.", nameof(name));
    }
}
