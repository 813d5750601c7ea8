namespace TwinRuts.Desktop.Rendering;

/// <summary>The square ahead of the camera that the shadow map covers, as the sun sees it.</summary>
internal readonly struct ShadowArea
{
    /// <summary>How far ahead of the camera the square's middle lies, as a share of its radius.</summary>
    private const float Lead = 0.72f;

    /// <summary>How far toward the sun and away from it the map reaches, in metres.</summary>
    private const float Depth = 45;

    public ShadowArea(Vector3 eye, Vector3 forward, Quaternion sun, float radius, int texels)
    {
        Texels = texels;
        TexelSize = 2 * radius / texels;
        var toSunAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var centre = Vector3.Transform(forward * radius * Lead, toSunAxes);
        centre.X -= PastTexel(eye, new Vector3(toSunAxes.M11, toSunAxes.M21, toSunAxes.M31), centre.X);
        centre.Y -= PastTexel(eye, new Vector3(toSunAxes.M12, toSunAxes.M22, toSunAxes.M32), centre.Y);
        var toClip =
            toSunAxes
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth, Depth);
        Frustum = new Frustum(toClip);
        ToClip = toClip * FrameView.ToGlDepth;
        ToMap = ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    public int Texels { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public Frustum Frustum { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary>Takes a point, relative to the camera, to its place and depth on the map, each from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; }

    /// <summary>The map moves by whole texels of the world, or the edges of shadows would shimmer.</summary>
    private float PastTexel(Vector3 eye, Vector3 axis, float offset) =>
        (float)(
            ((double)eye.X * axis.X + (double)eye.Y * axis.Y + (double)eye.Z * axis.Z + offset) % TexelSize
        );
}
