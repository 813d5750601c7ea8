namespace TwinRuts.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        Triangles = data.Indices.Length / 3;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        gl.FloatInput(location: 0, floats: 3, sizeof(Vertex), offset: 0);
        gl.FloatInput(location: 1, floats: 3, sizeof(Vertex), offset: 12);
        gl.ColorInput(location: 2, sizeof(Vertex), offset: 24);
        gl.FloatInput(location: 3, floats: 2, sizeof(Vertex), offset: 28);
        gl.FloatInput(location: 4, floats: 1, sizeof(Vertex), offset: 36);
    }

    public int Triangles { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)Triangles * 3, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
