/*
 * Places toys and, where an entry asks for it, the hints that explain them. A worn toy is made
 * together with an end point that holds that same toy, `length` units further on, both under one
 * place. The trampoline has no end point, but allows height for its bounce. Both sorts record an
 * aim, which the layout gets whether or not there is a hint.
 */
using Collection.GameData;
using Content.Cards;
using Content.Hints;
using Content.Toys;
using Gameplay.LevelBase.WaypointTracking;
using Gameplay.Toys;
using Gameplay.Tutorials;

namespace Content.Levels;

/// <summary>The six toys. A worn one comes with the point at which it ends.</summary>
internal static class ToyKinds
{
    /// <summary>
    /// Worn toys float this far above the place a cube would stand on, and their aims, end points
    /// and hints count from the raised position.
    /// </summary>
    private static readonly Vec2 Hover = new(0f, 1.3f);

    /// <summary>
    /// Only the propeller's template depends on where it lies: it is given a height 1 above the
    /// place.
    /// </summary>
    public static Kind[] All { get; } =
    [
        Worn("jetpack", _ => ToyTemplates.Jetpack, toy => new JetpackEndPoint { jetpack = toy }, CardList.Jetpack, "Grab the\njetpack!"),
        Worn("propeller", at => ToyTemplates.Propeller(at.Y + 1f), toy => new PropellerEndPoint { propeller = toy }, CardList.Propeller, "Tap to\nfloat!"),
        Worn("spring", _ => ToyTemplates.Spring, toy => new SpringEndPoint { spring = toy }, CardList.Spring, "Tap low to\nleap high!"),
        Worn("wings", _ => ToyTemplates.Wings, toy => new WingsEndPoint { wings = toy }, CardList.Wings, "Tap to flap,\nthen glide!"),
        Worn("wheels", _ => ToyTemplates.Wheels, toy => new WheelsEndPoint { wheels = toy }, CardList.Wheels, "Drive! Tap\nto jump!"),
        new ThingKind("trampoline", Trampoline),
    ];

    /// <summary>
    /// T ties a template to its end point, so the compiler refuses a toy paired with the end point
    /// of another.
    /// </summary>
    private static ThingKind Worn<T>(
        string name, Func<Vec2, ITemplate<T>> template, Func<T, Waypoint> endPoint, CollectionItemDataObject card, string hint)
        where T : WornToy => new(name, (layout, entry, at) =>
    {
        var (length, hasHint, toyTemplate) = (entry["length"].Float(min: 5f), entry.Flag("hint"), template(at));
        layout.Aims.Add(new Aim(at + Hover, 3f));
        layout.Place(name, at + Hover, place =>
        {
            // The toy comes first, because both the end point and the hint hold it.
            var toy = toyTemplate.Make(place.Transform);
            place.AddChild("End Point", Vec3.Right * length).Add(endPoint(toy));
            if (hasHint)
                AddHint(place, toy, card, hint);
        });
    });

    private static void Trampoline(LevelLayout layout, Entry entry, Vec2 at)
    {
        var (height, hasHint) = (entry.Float("height", 8f), entry.Flag("hint"));
        // The default height of 8 allows reaching 9 above the place, one unit over the height
        // given to the toy.
        layout.Heights.AllowReaching(at + new Vec2(0f, height + 1f));
        layout.Aims.Add(new Aim(at + KindExtensions.HalfCube, 10f));
        layout.Place("trampoline", at, place =>
        {
            var toy = ToyTemplates.Trampoline(height).Make(place.Transform);
            if (hasHint)
                AddHint(place, toy, CardList.Trampoline, "Land here\nto bounce!");
        });
    }

    private static void AddHint(SceneObject place, IToy toy, CollectionItemDataObject card, string text)
    {
        var hint = place.AddChild("Hint");
        // Only the jetpack gets a second sign, 8 units further on; for other toys tutorial2 is
        // null.
        hint.Add(new ToyTutorial
        {
            toy = toy,
            data = card,
            tutorial = hint.AddSign(text, Vec3.Up * 1.3f),
            tutorial2 = toy is Jetpack ? hint.AddSign("HOLD\nto fly!", new Vec3(8f, 2.5f, 1.5f)) : null,
        });
    }
}
