using BuildingLayer.BuiltStructures;
using BuildingLayer.StructureBase;
using Content.Props;

namespace Content.Areas;

/// <summary>A structure's two forms: finished, and as the plan of what is to be built.</summary>
public static class StructureTemplates
{
    private const float PlinthMargin = 1.8f;

    private static readonly RenderMaterial Ghost = new() { Color = Palette.White with { A = 0.4f }, Gloss = 0f };

    public static Template<BuiltStructure> Finished(StructureDesign structure) => new(structure.Name, root =>
    {
        root.AddModel(structure.Blocks);
        structure.Details.AddTo(root);
        return root.Add(new BuiltStructure { meshRenderers = [.. root.FindAllBelow<MeshView>()] });
    });

    /// <summary>The outline, over a plinth and pale slots that stay when it has faded.</summary>
    public static Template<BuiltStructure> Silhouette(StructureDesign structure, Rgba bedrock)
    {
        var plinth = new Lazy<Mesh>(() => Plinth(structure, bedrock));
        return new($"{structure.Name} Silhouette", root =>
        {
            // Silhouettes are given a quarter turn, but this one has to lie exactly on its cubes.
            var plan = root.AddChild("Plan");
            plan.Transform.LocalRotation = Quat.Conjugate(Sturcture.silhouetteRotationOffset);
            plan.AddModel(plinth.Value);
            plan.AddModel(structure.Skin, Ghost).CastsShadow = false;

            var outline = plan.AddModel(structure.Finished, scale: 0.995f);
            outline.CastsShadow = false;

            var trimmings = plan.AddChild("Trimmings");
            structure.Details.AddTo(trimmings);
            trimmings.Active = false;
            return root.Add(new BuiltStructure { meshRenderers = [outline], trimmings = trimmings });
        });
    }

    private static Mesh Plinth(StructureDesign structure, Rgba bedrock)
    {
        var top = (structure.Drawing.Size + new Vec3(PlinthMargin)) with { Y = 0.3f };
        return new Model()
            .Add(BasicShapes.Slab(top, 0.9f), structure.Ground, Vec3.Down * 0.15f)
            .Add(BasicShapes.Slab(top + new Vec3(-0.3f, 0.2f, -0.3f), 0.8f), bedrock, Vec3.Down * 0.45f)
            .ToMesh();
    }
}
