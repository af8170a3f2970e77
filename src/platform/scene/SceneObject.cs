using System.Diagnostics.CodeAnalysis;

namespace Platform.Scenes;

/// <summary>A node of the scene: a place in the tree and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : IMortal
{
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Makes an empty object, at the top of the scene unless it is given a parent.</summary>
    public SceneObject(string name, SceneTransform? parent = null)
        : this(name, parent, isRect: false)
    {
    }

    internal SceneObject(string name, SceneTransform? parent, bool isRect)
    {
        Name = name;
        Layer = isRect ? LayerTable.InterfaceLayer : parent?.Object.Layer ?? 0;
        Transform = isRect ? new UiRect(this) : new SceneTransform(this);
        Transform.Attach(parent);
        IsActiveInScene = parent?.Object.IsActiveInScene ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A new child starts on the layer that its parent has at that moment.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    public SceneTransform Transform { get; }

    /// <summary>The transform of an object that was made as a canvas rectangle.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{this} is not a rectangle.");

    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch; it takes part in the scene only while all its ancestors are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    internal bool OutlivesScene { get; private set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was off in the meantime.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public SceneObject AddChild(string name, Vec3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Adds a canvas rectangle, centred in this one.</summary>
    public SceneObject AddRect(string name, Vec2 size = default, Vec2 position = default)
    {
        var child = new SceneObject(name, Transform, isRect: true);
        child.Rect.SizeBeyondAnchors = size;
        child.Rect.AnchoredPosition = position;
        return child;
    }

    /// <summary>The first component of a type or interface on this object, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool Has<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Find<T>()) is not null;

    /// <summary>The nearest component of a type on this object or one of its ancestors.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindAbove<T>();

    /// <summary>Every component of a type on this object and its descendants, active or not, in tree order.</summary>
    public IEnumerable<T> FindAllBelow<T>() =>
        components.OfType<T>().Concat(Transform.Children.SelectMany(child => child.Object.FindAllBelow<T>()));

    /// <summary>Lets this object, which must be at the top of the scene, survive scene loads.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive || IsDoomed)
            return;

        IsDoomed = true;
        Engine.Current.Stage.Doom(this);
    }

    public void DestroyAfter(float seconds) => Engine.Current.Scheduler.CallLater(this, Destroy, seconds);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (!SpreadActivity())
            return;

        // Hooks run only once the whole branch agrees on its state.
        ForEachComponentBelow(static component => component.Refresh());
    }

    /// <summary>Visits the branch in tree order; hooks may change it on the way.</summary>
    internal void ForEachComponentBelow(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
            visit(components[i]);

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Object.ForEachComponentBelow(visit);
            if (child.Parent != Transform)
                i--;
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Active = false;
        ForEachComponentBelow(static component => component.Die());
        MarkDead();
        Transform.Detach();
    }

    private void MarkDead()
    {
        IsAlive = false;
        foreach (var child in Transform.Children)
            child.Object.MarkDead();
    }

    private bool SpreadActivity()
    {
        var isActive = IsAlive && active && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        if (!isActive)
            Deactivations++;

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity();
        return true;
    }
}
