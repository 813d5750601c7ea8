namespace TwinRuts.Game.Services;

/// <summary>The class-wide instance of a component of which one game has at most one.</summary>
internal sealed class CurrentInstance<T>
    where T : Component
{
    private T? _instance;

    public T? Live => _instance is { IsDestroyed: false } ? _instance : null;

    /// <summary>Makes a newcomer current, or destroys its object if a live one already is.</summary>
    public bool Claim(T newcomer)
    {
        if (Live is null)
            _instance = newcomer;
        else
            newcomer.Owner.Destroy();
        return _instance == newcomer;
    }
}
