namespace TwinRuts.Desktop.Rendering;

/// <summary>Hides the backs of triangles, whichever way round a mesh's pose has turned them.</summary>
internal static class FaceCulling
{
    public static void CullFor(this GL gl, in DrawItem item)
    {
        gl.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
