namespace Platform.Physics;

/// <summary>A rectangle in its object's x–y plane that points and the pointer can hit; bodies ignore it.</summary>
public sealed class FlatCollider : Component
{
    public required Vec2 Size { get; set; }
    public Vec2 Centre { get; set; }

    internal Box2 Area => Box2.Around(Centre, Size);

    /// <summary>The first collider on one of the layers that covers a world point, seen along z.</summary>
    public static FlatCollider? At(Vec2 worldPoint, LayerSet layers)
    {
        foreach (var collider in Engine.Current.FlatColliders.Members)
        {
            var transform = collider.Transform;
            if (layers.Contains(collider.Object.Layer)
                && collider.Area.Contains(transform.ToLocal(worldPoint.AtZ(transform.Position.Z)).XY))
                return collider;
        }

        return null;
    }

    protected override void OnEnabled() => Engine.Current.FlatColliders.Join(this);

    protected override void OnDisabled() => Engine.Current.FlatColliders.NoteLeaver();
}
