/*
 * Draws lists of meshes with shader variants that are compiled on first need and kept. Begin
 * stores the frame's view and shadow settings and has to run before that frame's draws. Draw then
 * walks the items in order and changes program and material only where neighbours differ, so a
 * list sorted by them costs fewer changes. Values that hold for the whole frame are sent once to
 * each variant, at its first use after Begin.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>Draws meshes, each with the cheapest variant of the mesh shader that serves it.</summary>
internal sealed class MeshPass(GL gl, GpuResources resources)
{
    /// <summary>How far off its surface a point is looked up in the shadow map, in texels.</summary>
    private const float NormalOffset = 1;

    private readonly Dictionary<(bool Textured, int ShadowTaps), ShaderProgram> variants = [];
    private readonly HashSet<ShaderProgram> upToDate = [];
    private FrameView view;
    private ShadowArea shadows;
    private int shadowTaps;

    public void Begin(in FrameView frame, in ShadowArea? area, int taps)
    {
        (view, shadows, shadowTaps) = (frame, area.GetValueOrDefault(), taps);
        // Uniforms outlive the frame in their programs, so without this the variants would keep
        // the last frame's camera, light and fog.
        upToDate.Clear();
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        // Both start as null, so the first item sets its program and material whatever was in use
        // before the call.
        ShaderProgram? program = null;
        Material? material = null;
        var portions = new Portions(gl);
        foreach (ref readonly var item in items)
        {
            var wanted = Variant(item.Material.Texture is not null, item.Shadowed ? shadowTaps : 0);
            if (wanted != program)
                Use(wanted);
            // Material uniforms belong to a program, so a change of program needs them sent again
            // even when the material is the same.
            if (wanted != program || item.Material != material)
                SetMaterial(wanted, item.Material);
            (program, material) = (wanted, item.Material);
            gl.CullFor(item);
            program.Set("model", item.Model);
            portions.Draw(item.Mesh);
        }
    }

    /// <summary>Lays down the depths first, so that a see-through truck is one skin and not a tangle of parts.</summary>
    public void DrawOuterSurfaces(ReadOnlySpan<DrawItem> items)
    {
        // The first round writes only depth, and the second only colour, where the nearest surface
        // lies. Both rounds draw the same items the same way, so their depths agree, and the depth
        // test has to let equal depths pass. Depth writes are left off afterwards.
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        Draw(items);
        gl.DepthMask(false);
        gl.ColorMask(true, true, true, true);
        Draw(items);
    }

    private static float Flag(bool on) => on ? 1 : 0;

    private ShaderProgram Variant(bool textured, int taps)
    {
        if (!variants.TryGetValue((textured, taps), out var program))
        {
            // The defines are part of the source, so each key needs its own compile: a textured
            // item with 4 taps gets TEXTURED 1 and SHADOW_TAPS 4, and an unshadowed one gets
            // SHADOW_TAPS 0.
            var defines = $"#define TEXTURED {Flag(textured)}\n#define SHADOW_TAPS {taps}";
            variants[(textured, taps)] = program = new ShaderProgram(gl, "mesh.vert", "mesh.frag", defines);
        }
        return program;
    }

    private void Use(ShaderProgram program)
    {
        program.Use();
        // Add returns false for a variant already served since Begin, which still holds this
        // frame's values.
        if (!upToDate.Add(program))
            return;
        var air = view.Atmosphere;
        program.Set("viewProjection", view.ToClip);
        // The minus is lifted over the null, so a frame without a sun falls through to a zero
        // direction, and to zero light below.
        program.Set("toSun", -view.Sun?.Owner.Forward ?? Vector3.Zero);
        program.Set("sunLight", view.Sun?.Light ?? Vector3.Zero);
        program.Set("ambientSky", air.AmbientSky);
        program.Set("ambientGround", air.AmbientGround);
        program.Set("shade", air.Shade);
        program.Set("fogColor", air.FogColor);
        program.Set("fogShape", new Vector3(air.FogStart, air.FogDensity, air.FogLimit));
        program.Set("shadowMap", ShadowPass.TextureUnitIndex);
        program.Set("toShadowMap", shadows.ToMap);
        program.Set("shadowTexel", 1f / shadows.Texels);
        program.Set("normalOffset", NormalOffset * shadows.TexelSize);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        var opaque = material.Blend == Blend.Opaque;
        program.Set("tint", material.Color.ToVector());
        program.Set(
            "surface",
            new Vector4(Flag(material.Lit), Flag(material.Fogged), Flag(material.DoubleSided), Flag(opaque))
        );
        program.Set("covers", Flag(material.Blend != Blend.Additive));
        if (material.Texture is not { } texture)
            return;
        program.Set("textureOffset", material.TextureOffset * material.TextureStride);
        resources.Textures[texture].Bind();
    }
}
