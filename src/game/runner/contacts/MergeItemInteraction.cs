/*
 * Carries out a merge that MergeItemInteractionHandler has already agreed to. The item's merge
 * state chooses where the player ends up, how it moves on, which animation plays and which spark
 * appears. The item is taken away first, then the player is placed, and only then pushed and
 * animated. WakeItem serves the opposite case, an item that was touched but did not match.
 */
using Gameplay.Collectables;
using Gameplay.Items.MergeItems;
using Gameplay.Items.MergeItems.Merging;
using Libraries;
using Managers;
using MergeAnimation = Gameplay.PlayerBase.PlayerShapes.Animations.MergeAnimation;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>What happens between the player and a track cube, which depends on what that cube was doing.</summary>
public static class MergeItemInteraction
{
    private const float ShareOfItemRotation = 0.55f;
    private const float SparkLifetime = 1f;

    /// <summary>The callback is run at the moment when the player's new value should show.</summary>
    public static void MergeWithItem(
        IMergeItem mergeItem, PlayerMovement playerMovement, MergeAnimation mergeAnimation, Action callback)
    {
        // Read before DestroyMerged, since the later choices rest on what the item was doing when
        // touched.
        var state = mergeItem.MergeProperties;
        var position = MeetingPosition(state, playerMovement.Position, mergeItem.GetPosition());
        var rotation = Quat.Mix(playerMovement.Rotation, mergeItem.GetRotation(), ShareOfItemRotation);

        mergeItem.DestroyMerged();
        if (state is Stack stacked)
            stacked.MergeItemStack.WakeUpAfterItem(mergeItem);
        // An attracted item does not turn the player; the spark below still takes the mixed
        // rotation.
        playerMovement.OverridePositionAndRotation(position, state is Attracted ? playerMovement.Rotation : rotation);
        Move(playerMovement, state);
        Animate(mergeAnimation, state, playerMovement.IsUsingWheels, callback);
        SparkFor(state).Make(position, rotation).DestroyAfter(SparkLifetime);

        if (state is AttachedToBaloon)
            mergeItem.DetachByDestroy();
        if (state is Attracted)
            mergeItem.EndAttracting();
        Feedback.LightImpact();
    }

    public static void WakeItem(IMergeItem mergeItem)
    {
        if (mergeItem.MergeProperties is AttachedToBaloon)
            mergeItem.EnableColliderPhysics();
        else
            mergeItem.WakeIfResting();
    }

    /// <summary>
    /// For a player at (2, 1) and an item at (4, 3): ice and balloon items leave the player at (2,
    /// 1), a stack gives (3, 1) so that its height is kept, and others give the midpoint (3, 2).
    /// </summary>
    private static Vec3 MeetingPosition(MergeProperties? state, Vec3 player, Vec3 item) => state switch
    {
        OnIce or AwakenFromIce or AttachedToBaloon => player,
        Stack => ((player + item) / 2f) with { Y = player.Y },
        _ => (player + item) / 2f,
    };

    private static void Move(PlayerMovement playerMovement, MergeProperties? state)
    {
        switch (state)
        {
            case OnGround or AwakenFromGround: playerMovement.AddMergeJumpForce(); break;
            case StackDescending: playerMovement.DescendAlongStack(); break;
            case StackAscending: playerMovement.AscendAlongStack(); break;
        }
    }

    /// <summary>
    /// Each branch has to show the value once, either directly or at the peak of the swell. Wheels
    /// are tested first, so a merge on wheels never plays the somersault, even with an item on the
    /// ground.
    /// </summary>
    private static void Animate(MergeAnimation animation, MergeProperties? state, bool isOnWheels, Action showValue)
    {
        if (isOnWheels || state is StackDescending or OnIce or AwakenFromIce or Attracted)
        {
            animation.AnimateIncrementalMerge();
            showValue();
        }
        else if (state is StackAscending)
        {
            animation.AnimateAscendingStackMerge();
            showValue();
        }
        else if (state is OnGround)
            animation.Animate(showValue);
        else if (state is AwakenFromGround or AwakenFromStack or Awake or AttachedToBaloon)
            animation.AnimateScaleOnly(showValue);
        else
            showValue();
    }

    private static ITemplate<SceneObject> SparkFor(MergeProperties? state) => state is Stack or AwakenFromStack
        ? PrefabLibrary.Instance.DescendingStackMergeSparkEffectPrefab
        : PrefabLibrary.Instance.MergeSparkEffectPrefab;
}
