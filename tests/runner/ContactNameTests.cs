using System.Reflection;
using Content.Levels;
using BuildingLayer.Libraries;
using Core;
using Libraries;
using MergeLayer.Libraries;

namespace Tests.Runner;

/// <summary>What content puts on its colliders against what the game's contact rules, rays and magnets read.</summary>
public sealed class ContactNameTests
{
    [Fact]
    public void Templates_set_every_tag_and_layer_that_the_game_reads_and_no_other()
    {
        var (tags, layers) = (new SortedSet<string>(), new SortedSet<int>());
        Sample(TestGame.In("MergeAndBuild"), tags, layers);
        Sample(TestGame.OnTrack("- run: 10"), tags, layers, withLevels: true);

        Assert.Equal(ColliderTags.All.Order(), tags);
        int[] everywhere = [GameLayers.Default, LayerTable.InterfaceLayer];
        Assert.Equal(GameLayers.SetByTemplates.Concat(everywhere).Order(), layers);
    }

    // Everything in the scene, every template that the scene's libraries hold with the templates that those carry
    // in turn, and every level. What is made is made in the dark, where none of it comes to life.
    private static void Sample(TestGame game, SortedSet<string> tags, SortedSet<int> layers, bool withLevels = false)
    {
        using (game)
        {
            var dark = new SceneObject("Dark") { Active = false };
            var levels = LevelCatalog.RegularNames.Select(name => (name, isBonus: false))
                .Concat(LevelCatalog.BonusNames.Select(name => (name, isBonus: true)));
            foreach (var (name, isBonus) in withLevels ? levels : [])
                LevelTemplates.Of(name, () => LevelCatalog.LayoutOf(name), isBonus).Make(dark.Transform);

            var libraries = game.FindAll<Component>().Where(part =>
                part is PrefabLibrary or MergeLayerPrefabLibrary or BuildingLayerPrefabLibrary);
            var made = new HashSet<object>();
            foreach (var template in libraries.SelectMany(TemplatesIn))
                MakeWithAllItCarries(template, dark, made);

            var objects = Engine.Current.Stage.Roots.SelectMany(root => Tree(root.Object));
            foreach (var thing in objects)
            {
                if (thing.Tag != "")
                    tags.Add(thing.Tag);
                layers.Add(thing.Layer);
            }
        }
    }

    private static void MakeWithAllItCarries(ITemplate<object> template, SceneObject dark, HashSet<object> made)
    {
        if (!made.Add(template))
            return;
        var built = template.Make(dark.Transform);
        var root = built as SceneObject ?? ((Component)built).Object;
        foreach (var carried in Tree(root).SelectMany(thing => thing.Components).SelectMany(TemplatesIn).ToList())
            MakeWithAllItCarries(carried, dark, made);
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.SelectMany(child => Tree(child.Object)).Prepend(root);

    // A template is held in a field or a property; looking for them is the only way to find them all.
    private static IEnumerable<ITemplate<object>> TemplatesIn(object holder)
    {
        const BindingFlags members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = holder.GetType();
        var values = type.GetFields(members).Select(field => field.GetValue(holder))
            .Concat(type.GetProperties(members).Where(property => property.GetIndexParameters().Length == 0
                && typeof(ITemplate<object>).IsAssignableFrom(property.PropertyType))
                .Select(property => property.GetValue(holder)));
        return values.OfType<ITemplate<object>>();
    }
}
