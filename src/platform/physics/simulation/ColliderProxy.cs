using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>What the simulation knows of a collider: its shape in the world, its body, and how it has moved.</summary>
internal sealed class ColliderProxy(PhysicsCollider collider) : IDynamicTreeProxy
{
    /// <summary>A collider put further than this in one step has jumped there, and sweeps nothing along.</summary>
    private const float LongestStride = 1f;

    private Vec3 settledPosition;
    private Quat settledRotation;

    public PhysicsCollider Collider => collider;
    public ConvexShape Shape { get; } = new();
    public PhysicsBody? Body { get; private set; }
    public bool IsTrigger => collider.IsTrigger;
    public bool IsDynamic => Body is { IsDynamic: true };

    /// <summary>Whether the game, and not the solver, has moved or changed the collider since the last step.</summary>
    public bool WasDisturbed { get; set; }

    /// <summary>How far the game has moved a collider that is not dynamic since the last step.</summary>
    public Vec3 Stride { get; private set; }

    /// <summary>The turn that went with the stride, as an axis times radians.</summary>
    public Vec3 Turn { get; private set; }

    /// <summary>How far the solver has moved the collider in this step.</summary>
    public Vec3 Flight { get; set; }

    public bool IsQueued { get; set; }
    public bool IsFresh { get; set; }
    public bool IsInTree { get; set; }

    /// <summary>The roomy box under which the tree files the collider.</summary>
    public Extent Berth { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Berth.Min, Berth.Max);

    public bool CanMeet(ColliderProxy other) => Body != other.Body
        && Engine.Current.Setup.Layers.CanMeet(collider.Object.Layer, other.Collider.Object.Layer);

    public Vec3 VelocityAt(Vec3 point) => IsDynamic
        ? Body!.VelocityAt(point)
        : (Stride + Vec3.Cross(Turn, point - Shape.Centre)) / GameTime.StepLength;

    public void Refresh()
    {
        JoinBody(collider.IsRunning && collider.Body is { IsRunning: true } body ? body : null);
        if (!collider.IsRunning)
            return;

        collider.Mould(Shape);
        if (IsInTree && !IsDynamic)
            MeasureStride();
        else
            (Stride, Turn) = (Vec3.Zero, Vec3.Zero);
    }

    /// <summary>Takes the present pose as the one from which the next step's motion is measured.</summary>
    public void Settle()
    {
        (settledPosition, settledRotation) = (collider.Transform.Position, collider.Transform.Rotation);
        (Stride, Turn, Flight, WasDisturbed, IsFresh) = (Vec3.Zero, Vec3.Zero, Vec3.Zero, false, false);
    }

    private void MeasureStride()
    {
        var turn = collider.Transform.Rotation * Quat.Conjugate(settledRotation);
        var lever = Shape.Centre - collider.Transform.Position;
        Turn = new Vec3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -2f : 2f);
        Stride = collider.Transform.Position - settledPosition + Vec3.Cross(Turn, lever);
        if (settledRotation == default || Stride.Length() > LongestStride || Turn.Length() > LongestStride)
            (Stride, Turn) = (Vec3.Zero, Vec3.Zero);
    }

    private void JoinBody(PhysicsBody? body)
    {
        if (body == Body)
            return;

        Body?.Colliders.Remove(this);
        body?.Colliders.Add(this);
        Body = body;
    }
}
