using MergeLayer.Items.MergeItems;

namespace GameplayMeta.MergeAndBuildGameplay.GameplayHelping.StateManagement.States;

/// <summary>A hint that carries one cube onto another.</summary>
public abstract class MergeHint(
    GameplayHelpStateManager hints, (MergeItem From, MergeItem To) pair, Action<Vec3, Vec3> handAnimationMethod)
    : Hint(hints)
{
    // A cube may still be sliding onto its cell, so the hand goes by the cells.
    public override void Start() => handAnimationMethod(pair.From.Cell.Position.AtZ(), pair.To.Cell.Position.AtZ());
}

/// <summary>The next merge when merging alone can finish the structure.</summary>
public sealed class CompletingMergeChain(
    GameplayHelpStateManager hints, List<MergeItem> itemChain, Action<Vec3, Vec3> handAnimationMethod)
    : MergeHint(hints, (itemChain[^1], itemChain[^2]), handAnimationMethod)
{
    public override Enum Type => StateType.CompletingMergeChain;
}

/// <summary>The next merge of a chain that ends in a missing cube.</summary>
public sealed class MergeToGoal(
    GameplayHelpStateManager hints, List<MergeItem> itemChain, Action<Vec3, Vec3> handAnimationMethod)
    : MergeHint(hints, (itemChain[^1], itemChain[^2]), handAnimationMethod)
{
    public override Enum Type => StateType.MergeToGoal;
}

/// <summary>A merge that comes closer to a missing cube without reaching it.</summary>
public sealed class PartialMergeToGoal(
    GameplayHelpStateManager hints, (MergeItem, MergeItem) mergeTuple, Action<Vec3, Vec3> handAnimationMethod)
    : MergeHint(hints, mergeTuple, handAnimationMethod)
{
    public override Enum Type => StateType.PartialMergeToGoal;
}
