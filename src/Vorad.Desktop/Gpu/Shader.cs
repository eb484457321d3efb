/*
 * Builds one OpenGL program from GLSL embedded in the assembly and sets its uniforms. The
 * constructor compiles, links, looks the uniforms up once and leaves the program in use. Later
 * callers call Use before a setter, because glUniform writes to whichever program is current.
 */
using System.Text;

namespace Vorad.Desktop.Gpu;

/// <summary>
/// A program from a file in Shaders/, which is compiled once with VERTEX and once with FRAGMENT defined, after common.glsl.
/// Its sampler "picture" reads texture unit 0, and "second" unit 1.
/// </summary>
internal sealed unsafe class Shader
{
    private readonly uint id = Gl.CreateProgram();
    private readonly int pose, normals, tint, finish, spotlight;

    public Shader(string name, params IEnumerable<string> defines)
    {
        // The defines come first, so that conditionals in both common.glsl and the named source
        // see them.
        var body = string.Concat(defines.Select(define => $"#define {define}\n")) + Source("common") + Source(name);
        var complaints = Attach(Gl.VertexShader, "VERTEX", body) + Attach(Gl.FragmentShader, "FRAGMENT", body);
        Gl.LinkProgram(id);
        int isLinked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &isLinked);
        // A stage that failed to compile shows up here, as it makes the link fail.
        if (isLinked == 0)
            throw new WindowException($"The graphics driver refused the shader \"{name}\": {complaints.ReplaceLineEndings(" ")}");

        (pose, normals, tint, finish) = (Locate("pose"u8), Locate("normals"u8), Locate("tint"u8), Locate("finish"u8));
        spotlight = Locate("spotlight"u8);
        Use();
        // This needs the Use above. "picture" needs no such call, as sampler uniforms start at
        // unit 0.
        Gl.Uniform1i(Locate("second"u8), 1);
    }

    public void Use() => Gl.UseProgram(id);

    public void SetPose(Matrix4x4 value) => Gl.UniformMatrix4fv(pose, 1, 0, &value);

    public void SetNormals(Matrix4x4 value) => Gl.UniformMatrix4fv(normals, 1, 0, &value);

    public void SetTint(Color value) => Gl.Uniform4fv(tint, 1, (Vector4*)&value);

    public void SetFinish(Vector4 value) => Gl.Uniform4fv(finish, 1, &value);

    public void SetSpotlight(float share) => Gl.Uniform1f(spotlight, share);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <returns>What the compiler had to say.</returns>
    private string Attach(uint kind, string stage, string body)
    {
        const int LongestLog = 1024;

        var shader = Gl.CreateShader(kind);
        // The closing \0 marks the end, since ShaderSource is given no lengths.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n#define {stage}\n{body}\0"))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        var log = stackalloc byte[LongestLog];
        int length;
        Gl.GetShaderInfoLog(shader, LongestLog, &length, log);
        Gl.AttachShader(id, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return Encoding.UTF8.GetString(log, length);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        // GetUniformLocation reads up to a null byte, which u8 literals have just past their span.
        fixed (byte* text = name)
            return Gl.GetUniformLocation(id, text);
    }
}
