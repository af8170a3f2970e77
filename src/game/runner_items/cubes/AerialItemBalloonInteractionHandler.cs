using Gameplay.LevelObjects;

namespace Gameplay.Items.MergeItems;

/// <summary>Pops the balloons that a track cube runs into.</summary>
public sealed class AerialItemBalloonInteractionHandler : Component
{
    public void HandleBalloonTrigger(PhysicsBody? attachedRb) =>
        attachedRb?.Object.Find<AerialItemBalloonRefHolder>()?.Balloon.Pop();
}
