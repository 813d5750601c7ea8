namespace TwinRuts.Engine.Platform;

/// <summary>The player as the platform's social service knows them.</summary>
public sealed record SignedInUser(string Name, Texture? Picture = null);

/// <summary>The platform's social service: who is playing, and its leaderboard screen.</summary>
public interface ISignIn
{
    /// <summary>Null until an authentication has succeeded.</summary>
    SignedInUser? User { get; }

    /// <summary>Signs the local user in, and reports on any thread whether it worked.</summary>
    void Authenticate(Action<bool> report);

    /// <summary>Opens the leaderboard screen, and tells whether there is one.</summary>
    bool ShowLeaderboard();
}

/// <summary>A desktop has no social service, so nobody is ever signed in.</summary>
internal sealed class NoSignIn : ISignIn
{
    public SignedInUser? User => null;

    public void Authenticate(Action<bool> report) => report(false);

    public bool ShowLeaderboard() => false;
}
