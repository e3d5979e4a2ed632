/*
 * Compiles and links one vertex and fragment pair, then looks up where each Uniform lives so that
 * later sets need no search by name. ShaderFamily builds a program on first use and makes it
 * current through Use. The setters write to whichever program is current, so Use must come before
 * them.
 */
using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>One linked variant of a shader. Values are set on whichever program is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const int ShadowMapUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");

        // GetNames lists members in order of value, so a member's number is its index here: Pose
        // is 1 and reads locations[1]. A variant without that uniform gets -1, which OpenGL
        // silently ignores when set.
        locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(handle, name))];
        Use();
        gl.Uniform1(locations[(int)Uniform.ShadowMap], ShadowMapUnit);
    }

    /// <summary>The pass whose shared values the program holds, so that they are set only once.</summary>
    public int Pass { get; set; } = -1;

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform name, float value) => gl.Uniform1(locations[(int)name], value);

    public void Set(Uniform name, Vector2 value) => gl.Uniform2(locations[(int)name], value);

    public void Set(Uniform name, Vector3 value) => gl.Uniform3(locations[(int)name], value);

    public void Set(Uniform name, Vector4 value) => gl.Uniform4(locations[(int)name], value);

    /// <summary>
    /// Sent untransposed: GLSL reads the rows as columns, so matrix times vector there matches
    /// vector times matrix here.
    /// </summary>
    public void Set(Uniform name, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)name], 1, false, &value.M11);

    /// <summary>Sends each matrix as three rows, leaving out the one that never changes.</summary>
    public void SetPose(ReadOnlySpan<Matrix4x4> matrices)
    {
        Vector4* rows = stackalloc Vector4[3 * matrices.Length];
        for (int i = 0; i < matrices.Length; i++)
        {
            // Translation sits in the fourth row, so transposing moves it into the W of the three
            // rows kept; two matrices make six vectors.
            Matrix4x4 turned = Matrix4x4.Transpose(matrices[i]);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (turned.X, turned.Y, turned.Z);
        }

        gl.Uniform4(locations[(int)Uniform.Pose], 3 * (uint)matrices.Length, (float*)rows);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
