namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>The five flat places of a body that take a sticker each.</summary>
internal sealed record StickerPanels(
    StickerPanel FrontFlank,
    StickerPanel Door,
    StickerPanel RearFlank,
    StickerPanel Bonnet,
    StickerPanel Roof
);

/// <summary>A flat rectangle on a body. What is drawn on it lies in x and y about its centre and looks toward -z.</summary>
internal sealed record StickerPanel(Matrix4x4 Placement, Vector2 Size)
{
    /// <summary>Clears the stripes that are painted on the panels.</summary>
    private const float Lift = 0.009f;

    /// <summary>An upright panel on the camera's side.</summary>
    public static StickerPanel Side(float rear, float bottom, float front, float top, float halfWidth) =>
        new(
            Matrix4x4.CreateTranslation((rear + front) / 2, (bottom + top) / 2, -halfWidth - Lift),
            new(front - rear, top - bottom)
        );

    /// <summary>A panel that looks up, between two points of the body's top line.</summary>
    public static StickerPanel Top(Vector2 rear, Vector2 front, float width)
    {
        var along = front - rear;
        var placement =
            Matrix4x4.CreateTranslation(0, 0, -Lift)
            * Matrix4x4.CreateRotationX(MathF.PI / 2)
            * Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X))
            * Matrix4x4.CreateTranslation(new Vector3((rear + front) / 2, 0));
        return new(placement, new(along.Length(), width));
    }
}
