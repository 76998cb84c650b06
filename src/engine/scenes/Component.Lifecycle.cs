/*
 * Carries a component from binding through creation, enabling, starting and finishing. SyncEnabled
 * is the hub: it compares the wanted state with the current one and, on a change, enters the
 * component in HookSchedule or makes its entries stale. HookSchedule calls back through Begin and
 * Call, and an exception in a hook ends in the log.
 */
namespace Duskmere.Engine;

public abstract partial class Component
{
    private bool _started;
    private bool _finished;

    internal bool IsCreated { get; private set; }

    /// <summary>Counts the disablings, so that a schedule can tell that its entry for this component is stale.</summary>
    internal int Spell { get; private set; }

    internal void BindTo(Entity entity)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"{this} already belongs to an entity.");
        Entity = entity;
    }

    /// <summary>A field-for-field copy that has not yet been bound or created.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        // The memberwise copy still points at the original's entity and routines, and BindTo would
        // throw if the entity were kept.
        copy.Entity = null!;
        copy._routines = null;
        copy.IsCreated = copy._started = copy.IsActiveAndEnabled = false;
        return copy;
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Call(Hook.Create);
    }

    internal void SyncEnabled()
    {
        var wanted = _enabled && IsCreated && !IsDestroyed && Entity.IsActiveInScene;
        if (wanted == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = wanted;
        // Raising Spell makes old entries stale without a search. Enabled at 0, disabled (now 1)
        // and enabled again, the component has a new entry for 1, and the one for 0 no longer
        // counts.
        if (!wanted)
            Spell++;
        else if (_started)
            HookSchedule.Join(this);
        else
            HookSchedule.AwaitStart(this);
        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void Begin()
    {
        _started = true;
        // Joined before the hook, so that a start hook that disables the component makes this
        // entry stale too.
        HookSchedule.Join(this);
        Call(Hook.Start);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void TearDown()
    {
        Finish();
        Entity.RemoveComponent(this);
    }

    internal void Finish()
    {
        // A component removed on its own and also destroyed with its entity gets here twice.
        if (_finished)
            return;
        _finished = true;
        StopAllRoutines();
        // Callers have marked the component destroyed, so this disables it, and the disable hook
        // precedes the destroy hook.
        SyncEnabled();
        if (IsCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.BeforeRender: OnBeforeRender(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause: OnPause(true); break;
            case Hook.Resume: OnPause(false); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
