/*
 * Keeps a node's local pose and derives its world matrix and rotation from that and the parent
 * chain only when they are read. Changes to the local pose pass through MarkStale, which flags the
 * branch below and raises Moved; the next read goes to Freshen, which brings the ancestors up to
 * date first. World setters convert into the parent's space and then use the local ones.
 */
namespace Platform.Scenes;

/// <summary>A scene object's position, rotation and scale, and its place in the tree.</summary>
public partial class SceneTransform : IMortal
{
    private readonly List<SceneTransform> children = [];
    private Vec3 localPosition;
    private Quat localRotation = Quat.Identity;
    private Vec3 localScale = Vec3.One;
    private Mat4 worldMatrix;
    private Quat worldRotation;
    private bool isStale = true;

    internal SceneTransform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public bool IsAlive => Object.IsAlive;
    public SceneTransform? Parent { get; private set; }
    public IReadOnlyList<SceneTransform> Children => children;

    public Vec3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quat LocalRotation
    {
        get => localRotation;
        set
        {
            value = Quat.Normalize(value);
            // Must come before the assignment: inside a physics step it saves the pose that the
            // field still holds.
            RememberRotation(value);
            localRotation = value;
            MarkStale();
        }
    }

    public Vec3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vec3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quat Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        // The conjugate undoes the parent's turn; it serves as the inverse because LocalRotation
        // stores normalised values.
        set => LocalRotation = Parent is null ? value : Quat.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale along the object's own axes; approximate when a stretched parent shears it.</summary>
    public Vec3 WorldScale
    {
        get
        {
            // Taking the rotation back out of the matrix leaves the scale on its diagonal, signs
            // included.
            var unturned = WorldMatrix * Mat4.CreateFromQuaternion(Quat.Conjugate(Rotation));
            return new Vec3(unturned.M11, unturned.M22, unturned.M33);
        }
    }

    public Mat4 WorldMatrix
    {
        get
        {
            Freshen();
            return worldMatrix;
        }
    }

    public Vec3 Right => Rotation * Vec3.Right;
    public Vec3 Up => Rotation * Vec3.Up;
    public Vec3 Forward => Rotation * Vec3.Forward;

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int IndexInParent
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // The count is taken after the removal, so with three siblings an index of 5 becomes
            // 2, the last place.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneTransform> Siblings => Parent?.children ?? Engine.Current.Stage.RootList;

    public void Place(Vec3 position, Quat rotation) => (Position, Rotation) = (position, rotation);

    public void PlaceLocally(Vec3 position, Quat rotation) => (LocalPosition, LocalRotation) = (position, rotation);

    public void Face(Vec3 worldPoint) => Rotation = Quat.Facing(worldPoint - Position);

    /// <summary>Turns position and orientation together around a world axis through a world point.</summary>
    public void Orbit(Vec3 centre, Vec3 axis, float degrees)
    {
        var turn = Quat.About(axis, degrees);
        Place(centre + turn * (Position - centre), turn * Rotation);
    }

    public Vec3 ToWorld(Vec3 localPoint) => Vec3.Transform(localPoint, WorldMatrix);

    public Vec3 ToLocal(Vec3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        // Reverses Compose: takes off position, then rotation, then scale. With position 10, no
        // turn and scale 2 on an axis, 14 becomes 2; an axis scaled to zero gives 0.
        return Divide(Quat.Conjugate(localRotation) * (inParent - localPosition), localScale, fallback: Vec3.Zero);
    }

    /// <summary>Moves the object under another parent, or to the top of the scene.</summary>
    public void Reparent(SceneTransform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;

        // Read while the old parent still applies, since all three are derived from it.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            Place(position, rotation);
            var ownScale = localScale;
            // With a local scale of one, WorldScale shows what the parents contribute: if that is
            // 4 and the old world scale was 2, the local scale becomes 0.5. Where they contribute
            // zero, the axis keeps its own scale.
            LocalScale = Vec3.One;
            LocalScale = Divide(scale, WorldScale, fallback: ownScale);
        }

        // The remembered pose was measured under the old parent, and Place may have just recorded
        // one during a step.
        ForgetLastStep();
        Object.RefreshActivity();
        Object.ForEachComponentBelow(static component => component.OnReparented());
    }

    internal void Attach(SceneTransform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        OnParentAreaChanged();
    }

    /// <summary>
    /// Leaves Parent set, and must run before Parent changes, because Siblings picks the list
    /// through it.
    /// </summary>
    internal void Detach() => Siblings.Remove(this);

    internal virtual void OnParentAreaChanged()
    {
    }

    private protected virtual void OnLocalPositionSet()
    {
    }

    private protected void MoveLocally(Vec3 position)
    {
        RememberPosition(position);
        localPosition = position;
        MarkStale();
    }

    private static Mat4 Compose(Vec3 position, Quat rotation, Vec3 scale)
    {
        var matrix = Mat4.CreateScale(scale) * Mat4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    // Objects are scaled to nothing all the time as they pop in and out; that must never poison a pose.
    private static Vec3 Divide(Vec3 value, Vec3 by, Vec3 fallback) =>
        Vec3.ConditionalSelect(Vec3.GreaterThan(Vec3.Abs(by), new Vec3(1e-9f)), value / by, fallback);

    private void MarkStale()
    {
        // A stale node has no fresh descendants, because Freshen brings ancestors up to date
        // first, so the walk can stop here.
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    private void Freshen()
    {
        if (!isStale)
            return;

        isStale = false;
        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            // Reading Parent.WorldMatrix above has freshened the parent, so its field is current.
            worldRotation = Parent.worldRotation * localRotation;
        }
    }

    /// <summary>Raised at the first change of the world pose since it was last read. Handlers only take note.</summary>
    internal event Action? Moved;
}
