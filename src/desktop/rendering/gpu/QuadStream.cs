using System.Runtime.InteropServices;

namespace TwinRuts.Desktop.Rendering;

/// <summary>A corner of a streamed quad. Its colour is packed and premultiplied; the shader gives the detail its meaning.</summary>
internal readonly record struct QuadCorner(Vector3 Position, Vector3 Detail, uint Color)
{
    /// <summary>With no alpha left, a premultiplied colour adds its light to the picture.</summary>
    public static uint Premultiply(Color color, Blend blend = Blend.Alpha)
    {
        var alpha = Ease.ClampToUnit(color.A);
        return color.Shaded(alpha).WithAlpha(blend == Blend.Additive ? 0 : alpha).Packed;
    }
}

/// <summary>Quads that are gathered anew in every frame, sent to the card together and drawn in runs.</summary>
internal sealed unsafe class QuadStream
{
    private const int VerticesPerQuad = 6;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<QuadCorner> corners = [];

    public QuadStream(GL gl)
    {
        this.gl = gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FloatInput(location: 0, floats: 3, sizeof(QuadCorner), offset: 0);
        gl.FloatInput(location: 1, floats: 3, sizeof(QuadCorner), offset: 12);
        gl.ColorInput(location: 2, sizeof(QuadCorner), offset: 24);
    }

    public int Count => corners.Count / VerticesPerQuad;

    public void Clear() => corners.Clear();

    public void Add(QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) =>
        corners.AddRange(a, b, c, a, c, d);

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, first * VerticesPerQuad, (uint)(count * VerticesPerQuad));
    }
}
