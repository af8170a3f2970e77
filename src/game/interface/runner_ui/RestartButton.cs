using Gameplay.LevelBase.WaypointTracking;

namespace UI;

/// <summary>Begins the level again from its very start, whatever checkpoints were passed.</summary>
public sealed class RestartButton : Component
{
    public required UIManager uiManager;

    public void OnRestartButton()
    {
        Checkpoint.CheckpointData.StartFromCheckpoint = false;
        uiManager.HandleTryAgainClick();
    }

    public void Activate() => Object.Active = true;

    public void Deactivate() => Object.Active = false;
}
