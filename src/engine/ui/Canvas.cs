namespace TwinRuts.Engine.Ui;

/// <summary>
/// Shows its object and those below it on the screen, in hierarchy order, later ones on top. While it is
/// disabled they go on running but are neither drawn nor pressed. A canvas inside another is shown, hidden
/// and ordered by itself.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The area that is always in view. A screen of another shape adds to its width or its height.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>A canvas of a higher order covers one of a lower.</summary>
    public int Order { get; init; }
}
