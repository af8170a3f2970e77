using System.Diagnostics.CodeAnalysis;

namespace MergeLayer.Mechanics.Sensors;

/// <summary>Looks for a component on whichever flat collider of one layer covers a point.</summary>
public sealed class OverlapPointSensor(string layerName)
{
    private readonly LayerSet layer = LayerSet.Of(LayerTable.NumberOf(layerName));

    public bool TryGetComponent<T>(Vec2 position, [NotNullWhen(true)] out T? component)
        where T : class => (component = FlatCollider.At(position, layer)?.Object.Find<T>()) is not null;
}
