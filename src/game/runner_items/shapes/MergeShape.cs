using Gameplay.Items.MergeItems.Merging;
using Gameplay.MergeShapes.Core;

namespace Gameplay.MergeShapes;

/// <summary>A body that shows its degree as a number and a colour.</summary>
public sealed class MergeShape : TrackCubeShape
{
    public required ValueDisplayer valueDisplayer;
    public required ColorChanger colorChanger;

    protected override bool TryShow(MergeData mergeData)
    {
        if (mergeData is not NumberMergeData number)
            return false;
        valueDisplayer.UpdateValueText(number.Degree);
        colorChanger.UpdateColor(Material, number.Degree);
        return true;
    }
}
