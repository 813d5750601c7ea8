namespace TwinRuts.Game.Race;

/// <summary>Flag capture: takes the flag of a rival that this object runs into, and cannot take another for a while.</summary>
public sealed class OnColl : Component
{
    /// <summary>The tag of an object whose first child is a flag to take.</summary>
    public const string RivalTag = "rakip";

    private const string FlagKey = "bayrak";
    private const float RestSeconds = 2;

    /// <summary>Ready to capture.</summary>
    public bool orlune = true;

    /// <summary>Flags are captured only while this stored value is 0.</summary>
    private int bayrak;

    /// <summary>No wait for a lost flag is running.</summary>
    private bool once = true;

    private SceneObject OwnFlag => FlagRig.FlagOf(Owner.Parent!);

    protected override void OnStart() => orlune = !OwnFlag.Active;

    protected override void OnFrame()
    {
        if (bayrak != 0 || !once || OwnFlag.Active)
            return;
        Run(wait());
        once = false;
    }

    protected override void OnContactStay(Contact contact)
    {
        bayrak = Store.GetInt(FlagKey);
        var other = contact.Other.Owner;
        if (bayrak != 0 || other.Tag != RivalTag || !orlune || OwnFlag.Active)
            return;
        OwnFlag.Active = true;
        other.Child(FlagRig.RivalFlag).Active = false;
        Run(wait());
        orlune = false;
    }

    private IEnumerable<Wait> wait()
    {
        yield return Wait.Seconds(RestSeconds);
        once = orlune = true;
    }
}
