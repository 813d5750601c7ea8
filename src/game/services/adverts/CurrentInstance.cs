namespace TwinRuts.Game.Services;

/// <summary>The class-wide instance of a component of which one game has at most one.</summary>
internal sealed class CurrentInstance<T>
    where T : Component
{
    private T? instance;

    public T? Live => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Makes a newcomer current, or destroys its object if a live one already is.</summary>
    public bool Claim(T newcomer)
    {
        if (Live is null)
            instance = newcomer;
        else
            newcomer.Owner.Destroy();
        return instance == newcomer;
    }
}
