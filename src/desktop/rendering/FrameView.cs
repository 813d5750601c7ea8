namespace TwinRuts.Desktop.Rendering;

/// <summary>
/// The camera and the light of one frame. Its matrices take points relative to <see cref="Eye"/>,
/// so that nothing trembles far down the track.
/// </summary>
internal readonly struct FrameView
{
    /// <summary>Takes the engine's depths, from 0 to 1, to OpenGL's, from -1 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public FrameView(Scene scene, Camera camera)
    {
        var pose = camera.Owner;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        var projection = camera.Projection;
        var toClip = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Forward, Up) * projection;
        Spread = new Vector2(1 / projection.M11, 1 / projection.M22);
        Frustum = new Frustum(toClip);
        ToClip = toClip * ToGlDepth;
        Atmosphere = camera.Atmosphere ?? scene.Atmosphere;
        Sun = scene.Live<DirectionalLight>() is [var first, ..] ? first : null;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and the height of the picture, one metre ahead.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }
    public Atmosphere Atmosphere { get; }
    public DirectionalLight? Sun { get; }
}
