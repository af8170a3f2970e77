using Gameplay.LevelBase.ItemStructures;
using Gameplay.LevelObjects;

namespace Gameplay.Items.MergeItems.Merging;

/// <summary>The physical state of a track cube. At rest it neither moves nor blocks.</summary>
public abstract class MergeProperties
{
    /// <summary>Whether the cube is simulated and reacts to its own contacts.</summary>
    public virtual bool IsRequiresPhysics() => false;

    /// <summary>Whether its collider is solid.</summary>
    public virtual bool IsRequiresColliderPhysics() => false;
}

public sealed class OnGround : MergeProperties;

public sealed class OnIce : MergeProperties;

public class Stack(MergeItemStack mergeItemStack) : MergeProperties
{
    public MergeItemStack MergeItemStack => mergeItemStack;
}

public sealed class StackAscending(MergeItemStack mergeItemStack) : Stack(mergeItemStack);

public sealed class StackDescending(MergeItemStack mergeItemStack) : Stack(mergeItemStack);

public sealed class AttachedToBaloon(AerialItemBalloon balloon) : MergeProperties
{
    public AerialItemBalloon Balloon => balloon;

    public override bool IsRequiresPhysics() => true;
}

/// <summary>The states in which a cube falls and collides.</summary>
public abstract class Loose : MergeProperties
{
    public override bool IsRequiresPhysics() => true;

    public override bool IsRequiresColliderPhysics() => true;
}

public sealed class Attracted : Loose;

public sealed class Awake : Loose;

public sealed class AwakenFromGround : Loose;

public sealed class AwakenFromIce : Loose;

public sealed class AwakenFromStack : Loose;
