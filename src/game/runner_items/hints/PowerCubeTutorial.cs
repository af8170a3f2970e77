using Collection.GameData;
using PlayerDataManagement;

namespace Gameplay.Tutorials;

/// <summary>The hint over a pickup or a key, shown only on the level that introduces it.</summary>
public sealed class PowerCubeTutorial : Component
{
    public required CollectionItemDataObject data;

    public bool TryInitialize(SceneTransform parent)
    {
        if (data.ActivationLevel != PlayerDataManager.PlayerData.LevelNumber)
        {
            Terminate();
            return false;
        }

        Transform.Reparent(parent);
        Transform.LocalPosition = Vec3.Zero;
        return true;
    }

    public void Terminate() => Object.Destroy();
}
