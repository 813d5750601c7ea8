namespace TwinRuts.Engine.Ui;

/// <summary>Something that occupies its object's rectangle on a canvas: a picture, a text or a control.</summary>
public abstract class UiElement : Component
{
    /// <summary>
    /// Whether a press stops here. It then goes to the nearest control at or above this object, if there is one.
    /// </summary>
    public bool CatchesPointer { get; set; } = true;

    internal virtual void Draw(QuadBatch batch, in Placement placement) { }
}
