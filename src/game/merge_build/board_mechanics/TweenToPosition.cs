namespace MergeLayer.Mechanics.Moving;

/// <summary>A way of getting to a place and saying so on arrival.</summary>
public interface IMoveToPosition
{
    void Move(Vec3 position, Action? callback);
}

/// <summary>Moves in a straight line at an even pace, in a routine of another component.</summary>
public sealed class TweenToPosition(SceneTransform moveTransform, float duration, Component surrogate) : IMoveToPosition
{
    public void Move(Vec3 position, Action? callback) => surrogate.StartRoutine(MoveRoutine(position, callback));

    private IEnumerator<Wait> MoveRoutine(Vec3 target, Action? callback)
    {
        var start = moveTransform.Position;
        for (var t = GameTime.Delta / duration; t < 1f; t += GameTime.Delta / duration)
        {
            moveTransform.Position = Vec3.Lerp(start, target, t);
            yield return Wait.NextFrame;
        }

        moveTransform.Position = target;
        callback?.Invoke();
    }
}
