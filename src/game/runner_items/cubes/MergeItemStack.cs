using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;

namespace Gameplay.LevelBase.ItemStructures;

/// <summary>The cubes of one stack, beginning with the one next to its pivot.</summary>
public sealed class MergeItemStack
{
    private readonly List<IMergeItem> items = [];
    private bool awaken;

    public void AddItem(IMergeItem item) => items.Add(item);

    public void WakeUp()
    {
        if (awaken)
            return;
        foreach (var item in items)
            item.ChangeMergeProperties(new AwakenFromStack());
        awaken = true;
    }

    /// <summary>Lets the cubes beyond one cube fall, and leaves those nearer the pivot at rest.</summary>
    public void WakeUpAfterItem(IMergeItem refItem)
    {
        if (awaken)
            return;
        for (var i = items.Count - 1; i >= 0 && items[i] != refItem; i--)
        {
            if (items[i].MergeProperties is not AwakenFromStack)
                items[i].ChangeMergeProperties(new AwakenFromStack());
        }
    }
}
