/*
 * Uploads corners and indices once, on construction, into buffers that the vertex array records,
 * so that drawing only has to bind that array again.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order)
    {
        this.gl = gl;
        // Counts whole triangles only: 7 indices give 2, and drawing then reads 6.
        Triangles = order.Length / 3;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it has to be bound beforehand.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, order, BufferUsageARB.StaticDraw);
        gl.FloatInput(location: 0, floats: 3, sizeof(Vertex), offset: 0);
        // Four signed bytes follow the 12 bytes of position and reach the shader as shares from -1
        // to 1.
        gl.Input(location: 1, count: 4, GLEnum.Byte, sizeof(Vertex), offset: 12);
        gl.ColorInput(location: 2, sizeof(Vertex), offset: 16);
        gl.Input(location: 3, count: 2, GLEnum.HalfFloat, sizeof(Vertex), offset: 20);
    }

    public int Triangles { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        // The null is an offset of zero into the layout's index buffer.
        gl.DrawElements(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
