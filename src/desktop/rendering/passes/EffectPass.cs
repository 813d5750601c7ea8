namespace TwinRuts.Desktop.Rendering;

/// <summary>Draws all that is a soft disc or a ribbon: blob shadows, lines, particles and lens flares.</summary>
internal sealed class EffectPass(GL gl)
{
    /// <summary>The length of one turn of a twisted line, in widths.</summary>
    private const float TwistPitch = 1.3f;

    private const int MostTwists = 400;
    private const float CordEdge = 0.6f;

    private const float HardestRim = 0.12f;
    private const float BlobRim = 0.75f;

    /// <summary>Metres toward the camera, so that a blob shadow stays clear of an uneven road.</summary>
    private const float BlobClearance = 0.15f;

    private const float FlareCoreShare = 0.4f;

    private static readonly Color BlobColor = Color.Hex(0x1C1220).WithAlpha(0.42f);

    private readonly ShaderProgram program = new(gl, "quad.vert", "disc.frag");
    private readonly QuadStream quads = new(gl);
    private FrameView view;
    private int blobs;

    public void Gather(Scene scene, in FrameView frame)
    {
        view = frame;
        quads.Clear();
        foreach (var blob in scene.Live<BlobShadow>())
            AddBlob(blob);
        blobs = quads.Count;
        foreach (var line in scene.Live<LineRenderer>())
            AddLine(line);
        foreach (var emitter in scene.Live<ParticleEmitter>())
        {
            foreach (ref readonly var particle in emitter.Particles)
                AddPuff(
                    particle.Position,
                    particle.Size,
                    QuadCorner.Premultiply(particle.Color, emitter.Blend),
                    emitter.Softness
                );
        }
        foreach (var flare in scene.Live<LensFlare>())
            AddFlare(flare);
        quads.Upload();
    }

    public void DrawOnGround() => Draw(0, blobs);

    public void DrawInAir() => Draw(blobs, quads.Count - blobs);

    /// <summary>The scale about the camera that brings a point some metres nearer without changing how it looks.</summary>
    private static float Nearer(Vector3 point, float metres) => Math.Max(0.5f, 1 - metres / point.Length());

    private void Draw(int first, int count)
    {
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set("toClip", view.ToClip);
        quads.Draw(first, count);
    }

    private void AddBlob(BlobShadow blob)
    {
        var centre = blob.Owner.Position - view.Eye;
        var scale = Nearer(centre, BlobClearance);
        var half = blob.Size / 2 * scale;
        var color = QuadCorner.Premultiply(BlobColor.WithAlpha(BlobColor.A * blob.Alpha));
        AddDisc(centre * scale, blob.Owner.Right * half.X, blob.Owner.Forward * half.Y, color, BlobRim);
    }

    private void AddLine(LineRenderer line)
    {
        var (from, to) = (line.From - view.Eye, line.To - view.Eye);
        var across = Vector3.Cross(from, to);
        if (line.Width <= 0 || across == Vector3.Zero)
            return;
        across = Vector3.Normalize(across) * line.Width / 2;
        AddCord(from, to, across, slant: default, line.Color);
        if (line.Twist is not { } twist)
            return;

        // Counted from the start, so that the turns stand still there as the line's length changes.
        var turn = Vector3.Normalize(to - from) * line.Width * TwistPitch;
        var turns = Math.Min((int)(Vector3.Distance(from, to) / turn.Length()), MostTwists);
        for (var i = 0; i < turns; i++)
            AddCord(from + turn * (i + 0.3f), from + turn * (i + 0.7f), across, turn * 0.3f, twist);
    }

    /// <summary>A ribbon that darkens toward both edges, which makes it look round.</summary>
    private void AddCord(Vector3 from, Vector3 to, Vector3 across, Vector3 slant, Color color)
    {
        var (middle, edge) = (QuadCorner.Premultiply(color), QuadCorner.Premultiply(color.Shaded(CordEdge)));
        var solid = Vector3.UnitZ;
        foreach (var side in (ReadOnlySpan<Vector3>)[across + slant, -across - slant])
            quads.Add(
                new(from, solid, middle),
                new(to, solid, middle),
                new(to + side, solid, edge),
                new(from + side, solid, edge)
            );
    }

    private void AddFlare(LensFlare flare)
    {
        var strength = Ease.ClampToUnit(flare.Brightness) * flare.Color.A;
        var halo = flare.Color.WithAlpha(strength * 0.7f);
        var core = Color.Lerp(flare.Color, Color.White, 0.5f).WithAlpha(strength);
        AddPuff(flare.Owner.Position, flare.Size, QuadCorner.Premultiply(halo, Blend.Additive), softness: 1);
        AddPuff(
            flare.Owner.Position,
            flare.Size * FlareCoreShare,
            QuadCorner.Premultiply(core, Blend.Additive),
            softness: 1
        );
    }

    /// <summary>A disc that faces the camera from the front of the ball it stands for, so that the ground does not cut it.</summary>
    private void AddPuff(Vector3 position, float size, uint color, float softness)
    {
        var centre = position - view.Eye;
        var scale = Nearer(centre, size / 2);
        var radius = size / 2 * scale;
        AddDisc(centre * scale, view.Right * radius, view.Up * radius, color, softness);
    }

    private void AddDisc(Vector3 centre, Vector3 right, Vector3 up, uint color, float softness)
    {
        if (color == 0 || !view.Frustum.Touches(centre, Vector3.Abs(right) + Vector3.Abs(up)))
            return;
        var sharpness = 1 / Math.Max(softness, HardestRim);
        quads.Add(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        QuadCorner Corner(float x, float y) =>
            new(centre + right * x + up * y, new Vector3(x, y, sharpness), color);
    }
}
