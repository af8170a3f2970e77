namespace MergeLayer.Mechanics.Moving;

/// <summary>A way of keeping up with the pointer, one step a frame.</summary>
public interface IFollowPointer
{
    void FollowPointer();
}

/// <summary>Closes a share of the distance to the pointer in every step.</summary>
public sealed class LerpTowardsPointer(SceneTransform moveTransform, float moveSpeed) : IFollowPointer
{
    private readonly ViewCamera cam =
        Stage.FindAll<ViewCamera>().First(camera => camera.Sees.Contains(moveTransform.Object.Layer));

    public void FollowPointer()
    {
        var pointer = cam.FromScreen(Pointer.Position).XY.AtZ();
        moveTransform.Position = Vec3.Mix(moveTransform.Position, pointer, GameTime.Delta * moveSpeed);
    }
}
