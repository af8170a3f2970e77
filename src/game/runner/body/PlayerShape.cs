/*
 * Carries the visible side of the player's body: its materials, value text, effects and the
 * holders for worn things. Prepare comes first, because it takes the body's own materials and
 * hands the physics body to the trails; the colour, skin and flash calls work on what it stored.
 * UpdateWithDegree renews text and colour together, so that they agree. Animations and holders are
 * only handed out here, for other code to play and fill.
 */
using FX;
using Gameplay.MergeShapes.Core;
using Gameplay.PlayerBase.Interactions;
using Gameplay.PlayerBase.PlayerShapes.Animations;
using Gameplay.PlayerBase.PlayerShapes.Core;

namespace Gameplay.PlayerBase.PlayerShapes;

/// <summary>A cube, ball or football as the player's body.</summary>
public sealed class PlayerShape : Component, IPlayerShape
{
    private const int SkinSlot = 1;

    /// <summary>
    /// Without it no skin material is taken, and the skin calls do nothing.
    /// </summary>
    public required bool skinnable;
    public required bool topperable;
    public required MeshView meshRenderer;
    public required SceneTransform topperParent;
    public required SceneObject gfxParent;
    public required ValueDisplayer valueDisplayer;
    public required ColorChanger colorChanger;
    public required JumpSmokeEffect jumpSmokeEffect;
    public required FallTrails fallTrails;
    public required IceSlideTrails iceSlideTrails;

    private RenderMaterial mainMaterial = null!;
    private RenderMaterial? skinMaterial;
    private float skinMaterialVisibleAlpha;

    public required float AngularDrag { get; init; }
    public required float MaxAngularVelocity { get; init; }

    public required MergeAnimation MergeAnimation { get; init; }
    public required MergeSound MergeSound { get; init; }
    public required SplitAnimation SplitAnimation { get; init; }
    public required DisappearAnimation DisappearAnimation { get; init; }
    public required GatePassAnimation GatePassAnimation { get; init; }
    public required DoubleValueAnimation DoubleValueAnimation { get; init; }

    public required SceneTransform CubeMagnetHolder { get; init; }
    public required SceneTransform MagnetHolder { get; init; }
    public required SceneTransform ShieldHolder { get; init; }
    public required SceneTransform PropellerHolder { get; init; }
    public required SceneTransform SpringHolder { get; init; }
    public required SceneTransform JetpackHolder { get; init; }
    public required SceneTransform WingsHolder { get; init; }
    public required SceneTransform WheelsHolder { get; init; }
    public required SceneTransform ColliderTransform { get; init; }

    /// <summary>
    /// Hiding switches gfxParent and nothing else, so the state is read back from it and needs no
    /// field.
    /// </summary>
    public bool IsHidden
    {
        get => !gfxParent.Active;
        set => gfxParent.Active = !value;
    }

    public void Prepare(Vec3 position, Quat rotation, SceneTransform parent, PhysicsBody rb)
    {
        Transform.Place(position, rotation);
        Transform.Reparent(parent);
        mainMaterial = meshRenderer.OwnMaterial();
        if (skinnable)
        {
            skinMaterial = meshRenderer.OwnMaterial(SkinSlot);
            // Has to be read before SetSkinMaterialVisible can set the alpha to 0, or the skin
            // could not be shown again.
            skinMaterialVisibleAlpha = skinMaterial.Color.A;
        }

        jumpSmokeEffect.Prepare(mainMaterial);
        fallTrails.Prepare(rb);
        iceSlideTrails.Prepare(rb);
    }

    public void UpdateWithDegree(int degree)
    {
        valueDisplayer.UpdateValueText(degree);
        colorChanger.UpdateColor(mainMaterial, degree);
    }

    public void ExtractColliderTransform(SceneTransform newParent) => ColliderTransform.Reparent(newParent);

    public void RebindColliderTransform() => ColliderTransform.Reparent(Transform);

    public void ShowSmokeEffect(Vec3 position) => jumpSmokeEffect.Play(position);

    public void ShowSplitEffect() => colorChanger.FlashColor(mainMaterial);

    public void EnableIceSlideTrails(bool enable) => iceSlideTrails.Enable(enable);

    public void SetSkinTexture(TextureImage? texture)
    {
        skinMaterial?.Texture = texture;
        SetSkinMaterialVisible(texture is not null);
    }

    /// <summary>
    /// Without a skin material the assignment is skipped and its right side is not evaluated. With
    /// a stored alpha of 0.8, true gives 0.8 again and false gives 0; the rest of the colour stays.
    /// </summary>
    public void SetSkinMaterialVisible(bool visible) =>
        skinMaterial?.Color = skinMaterial.Color with { A = visible ? skinMaterialVisibleAlpha : 0f };

    public bool IsTopperable() => topperable;

    public void SetTopper(SceneTransform topper) => topper.SeatOn(topperParent);
}
