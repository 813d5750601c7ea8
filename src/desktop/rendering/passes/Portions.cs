namespace TwinRuts.Desktop.Rendering;

/// <summary>
/// Draws meshes, and hands them on a portion at a time. Software OpenGL works out corners on this thread and
/// pixels on others, which start only on what has been handed on: this way both work at once.
/// </summary>
internal struct Portions(GL gl)
{
    private const int Triangles = 8000;

    private int waiting;

    public void Draw(GpuMesh mesh)
    {
        mesh.Draw();
        waiting += mesh.Triangles;
        if (waiting < Triangles)
            return;
        gl.Flush();
        waiting = 0;
    }
}
