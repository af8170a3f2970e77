namespace Platform.Physics;

/// <summary>The simulation of bodies and colliders.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>Solves one step and delivers its contact events.</summary>
    public void Step()
    {
    }

    public void Dispose()
    {
    }
}
