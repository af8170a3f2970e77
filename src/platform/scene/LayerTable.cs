namespace Platform.Scenes;

/// <summary>The names of a game's layers, and which pairs of them pass through each other.</summary>
public sealed class LayerTable
{
    /// <summary>The layer named "UI", on which every canvas rectangle starts.</summary>
    public const int InterfaceLayer = 5;

    private readonly Dictionary<string, int> numbers = new() { ["UI"] = InterfaceLayer };
    private readonly int[] ignored = new int[32];

    public static int NumberOf(string name) => Engine.Current.Setup.Layers.numbers[name];

    public LayerTable Name(int layer, string name)
    {
        numbers.Add(name, layer);
        return this;
    }

    /// <summary>Colliders on <paramref name="layer"/> neither touch nor trigger those on the other layers.</summary>
    public LayerTable Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            ignored[layer] |= 1 << other;
            ignored[other] |= 1 << layer;
        }

        return this;
    }

    public bool CanMeet(int layer, int other) => (ignored[layer] & (1 << other)) == 0;
}
