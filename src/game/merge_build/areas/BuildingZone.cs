/*
 * Brings a zone to its built state in two ways: PrepareBuilt at once, for structures finished
 * earlier, and AnimateBuilt as a chain in which each step starts the next, from platform to drop
 * to decorations to the caller's callback. Both need the design from Initialize and share the
 * structure field, so the building is created only once.
 */
using BuildingLayer.GameData.Structures;

namespace BuildingLayer.AreaBase;

/// <summary>The place in an area where a finished structure lands, with the decorations that come with it.</summary>
public sealed class BuildingZone : Component
{
    private const float DropHeight = 15f;
    private const float DropDuration = 0.5f;
    private const float PauseAfterLanding = 0.25f;
    private const float PauseBetweenDuplicates = 0.1f;
    private const float DuplicateGrowDuration = 0.25f;
    private const float PauseAtEnd = 0.5f;

    public required StructurePlatform Platform;
    public required Vec3 landingFocusCameraPositionOffset;

    /// <summary>The decorations, inactive until the zone is built.</summary>
    public required IReadOnlyList<SceneObject> duplicates;

    private StructureDataObject? structureDataObject;
    private SceneObject? structure;

    /// <summary>
    /// True as soon as the object exists, so already during the fall and not only after landing.
    /// </summary>
    public bool IsBuilt => structure is not null;

    public void Initialize(StructureDataObject structureDataObject) => this.structureDataObject = structureDataObject;

    /// <summary>
    /// A zone without a design answers with an empty ID and a warning instead of failing.
    /// </summary>
    public string GetStructureID() => DesignOrWarning()?.ID ?? "";

    public Vec3 GetFocusedCameraPosition() => Transform.Position + landingFocusCameraPositionOffset;

    public void PrepareBuilt()
    {
        if (DesignOrWarning() is null)
            return;

        Platform.Prepare();
        structure ??= CreateBuiltStructure(Platform.StructurePivot);
        foreach (var duplicate in duplicates)
            duplicate.Active = true;
    }

    /// <summary>The platform grows, the structure drops onto it, and the decorations pop up one by one.</summary>
    public void AnimateBuilt(Action? callback) => Platform.Animate(() =>
        AnimatePlaceStructure(Platform.StructurePivot, () => StartRoutine(GenerateDuplicates(callback))));

    private StructureDataObject? DesignOrWarning()
    {
        if (structureDataObject is null)
            Log.Warning("Building zone not initialized, structure data is null");
        return structureDataObject;
    }

    private SceneObject CreateBuiltStructure(SceneTransform parent)
    {
        // Covers a missing design as well as a missing template. The empty object lets the caller
        // go on, so the animation still reaches its callback.
        if (DesignOrWarning()?.BuiltStructurePrefab is not { } template)
        {
            Log.Warning("Built structure template is missing, returning an empty object");
            return new SceneObject("Missing Structure", parent);
        }

        var built = template.Make(parent);
        built.SetLocalPositionAndRotation(Vec3.Zero, Quat.Identity);
        return built.Object;
    }

    private void AnimatePlaceStructure(SceneTransform parent, Action callback)
    {
        var falling = (structure ??= CreateBuiltStructure(parent)).Transform;
        // The offset is in the parent's units, so dividing by its scale keeps the fall equally
        // high: at a scale of 0.5 it is 30 local units, which come out as 15.
        falling.LocalPosition += Vec3.Up * (DropHeight / parent.LocalScale.Y);
        // Zero is the resting place that CreateBuiltStructure gave it.
        falling.MoveLocallyTo(Vec3.Zero, DropDuration).Eased(Ease.OutBounce).WhenDone(callback);
    }

    /// <summary>
    /// The growing isn't waited for, so neighbours overlap. Three decorations take 0.25 + 3 * 0.1 +
    /// 0.5 = 1.05 seconds up to the callback, and the pause at the end is long enough for the last
    /// to finish its 0.25.
    /// </summary>
    private IEnumerator<Wait> GenerateDuplicates(Action? callback)
    {
        yield return Wait.Seconds(PauseAfterLanding);
        foreach (var duplicate in duplicates)
        {
            duplicate.Active = true;
            // Shrunk in the same step that activates it, so it isn't seen at full size first.
            duplicate.Transform.LocalScale = Vec3.Zero;
            yield return Wait.Seconds(PauseBetweenDuplicates);
            duplicate.Transform.ScaleTo(1f, DuplicateGrowDuration).Eased(Ease.OutBack);
        }

        yield return Wait.Seconds(PauseAtEnd);
        callback?.Invoke();
    }
}
