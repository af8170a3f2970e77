namespace Gameplay.LevelObjects;

/// <summary>What a balloon knows of the thing that hangs from it.</summary>
public interface IAttachable
{
    /// <summary>Where the rope ends; false when there is nothing left to tie it to.</summary>
    bool TryGetAttachmentWorldPosition(out Vec3 position);

    /// <summary>The balloon was popped.</summary>
    void DetachByAttached();
}
