/*
 * Paints the sky as one triangle whose corners the vertex shader makes without any vertex data,
 * from the view's axes scaled by its spread and three gradient colours.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>Fills whatever the solid meshes left empty with the sky's gradient.</summary>
internal sealed class SkyPass(GL gl)
{
    private readonly ShaderProgram program = new(gl, "sky.vert", "sky.frag");
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even an empty one.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(in FrameView view)
    {
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("toRay", view.Right * view.Spread.X, view.Up * view.Spread.Y, view.Forward);
        var sky = view.Atmosphere;
        program.Set("top", sky.SkyTop);
        program.Set("glow", sky.SkyGlow ?? Color.Lerp(sky.SkyTop, sky.SkyHorizon, 0.5f));
        program.Set("horizon", sky.SkyHorizon);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
