namespace Duskmere.Engine;

/// <summary>
/// A named object with a pose, components and children. A new entity belongs to no scene and runs no hooks, so it
/// can be assembled freely and kept as a template. It comes to life when it is spawned, cloned, returned by a scene
/// recipe or attached to an entity that is in a scene.
/// </summary>
public sealed partial class Entity : Node
{
    private readonly List<Component> _components = [];
    private readonly List<Entity> _children = [];

    /// <param name="name">The name that path lookups use.</param>
    /// <param name="parts">Components and child entities, in order; nulls are passed over.</param>
    public Entity(string name, params IEnumerable<Node?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
                component.OnMoved();
        }
    }

    public Entity? Parent { get; private set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>A destroyed child stays listed until the end of the frame, so destroying in a loop is safe.</summary>
    public IReadOnlyList<Entity> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Entity Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            StructureVersion++;
        }
    }

    /// <summary>Changes whenever any entity is attached, reordered, switched or given a component: a cache key.</summary>
    public static int StructureVersion { get; private set; }

    private List<Entity>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes an empty live entity below <paramref name="parent"/>, or at the root of the active scene.</summary>
    public static Entity Spawn(string name, Entity? parent = null) => new Entity(name).Spawn(parent);

    /// <summary>Brings this very entity to life, keeping its local pose.</summary>
    public Entity Spawn(Entity? parent = null)
    {
        Attach(parent, parent is null ? Scenes.Active : parent.Scene);
        return this;
    }

    /// <summary>Adds components and children, the latter with their local poses, and returns this entity.</summary>
    public Entity With(params IEnumerable<Node?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Entity child)
                child.Attach(this, Scene);
            else if (part is Component component)
                Add(component);
        }
        return this;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.BindTo(this);
        _components.Add(component);
        component.OnAttached();
        StructureVersion++;
        if (IsActiveInScene)
        {
            component.Create();
            component.SyncEnabled();
        }
        return component;
    }

    /// <summary>Moves this entity below another, or with null to the root of its scene.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
        {
            Log.Error($"[Entity - SetParent] {Path} cannot be moved below itself.");
            return;
        }
        if (keepWorldPose)
            ExpressPoseIn(parent);
        var position = LocalPosition;
        Link(parent, parent is null ? Scene : parent.Scene);
        // A layout box has just moved the entity to its anchors in the new parent.
        if (keepWorldPose)
            LocalPosition = position;
        RefreshActivity();
    }

    /// <summary>Lets this entity's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.Attach(null, Scenes.Persistent);

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        StructureVersion++;
    }

    private void Attach(Entity? parent, Scene? scene)
    {
        Link(parent, scene);
        RefreshActivity();
    }

    internal void Link(Entity? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (Scene != scene)
            SetSceneOfTree(scene);
        Siblings?.Add(this);
        StructureVersion++;
        InvalidatePose();
        foreach (var component in _components)
            component.OnReparented();
    }

    /// <summary>Joins two fresh copies without telling their components, whose fields are not yet remapped.</summary>
    internal void LinkCopy(Entity parent)
    {
        Parent = parent;
        parent._children.Add(this);
    }

    private void SetSceneOfTree(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetSceneOfTree(scene);
    }
}
