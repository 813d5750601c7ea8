namespace TwinRuts.Game.Frontend;

/// <summary>The last page of a form: closes the form, its parent, a few seconds after it appears.</summary>
public sealed class form_kapat : Component
{
    private const float OpenSeconds = 5;

    protected override void OnEnable() => After(OpenSeconds, kapat);

    /// <summary>Closes the form.</summary>
    private void kapat() => Owner.Parent!.Active = false;
}
