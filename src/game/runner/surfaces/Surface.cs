namespace Gameplay.LevelBase.Surfaces;

/// <summary>A special piece of track that acts on the cube when it is touched.</summary>
public abstract class Surface : Component;

/// <summary>Something that the cube can crash through.</summary>
public interface IBreakable
{
    void Break();

    bool TryBreakTrough(Vec3 velocity);
}
