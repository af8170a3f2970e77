namespace Content.Areas;

/// <summary>Takes another object's place: when this one appears, that one goes.</summary>
public sealed class Replacement : Component
{
    public required SceneObject Replaced { get; init; }

    protected override void OnEnabled() => Replaced.Active = false;
}
