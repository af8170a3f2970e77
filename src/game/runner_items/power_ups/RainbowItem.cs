using Gameplay.Items.MergeItems.Merging;
using Gameplay.PowerUps;

namespace Gameplay.Items.PowerUpItems;

/// <summary>Turns every track cube into one that merges with any value, for a while.</summary>
public sealed class RainbowItem() : TimedItem(PowerUpType.Rainbow)
{
    private Action? onDestroy;

    public void SetCallback(Action onDestroy) => this.onDestroy = onDestroy;

    public override void Interact()
    {
        itemGenerationManager.ChangeMergeDataType(MergeDataType.Rainbow);
        StartTimer(End);
        Hide();
    }

    private void End()
    {
        if (!HasTickingTwin)
            onDestroy?.Invoke();
        Return();
    }
}
