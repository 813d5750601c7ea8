namespace TwinRuts.Game.Presentation;

/// <summary>Changes its width for as long as a marker stands to one side of it.</summary>
public sealed class resize : Component
{
    /// <summary>The marker.</summary>
    public required UiRect Size;

    protected override void OnFrame()
    {
        var rect = Owner.Get<UiRect>();
        rect.Size -= (rect.ScreenPosition.X - Size.ScreenPosition.X) * Vector2.UnitX;
    }
}
