using Gameplay.CheckpointStackBase;
using Gameplay.LevelObjects;

namespace Gameplay.PlayerBase.Interactions;

/// <summary>Pops the balloons that the player touches.</summary>
public sealed class AerialItemBalloonInteractionHandler : Component
{
    public void HandleBalloonTrigger(PhysicsBody? body) =>
        body?.Object.Find<AerialItemBalloonRefHolder>()?.Balloon.Pop();
}

/// <summary>Topples the checkpoint piles that the player touches.</summary>
public static class CheckpointStackShapeInteractionHandler
{
    public static void HandleShapeInteraction(SceneObject shape)
    {
        if (shape.Find<CheckpointStackItem>()?.CheckpointStack is { IsAlive: true } stack)
            stack.WakeUp();
    }
}
