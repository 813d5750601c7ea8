namespace TwinRuts.Engine.Graphics;

/// <summary>A view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>
    /// Vertical, in degrees, in a picture of the canvas's shape or a wider one. Like the canvas, a narrower picture
    /// keeps the width of that shape and sees more above and below instead.
    /// </summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>Of several live cameras, the one with the highest priority gives the picture.</summary>
    public int Priority { get; set; }

    /// <summary>A sky and light of this camera's own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = Game.ScreenSize.X / Game.ScreenSize.Y;
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(HeightOfView(aspect), aspect, Near, Far);
        }
    }

    /// <summary>The vertical field of view of a picture of this shape, in radians.</summary>
    public float HeightOfView(float aspect)
    {
        var height = float.DegreesToRadians(FieldOfView);
        var reference = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        return aspect >= reference ? height : 2 * MathF.Atan(MathF.Tan(height / 2) * reference / aspect);
    }

    /// <summary>The live camera tagged as the main one.</summary>
    public static Camera? Main(Scene scene)
    {
        foreach (var camera in scene.Live<Camera>())
        {
            if (camera.Owner.Tag == MainTag)
                return camera;
        }
        return null;
    }

    /// <summary>The camera that gives the picture.</summary>
    public static Camera? Showing(Scene scene)
    {
        Camera? best = null;
        foreach (var camera in scene.Live<Camera>())
        {
            if (best is null || camera.Priority > best.Priority)
                best = camera;
        }
        return best;
    }

    /// <summary>Where a point appears: x and y from 0 to 1 from the bottom left, z its distance ahead.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(Vector3.Transform(point, View), Projection);
        return new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W);
    }

    /// <summary>Where a point appears, in pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector3 point) => ToViewport(point).AsVector2() * Game.ScreenSize;
}
