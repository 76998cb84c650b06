namespace Duskmere.Engine;

/// <summary>What the simulation keeps about one collider, from its enabling to its disabling.</summary>
internal sealed class Proxy
{
    private static readonly List<Proxy> Stale = [];
    private static int _lastId;

    private bool _isStale;
    private Shape _shape;

    public Proxy(Collider collider)
    {
        Collider = collider;
        MarkStale();
    }

    public int Id { get; } = ++_lastId;
    public Collider Collider { get; }
    public bool IsRetired { get; private set; }
    public ref readonly Shape Shape => ref _shape;
    public int Layer { get; private set; }
    public Body? Body { get; private set; }
    public ITriggerListener[] TriggerListeners { get; private set; } = [];
    public ICollisionListener[] CollisionListeners { get; private set; } = [];

    /// <summary>Where the broad phase has filed it; null while it is not filed.</summary>
    public CellRange? Cells { get; set; }

    /// <summary>The last query that met this proxy, which may be filed in several cells.</summary>
    public int QueryStamp { get; set; }

    /// <summary>Scratch for telling new contacts from old ones.</summary>
    public int ContactStamp { get; set; }

    /// <summary>Only for a collider with a body, which is the side that looks for contacts.</summary>
    public ContactSeeker? Seeker { get; private set; }

    private int KnownComponents { get; set; }

    /// <summary>Brings every moved collider up to date, so that queries never see a pose from an earlier frame.</summary>
    public static void RefreshStale()
    {
        if (Stale.Count == 0)
            return;
        foreach (var proxy in Stale)
            proxy.Refresh();
        Stale.Clear();
    }

    public void MarkStale()
    {
        if (!_isStale)
            Stale.Add(this);
        _isStale = true;
    }

    public void Retire()
    {
        IsRetired = true;
        BroadPhase.Remove(this);
    }

    private void Refresh()
    {
        _isStale = false;
        if (IsRetired)
            return;
        _shape = Collider.MakeShape();
        if (Layer != Collider.Entity.Layer)
            BroadPhase.Remove(this);
        Layer = Collider.Entity.Layer;
        BroadPhase.File(this);

        var body = Collider.Body;
        if (body == Body && KnownComponents == Collider.Entity.Components.Count)
            return;
        (Body, KnownComponents) = (body, Collider.Entity.Components.Count);
        (TriggerListeners, CollisionListeners) = (
            FindListeners<ITriggerListener>(),
            FindListeners<ICollisionListener>()
        );
        if (body is not null)
            Seeker ??= Contacts.AddSeeker(this);
    }

    private T[] FindListeners<T>()
        where T : class => ListenersOn<T>(Collider.Entity) is [_, ..] own ? own : ListenersOn<T>(Body?.Entity);

    private static T[] ListenersOn<T>(Entity? entity)
        where T : class => entity?.Get<T>() is null ? [] : [.. entity.Components.OfType<T>()];
}
