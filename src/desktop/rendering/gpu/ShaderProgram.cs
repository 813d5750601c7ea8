/*
 * Builds a GLSL program from two embedded resources and sets its uniforms by name. The constructor
 * compiles and attaches both stages, then links, and throws with the driver's log if a step fails.
 * The setters write to whichever program is current, but with locations looked up in this one, so
 * Use has to come first. Values stay with the program while another is in use.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>A linked pair of shaders from the <c>shaders</c> folder. Uniforms are set on the program in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile}: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) =>
        gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color opaque) => Set(name, opaque.ToVector().AsVector3());

    /// <summary>
    /// System.Numerics stores rows for row vectors. Read untransposed as columns, the same floats
    /// suit a shader that multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) =>
        gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, Vector3 x, Vector3 y, Vector3 z)
    {
        var columns = stackalloc Vector3[] { x, y, z };
        gl.UniformMatrix3(Locate(name), 1, false, (float*)columns);
    }

    private int Locate(string name)
    {
        // A uniform that the linked program does not use gives -1. That is cached too, and OpenGL
        // ignores writes to it, so callers may set names that a variant has compiled out.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version has to come first, and the defines before the code that tests them. The line
        // directive restarts the count, so that the driver's errors give the file's own line
        // numbers.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
