/*
 * Turns the interface's quads into one vertex stream and draws it in runs. Draw uploads all the
 * quads first, then gives each run its scissor box and sheet. Quads keep their order, since
 * blending makes later ones cover earlier ones. Blending and the scissor test are on only during
 * the runs.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>Draws the interface's quads, in as few runs as their sheets and clips allow.</summary>
internal sealed class UiPass(GL gl)
{
    private readonly ShaderProgram program = new(gl, "quad.vert", "sheet.frag");
    private readonly QuadStream stream = new(gl);
    private readonly GpuSheets sheets = new(gl);

    /// <summary>Frees the sheets drawn so far, since none of them will be drawn again.</summary>
    public void LetGoOfSheets() => sheets.Clear();

    public void Draw(ReadOnlySpan<UiQuad> quads, PixelSize size)
    {
        stream.Clear();
        foreach (ref readonly var quad in quads)
            stream.Add(
                Corner(quad.BottomLeft),
                Corner(quad.BottomRight),
                Corner(quad.TopRight),
                Corner(quad.TopLeft)
            );
        stream.Upload();

        program.Use();
        // The origin is the bottom left corner with y upward, as it is for the scissor box, so
        // clips need no flipping.
        program.Set("toClip", Matrix4x4.CreateOrthographicOffCenter(0, size.Width, 0, size.Height, -1, 1));
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Stream and span share their indices. Sheets A, A, B, A under one clip give runs of 2, 1
        // and 1.
        for (int first = 0, count; first < quads.Length; first += count)
        {
            count = RunLength(quads[first..]);
            ClipTo(quads[first].Clip.Intersect(new Box(Vector2.Zero, size.ToVector())));
            sheets.Bind(quads[first].Sheet);
            stream.Draw(first, count);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private static QuadCorner Corner(UiVertex vertex) =>
        new(new Vector3(vertex.Position, 0), new Vector3(vertex.Uv, 0), QuadCorner.Premultiply(vertex.Color));

    private static int RunLength(ReadOnlySpan<UiQuad> quads)
    {
        // Starts at 1 because a quad always matches itself, which also keeps the caller's loop
        // moving.
        var count = 1;
        while (
            count < quads.Length && quads[count].Sheet == quads[0].Sheet && quads[count].Clip == quads[0].Clip
        )
            count++;
        return count;
    }

    private void ClipTo(Box clip)
    {
        // Rounds the edges and not the size, so that clips sharing an edge meet without a gap:
        // 10.4 to 20.6 becomes 10 to 21, a size of 11. A maximum below the minimum gives size 0,
        // as a negative one must not reach the unsigned cast.
        var corner = Vector2.Round(clip.Min);
        var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
