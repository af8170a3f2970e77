using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The switches of the shader files, where each is defined in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Fogged = 1 << 1,
    Lit = 1 << 2,
    Shadowed = 1 << 3,
    Glyphs = 1 << 4,
    Masked = 1 << 5,
    Ghost = 1 << 6,
    Outline = 1 << 7,
    DepthOnly = 1 << 8,
}

/// <summary>The texture units, each with a sampler uniform of the same name and its own way of filtering.</summary>
internal enum TextureSlot
{
    Picture,
    Pattern,
    ShadowMap,
}

/// <summary>
/// One shader file, compiled for each set of features in use, so that no pixel pays for more than it needs.
/// </summary>
internal sealed class ShaderFamily(GpuDevice gpu, string name)
{
    private readonly string source = Read("common") + Read(name);
    private readonly Dictionary<ShaderFeatures, uint> programs = [];

    /// <returns>The program, which is now in use.</returns>
    public uint Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Link(features);
        gpu.Gl.UseProgram(program);
        return program;
    }

    private static string Read(string name) => File.ReadAllText(AssetFiles.PathOf($"shaders/{name}.glsl"));

    private uint Link(ShaderFeatures features)
    {
        var gl = gpu.Gl;
        var defines = string.Concat(features.ToString().Split(", ").Select(feature =>
            $"#define {System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature)}\n"));
        defines += gpu.Driver.IsSoftware ? "#define THRIFTY\n" : "";
        defines += gpu.Driver.Samples == 1 ? "#define ONE_SAMPLE\n" : "";
        var program = gpu.Made(gl.CreateProgram());
        Attach(program, ShaderType.VertexShader, $"#define VERTEX\n{defines}");
        Attach(program, ShaderType.FragmentShader, $"#define FRAGMENT\n{defines}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl ({features}): {gl.GetProgramInfoLog(program)}");

        gl.UseProgram(program);
        gl.Uniform1(gl.GetUniformLocation(program, "picture"), (int)TextureSlot.Picture);
        gl.Uniform1(gl.GetUniformLocation(program, "pattern"), (int)TextureSlot.Pattern);
        gl.Uniform1(gl.GetUniformLocation(program, "shadowMap"), (int)TextureSlot.ShadowMap);
        return program;
    }

    private void Attach(uint program, ShaderType stage, string defines)
    {
        var gl = gpu.Gl;
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name}.glsl: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
