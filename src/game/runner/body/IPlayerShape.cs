/*
 * Sets what the player's logic may ask of its current body, whether cube, ball or football:
 * PlayerShapeProvider makes one from a PlayerShapeType, and Prepare must run before it is
 * coloured, textured or given effects.
 */
using Gameplay.PlayerBase.PlayerShapes.Animations;

namespace Gameplay.PlayerBase.PlayerShapes.Core;

/// <summary>
/// Each value needs its prefab in PlayerShapeProvider, which warns and gives null for one that it
/// does not know.
/// </summary>
public enum PlayerShapeType
{
    Cube,
    Ball,
    FootBall,
}

/// <summary>The player's visible body, with its animations and the holders for what it wears.</summary>
public interface IPlayerShape
{
    bool IsHidden { get; set; }
    float AngularDrag { get; }
    float MaxAngularVelocity { get; }

    MergeAnimation MergeAnimation { get; }
    MergeSound MergeSound { get; }
    SplitAnimation SplitAnimation { get; }
    DisappearAnimation DisappearAnimation { get; }
    GatePassAnimation GatePassAnimation { get; }
    DoubleValueAnimation DoubleValueAnimation { get; }

    SceneTransform CubeMagnetHolder { get; }
    SceneTransform MagnetHolder { get; }
    SceneTransform ShieldHolder { get; }
    SceneTransform PropellerHolder { get; }
    SceneTransform SpringHolder { get; }
    SceneTransform JetpackHolder { get; }
    SceneTransform WingsHolder { get; }
    SceneTransform WheelsHolder { get; }
    SceneTransform ColliderTransform { get; }

    void Prepare(Vec3 position, Quat rotation, SceneTransform parent, PhysicsBody rb);

    void UpdateWithDegree(int degree);

    /// <summary>Moves the collider out of the body, beyond the reach of its animations.</summary>
    void ExtractColliderTransform(SceneTransform newParent);

    /// <summary>
    /// Undoes ExtractColliderTransform by hanging the collider under the body again.
    /// </summary>
    void RebindColliderTransform();

    void ShowSmokeEffect(Vec3 position);

    void ShowSplitEffect();

    void EnableIceSlideTrails(bool enable);

    void SetSkinTexture(TextureImage? texture);

    /// <summary>
    /// To be asked before SetTopper, which does not check it.
    /// </summary>
    bool IsTopperable();

    void SetTopper(SceneTransform topper);
}
