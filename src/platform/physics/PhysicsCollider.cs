namespace Platform.Physics;

/// <summary>A convex shape that bodies bump into or, as a trigger, pass through.</summary>
public abstract class PhysicsCollider : Component
{
    private ColliderProxy? proxy;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Generation++;
            Change(ref field, value);
        }
    }

    /// <summary>The middle of the shape, in its object's own space.</summary>
    public Vec3 Centre { get; set => Change(ref field, value); }

    /// <summary>Of two touching colliders, the lower friction counts: ice is slippery for everything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of an impact's speed that comes back. Of two colliders, the higher one counts.</summary>
    public float Bounce { get; set; }

    /// <summary>The nearest body on or above the collider's object.</summary>
    public PhysicsBody? Body => Object.FindAbove<PhysicsBody>();

    public string Tag => Object.Tag;

    /// <summary>
    /// Rises with every change that ends the collider's contacts, even one undone before the next step.
    /// </summary>
    internal int Generation { get; private set; }

    /// <summary>Gives a shape this collider's present form, as the world sees it.</summary>
    internal abstract void Mould(ConvexShape shape);

    internal void NoteChange()
    {
        if (proxy is not null)
            Engine.Current.Physics.Index.NoteChange(proxy);
    }

    internal override void OnReparented() => NoteChange();

    internal override void OnLayerChanged() => NoteChange();

    protected override void OnCreate()
    {
        proxy = new ColliderProxy(this);
        Transform.Moved += NoteChange;
    }

    protected override void OnEnabled() => NoteChange();

    protected override void OnDisabled()
    {
        Generation++;
        NoteChange();
    }

    protected override void OnDestroyed() => Transform.Moved -= NoteChange;

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        NoteChange();
    }
}
