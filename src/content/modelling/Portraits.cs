namespace Content.Modelling;

/// <summary>Pictures of models, for the interface.</summary>
public static class Portraits
{
    /// <summary>A model's front is its -z side; by default it is seen from a little above and to its right.</summary>
    public static Picture Of(string name, Func<Mesh> mesh, Vec3? viewAngles = null)
    {
        var image = new ModelImage(new Template<MeshView>(name, root => root.AddModel(mesh())));
        return new Picture(viewAngles is { } angles ? image with { ViewAngles = angles } : image);
    }

    /// <summary>The same portrait drained of colour, for what is still locked.</summary>
    public static Picture Greyed(this Picture portrait) =>
        portrait with { Image = (ModelImage)portrait.Image with { IsGrey = true } };
}
