using Gameplay.PowerUps;
using Libraries;
using Services;

namespace Gameplay.Items.PowerUpItems;

/// <summary>A power-up that waits on the track to be taken.</summary>
public interface IPowerUpItem
{
    void Prepare(Vec3 pivotPosition);

    void Interact();

    /// <summary>Attaches the pickup's hint, if this is the level that introduces it.</summary>
    void ShowTutorial();

    SceneObject GetSceneObject();
}

/// <summary>What all seven pickups share. Its trigger lies on the same object.</summary>
public abstract class PowerUpItem(PowerUpType type) : Component, IPowerUpItem
{
    private const float BreakEffectLifetime = 2f;

    public void Prepare(Vec3 pivotPosition)
    {
        Transform.Position = pivotPosition;
        AnimateItem();
    }

    public abstract void Interact();

    public void ShowTutorial()
    {
        var hint = PowerUpItemProvider.GetPowerUpItemTutorial(type);
        if (hint.TryInitialize(Transform))
            OnHintShown(hint.Object);
    }

    public SceneObject GetSceneObject() => Object;

    protected virtual void AnimateItem()
    {
    }

    protected virtual void OnHintShown(SceneObject hint)
    {
    }

    protected void CreateCubeBreakEffect() => PrefabLibrary.Instance.PowerUpCubeBreakEffectPrefab
        .Make(Transform.Position, Quat.Identity)
        .DestroyAfter(BreakEffectLifetime);

    // Switched off at once, so that a cube with several colliders cannot take it twice before the frame ends.
    protected void Return()
    {
        Object.Active = false;
        PowerUpItemProvider.ReturnPowerUpItem(this);
    }
}
