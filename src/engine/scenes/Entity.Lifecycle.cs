namespace Duskmere.Engine;

public sealed partial class Entity
{
    // Hooks may switch other entities, so this is used as a stack of slices.
    private static readonly List<Component> Switching = [];

    private bool _active = true;

    /// <summary>This entity's own switch. Creation, enable and disable hooks run inside the setter.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            StructureVersion++;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and switched on all the way up.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Makes a live copy of this tree with the same local pose; references within it are remapped.</summary>
    public Entity Clone(Entity? parent = null) => Cloner.Copy(this).Spawn(parent.IfAlive());

    /// <summary>Makes a live copy that already has the given world pose when its creation hooks run.</summary>
    public Entity Clone(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.Link(parent.IfAlive(), parent.IfAlive()?.Scene ?? Scenes.Active);
        copy.SetPose(position, rotation);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Makes a copy that belongs to no scene yet, to be altered before it is spawned.</summary>
    public Entity CloneAsTemplate() => Cloner.Copy(this);

    /// <summary>From now on the tree reads as absent and gets no frame hooks; it is taken apart as the frame ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Scenes.QueueTearDown(this);
    }

    public void Destroy(float delay) => DelayedCalls.Add(this, delay, Destroy);

    internal override void TearDown()
    {
        MarkDestroyed();
        Active = false;
        foreach (var component in SelfAndDescendants().SelectMany(entity => entity._components).ToArray())
            component.Finish();
        Link(null, null);
    }

    /// <summary>Wakes several trees together: every creation hook runs before the first enable hook.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Entity> roots)
    {
        var first = Switching.Count;
        foreach (var root in roots)
            root.CollectSwitching();
        var end = Switching.Count;
        for (var i = first; i < end; i++)
        {
            if (Switching[i].Entity.IsActiveInScene)
                Switching[i].Create();
            else
                Switching[i].StopAllRoutines();
        }
        for (var i = first; i < end; i++)
            Switching[i].SyncEnabled();
        Switching.RemoveRange(first, end - first);
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void CollectSwitching()
    {
        var active = _active && (Parent?.IsActiveInScene ?? Scene is not null);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        Switching.AddRange(_components);
        foreach (var child in _children)
            child.CollectSwitching();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
