/*
 * Turns the wardrobe table into the lists of skins and toppers that the customization code works
 * with. All is read once, when the class is initialised: Table checks the size of a list and has
 * ReadSkin or ReadTopper make each entry. An entry gets its cost, an icon of a cube wearing the
 * item, and the texture or template that puts it on in the game.
 */
using Content.Data;
using Customization.GameData;
using Customization.GameData.Skins;
using Customization.GameData.Toppers;

namespace Content.Wardrobes;

/// <summary>The tables of skins and toppers, each pictured on a cube.</summary>
public static class Wardrobe
{
    // The save keeps what is owned in the bits of a signed 32-bit number.
    private const int MostItems = 31;

    /// <summary>
    /// Static fields are initialised from top to bottom, and the reading of All uses these. Below
    /// All, CubePaint would still be null and ViewAngles zero when the entries are made.
    /// </summary>
    private static readonly Mesh Cube = Shapes.RoundedBox(Vec3.One, 0.14f, steps: 3);
    private static readonly RenderMaterial CubePaint = Materials.Painted(Palette.Blue);
    private static readonly Vec3 ViewAngles = new(18f, -26f, 0f);

    public static CustomizationDataObject All { get; } = DataFile.Read("tables/wardrobe.yaml", node =>
        new CustomizationDataObject(Table(node["skins"], ReadSkin), Table(node["toppers"], ReadTopper)));

    private static List<T> Table<T>(DataNode node, Func<DataNode, T> read)
    {
        // 31 items fit in bits 0 to 30; one more would need the sign bit. The limit holds for
        // skins and toppers separately, and an empty table is refused as well.
        node.Check(node.Items.Count is > 0 and <= MostItems, $"A table holds 1 to {MostItems} items.");
        return node.List(read);
    }

    /// <summary>
    /// The word "video" gives the special VideoCost in place of a price; other text has to be a
    /// whole number of at least 0.
    /// </summary>
    private static int ReadCost(DataNode node) =>
        node.Text() == "video" ? CustomizationItemDataObject.VideoCost : node.Int(min: 0);

    private static SkinDataObject ReadSkin(DataNode node)
    {
        var texture = node.Optional("pattern") is { } name ? new SvgImage($"skins/{name.Text()}") : null;
        // Checked while the table is read, so a misspelt name is reported against its entry and
        // not when the skin is first drawn.
        node.Check(texture is null || File.Exists(texture.FilePath), "There is no such pattern.");
        // The pattern is a second coat over the blue paint, which shows through where the picture
        // is transparent. A skin without a pattern is the bare paint and has a null texture.
        RenderMaterial[] coats = texture is null
            ? [CubePaint]
            : [CubePaint, new RenderMaterial { Texture = texture, HasTransparency = true }];
        var cube = new Template<MeshView>("Skin", root =>
        {
            // The cube's front face is at z = -0.5, so the digit floats 0.01 before it and is not
            // buried in the surface.
            root.AddWorldText("2", 6f, new Vec3(0f, 0.02f, -0.51f));
            return root.Add(new MeshView { Mesh = Cube, Materials = coats });
        });
        var icon = new Picture(new ModelImage(cube) { ViewAngles = ViewAngles });
        return new SkinDataObject(ReadCost(node["cost"]), icon, texture);
    }

    private static TopperDataObject ReadTopper(DataNode node)
    {
        // A topper may leave out its model: mesh and template are then null, and the icon shows
        // the bare head.
        var mesh = node.Optional("model")?.OneOf(TopperModels.ByName);
        var template = mesh is null ? null : new Template<SceneObject>("Topper", root =>
        {
            root.AddModel(mesh);
            return root;
        });
        var icon = Portraits.Of("Topper", () => OnHead(mesh), ViewAngles);
        return new TopperDataObject(ReadCost(node["cost"]), icon, template);
    }

    private static Mesh OnHead(Mesh? topper)
    {
        // The cube is 0.72 high and centred at -0.36, which puts its top at y = 0, just where the
        // hats stand. That is why the topper is placed without an offset.
        var head = new Model()
            .Add(Cube, Palette.Sky, new(0, -0.36f, 0), scale: new(0.9f, 0.72f, 0.9f))
            .AddPair(Shapes.Sphere(0.085f), Palette.Ink, new(0.19f, -0.3f, -0.45f), scale: new(1f, 1.25f, 0.4f))
            .AddPair(Shapes.Sphere(0.03f), Palette.White, new(0.19f, -0.26f, -0.48f))
            .Add(Shapes.Torus(0.08f, 0.035f, 10, 180f), Palette.Ink, new(0, -0.43f, -0.45f), new(90, 0, 0));
        return (topper is null ? head : head.Place(topper)).ToMesh();
    }
}
