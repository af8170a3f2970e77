using Libraries;

namespace Gameplay.LevelBase.Surfaces;

/// <summary>The face that throws the cube back. It builds its visible block, a little lower than itself.</summary>
public sealed class Wall : Component
{
    public const float positionOffset = 0.25f;

    protected override void OnFirstFrame()
    {
        var block = PrefabLibrary.Instance.WallPrefab.Make(Transform.Parent).Transform;
        block.Position = Transform.Position + Vec3.Down * positionOffset;
        block.LocalScale = new Vec3(1f, Transform.LocalScale.Y - positionOffset, Transform.LocalScale.Z);
    }
}
