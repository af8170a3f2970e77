/*
 * Declares the collectable cards and lists them in order of level. Each property calls Card, which
 * has a portrait made from a 3D model, adds a grey version and packs both with the level and texts
 * into a CollectionItemDataObject. The cards are static and made once, so code that names a card
 * and code that walks through All see the same objects. CardCollection passes All on to the
 * collection's data.
 */
using Collection.GameData;
using Content.Items;
using Content.PowerUps;
using Content.Toys;

namespace Content.Cards;

/// <summary>The fourteen cards, each on the saved level number that introduces its thing.</summary>
public static class CardList
{
    private const string PowerCube = "New power cube!";
    private const string Toy = "New toy!";

    public static CollectionItemDataObject Magnet { get; } = Card(2, PowerCube, "Magnet", () => PowerUpModels.Magnet);
    public static CollectionItemDataObject Shield { get; } = Card(4, PowerCube, "Shield", () => PowerUpModels.Shield);
    /// <summary>
    /// The pitch of 32 replaces the default of 14, so that this model is seen more from above.
    /// </summary>
    public static CollectionItemDataObject Trampoline { get; } = Card(6, Toy, "Trampoline", () => ToyTemplates.Whole.Trampoline, pitch: 32f);
    /// <summary>
    /// The key is placed in a fresh Model to tilt it by 35 degrees about the depth axis, since the
    /// portrait's own angles cover just pitch and yaw.
    /// </summary>
    public static CollectionItemDataObject Key { get; } = Card(8, "New treasure!", "Key", () => new Model().Place(TreasureModels.Key, turn: new(0, 0, 35)).ToMesh());
    public static CollectionItemDataObject Piggy { get; } = Card(11, PowerCube, "Piggy Bank", () => PowerUpModels.Piggy);
    public static CollectionItemDataObject Jetpack { get; } = Card(14, Toy, "Jetpack", () => ToyTemplates.Whole.Jetpack);
    public static CollectionItemDataObject MergeRain { get; } = Card(17, PowerCube, "Merge Rain", () => PowerUpModels.Rain);
    public static CollectionItemDataObject Spring { get; } = Card(21, Toy, "Spring", () => ToyTemplates.Whole.Spring);
    public static CollectionItemDataObject Rainbow { get; } = Card(24, PowerCube, "Rainbow", () => PowerUpModels.Rainbow);
    public static CollectionItemDataObject Propeller { get; } = Card(27, Toy, "Propeller", () => ToyTemplates.Whole.Propeller, pitch: 28f);
    public static CollectionItemDataObject Ball { get; } = Card(31, PowerCube, "Ball", () => PowerUpModels.BeachBall, pitch: 35f);
    public static CollectionItemDataObject Wings { get; } = Card(34, Toy, "Wings", () => ToyTemplates.Whole.Wings);
    public static CollectionItemDataObject Football { get; } = Card(37, PowerCube, "Football", () => PowerUpModels.FootBall);
    public static CollectionItemDataObject Wheels { get; } = Card(42, Toy, "Wheels", () => ToyTemplates.Whole.Wheels, pitch: 25f, yaw: -130f);

    /// <summary>
    /// Must stay below the cards. Static initializers run in the order written, so a list placed
    /// above them would be filled with nulls. Levels rise from 2 to 42, and a new card belongs at
    /// the place that keeps them rising.
    /// </summary>
    public static IReadOnlyList<CollectionItemDataObject> All { get; } =
        [Magnet, Shield, Trampoline, Key, Piggy, Jetpack, MergeRain, Spring, Rainbow, Propeller, Ball, Wings, Football, Wheels];

    /// <summary>
    /// The model comes as a function, which leaves it to Portraits.Of when to build the mesh. Pitch
    /// and yaw are in degrees and the roll is 0: Wheels gives (25, -130, 0), while Magnet keeps the
    /// defaults and gives (14, -24, 0).
    /// </summary>
    private static CollectionItemDataObject Card(int level, string headline, string name, Func<Mesh> model, float pitch = 14f, float yaw = -24f)
    {
        var picture = Portraits.Of(name, model, new Vec3(pitch, yaw, 0f));
        // The name is passed twice, for two separate parameters, so a card here cannot have them
        // differ.
        return new CollectionItemDataObject(level, picture, picture.Greyed(), headline, name, name);
    }
}
