namespace Duskmere.Engine;

/// <summary>
/// Behaviour attached to an entity. Override the hooks that you need; only those are scheduled. An exception in a
/// hook is logged and the frame goes on. <see cref="GameLoop"/> lists the order within a frame.
/// </summary>
public abstract partial class Component : Node
{
    private bool _enabled = true;

    public Entity Entity { get; private set; } = null!;

    /// <summary>A disabled component gets no frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Entity is not null)
                SyncEnabled();
        }
    }

    /// <summary>Between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Once, when the entity first becomes active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame hook and never while inactive.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the routines and before the late frame: where animation writes its poses.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>When everything has moved; runs without a window too.</summary>
    protected virtual void OnBeforeRender() { }

    protected virtual void OnDisable() { }

    /// <summary>Only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The layer or world pose changed. Raised once until the pose is next read, so only note it.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Just added to its entity, template or not. In a clone, references are not yet remapped.</summary>
    internal virtual void OnAttached() { }

    internal virtual void OnReparented() { }

    /// <summary>Removes this component alone; <c>Entity.Destroy()</c> removes the whole object.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Scenes.QueueTearDown(this);
    }

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";
}

public static class ComponentCloning
{
    /// <summary>Clones the component's entity and returns the copy's counterpart of the component.</summary>
    public static T Clone<T>(this T original, Entity? parent = null)
        where T : Component
    {
        var copy = Cloner.Copy(original);
        copy.Entity.Spawn(parent.IfAlive());
        return copy;
    }
}
