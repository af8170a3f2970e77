/*
 * Scrolls the texture of a mesh's own material along y by 0.125 a second, scaled by frame time.
 */
namespace Gameplay.Items.PowerUpItems;

/// <summary>Lets the colours of a pickup's frame flow upwards.</summary>
public sealed class PowerUpItemFrame : Component
{
    private const float scrollSpeed = 0.125f;

    public required MeshView meshRenderer;

    private RenderMaterial material = null!;

    protected override void OnCreate() => material = meshRenderer.OwnMaterial();

    /// <summary>
    /// A random start, so that frames side by side need not flow in step.
    /// </summary>
    protected override void OnFirstFrame() => material.TextureOffset = Vec2.UnitY * Chance.Effects.Fraction();

    protected override void OnFrame() => material.TextureOffset += Vec2.UnitY * (scrollSpeed * GameTime.Delta);
}
