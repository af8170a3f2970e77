namespace Content.Modelling;

/// <summary>The shared finishes of models. The white ones show a mesh's own colours.</summary>
public static class Materials
{
    public static RenderMaterial Matte { get; } = new();
    public static RenderMaterial Shiny { get; } = new() { Gloss = 0.7f };
    public static RenderMaterial Unlit { get; } = new() { Shading = Shading.Unlit };

    public static RenderMaterial Painted(Rgba color, float gloss = 0.3f) => new() { Color = color, Gloss = gloss };
}
