using Silk.NET.OpenGL;

namespace SirenStreet.Desktop;

/// <summary>The variants of one pair of files in <c>shaders/</c>, each compiled when it is first used.</summary>
/// <param name="posed">Whether the vertex shader draws models, and so needs <c>pose.glsl</c>.</param>
internal sealed class ShaderFamily(GL gl, string name, bool posed = false) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderProgram Use(Features features = Features.None)
    {
        if (!variants.TryGetValue(features, out ShaderProgram? program))
            variants[features] = program = Compile(features);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in variants.Values)
            program.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(Features features)
    {
        string header = $"#version 330 core\n#define SHADOW_RESOLUTION {ShadowArea.Resolution}.0\n"
            + string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(flag => $"#define {flag}\n"));
        string pose = posed ? Read("pose.glsl") : "";
        return new ShaderProgram(gl, header + pose + Read($"{name}.vert"), header + Read($"{name}.frag"));
    }
}
