/*
 * Renders the casters' depths, as seen through a shadow area, into a square depth texture. Draw
 * makes the texture when the size asked for differs from the current one, including the first
 * time, and otherwise reuses it. It leaves its own framebuffer and viewport set, so the caller has
 * to set both again before drawing the scene.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>Draws the shadow map, which stays bound to its own texture unit for the mesh pass.</summary>
internal sealed unsafe class ShadowPass(GL gl)
{
    public const int TextureUnitIndex = 1;

    private const float SlopeBias = 1.5f;
    private const float DepthBias = 4;

    private readonly ShaderProgram program = new(gl, "depth.vert", "depth.frag");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private uint map;
    private int texels;

    public void Draw(ReadOnlySpan<DrawItem> casters, in ShadowArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (texels != area.Texels)
            MakeMap(area.Texels);
        gl.Viewport(0, 0, (uint)texels, (uint)texels);
        // Clearing obeys the depth mask, so depth writes have to be on by now.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths away from the light, more so on steep slopes, so that surfaces
        // do not shadow themselves through rounding.
        gl.PolygonOffset(SlopeBias, DepthBias);
        program.Use();
        var portions = new Portions(gl);
        foreach (ref readonly var item in casters)
        {
            gl.CullFor(item);
            program.Set("toClip", item.Model * area.ToClip);
            portions.Draw(item.Mesh);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void MakeMap(int size)
    {
        texels = size;
        gl.DeleteTexture(map);
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        map = gl.NewTexture();
        // Makes a shadow sampler's lookup return the result of a depth comparison instead of the
        // depth.
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // Later texture calls act on the active unit, and would displace the map if unit 1 stayed
        // active.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, map, 0);
        // There is no colour attachment, so colour drawing and reading are turned off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
