namespace BuildingLayer.BuiltStructures;

/// <summary>A whole structure: finished in its zone, or as the silhouette of what is to be built.</summary>
public sealed class BuiltStructure : Component
{
    private const float fadedAlpha = 0f;
    private const float fadeDuration = 0.75f;
    private const string outlineColorProperty = RenderMaterial.OutlineColor;
    private const float RevealDuration = 0.5f;

    public required IReadOnlyList<MeshView> meshRenderers;

    /// <summary>The roofs, doors and flags that a silhouette keeps hidden until its last cube is in.</summary>
    public SceneObject? trimmings;

    private RenderMaterial material = null!;

    public void PrepareSilhouette(RenderMaterial sourceMaterial, bool isFaded)
    {
        material = sourceMaterial.Copy();
        foreach (var view in meshRenderers)
            view.Materials = [.. Enumerable.Repeat(material, view.Materials.Count)];

        if (isFaded)
            FadeMaterialOutImmediate();
    }

    public void SetLocalPositionAndRotation(Vec3 localPosition, Quat localRotation) =>
        Transform.PlaceLocally(localPosition, localRotation);

    public void FadeOut() => FadeMaterialOutAnimated();

    public void RevealTrimmings()
    {
        if (trimmings is null)
            return;

        trimmings.Active = true;
        trimmings.Transform.LocalScale = Vec3.Zero;
        trimmings.Transform.ScaleTo(1f, RevealDuration).Eased(Ease.OutBack);
    }

    private void FadeMaterialOutImmediate() => material[outlineColorProperty] = GetFadedColor();

    private void FadeMaterialOutAnimated() =>
        material.TintTo(outlineColorProperty, GetFadedColor(), fadeDuration).OwnedBy(this);

    private Rgba GetFadedColor() => material[outlineColorProperty] with { A = fadedAlpha };
}
