namespace Duskmere.Engine;

/// <summary>Finds, each fixed step, what one collider with a body touches, and compares that with the step before.</summary>
internal sealed class ContactSeeker(Proxy self)
{
    /// <summary>A longer move between two steps is a teleport and touches nothing on the way.</summary>
    private const float LongestSweep = 16;

    private static readonly List<Proxy> Candidates = [];
    private static int _stamp;

    private List<Proxy> _touching = [];
    private List<Proxy> _touchedBefore = [];
    private Vector3? _lastCenter;
    private int _lastTeleports;

    public bool IsRetired => self.IsRetired;

    public void Step()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        var (old, current) = (++_stamp, ++_stamp);
        foreach (var other in _touchedBefore)
            other.ContactStamp = old;

        if (!self.IsRetired && self.Body is { } body)
            FindTouching(body);

        foreach (var other in _touching)
        {
            Contacts.Report(other.ContactStamp == old ? ContactPhase.Stay : ContactPhase.Enter, self, other);
            other.ContactStamp = current;
        }
        foreach (var other in _touchedBefore)
        {
            if (other.ContactStamp == old)
                Contacts.Report(ContactPhase.Exit, self, other);
        }
    }

    private void FindTouching(Body body)
    {
        Proxy.RefreshStale();
        var shape = self.Shape;
        var wayBack = TakeWayBack(body, shape.Bounds.Center);
        var swept = shape.Bounds.Union(new(shape.Bounds.Min + wayBack, shape.Bounds.Max + wayBack));
        var samples = Maths.CeilToInt(wayBack.Length() / MathF.Max(shape.InnerRadius, 0.05f));
        BroadPhase.Query(swept, self.Collider.ContactMask, Candidates);
        foreach (var other in Candidates)
        {
            if (other.Body == body || !other.Collider.ContactMask.Contains(self.Layer))
                continue;
            var isSolid = !self.Collider.IsTrigger && !other.Collider.IsTrigger;
            var pushes = isSolid && !body.IsKinematic;
            var isHeard = isSolid
                ? self.CollisionListeners.Length + other.CollisionListeners.Length > 0
                : self.TriggerListeners.Length + other.TriggerListeners.Length > 0;
            if (!pushes && !isHeard)
                continue;

            var touches = shape.Touches(other.Shape, out var overlap);
            if (touches && pushes)
                body.PushOutOf(other.Body, overlap);
            if (isHeard && Answers(other) && (touches || PassedThrough(shape, other, wayBack, samples)))
                _touching.Add(other);
        }
    }

    /// <summary>
    /// Of two moving colliders only one reports their contact: the thinner, since only its own way is swept and it is
    /// the one that could slip through. Whoever has reported a contact keeps it until it ends.
    /// </summary>
    private bool Answers(Proxy other)
    {
        if (other.Body is null || _touchedBefore.Contains(other))
            return true;
        var (own, others) = (self.Shape.InnerRadius, other.Shape.InnerRadius);
        return (own == others ? self.Id < other.Id : own < others) && !other.Seeker!._touching.Contains(self);
    }

    private Vector3 TakeWayBack(Body body, Vector3 center)
    {
        var wayBack = body.Teleports == _lastTeleports ? (_lastCenter ?? center) - center : Vector3.Zero;
        (_lastCenter, _lastTeleports) = (center, body.Teleports);
        return wayBack.Length() <= LongestSweep ? wayBack : Vector3.Zero;
    }

    private static bool PassedThrough(in Shape shape, Proxy other, Vector3 wayBack, int samples)
    {
        for (var i = 1; i < samples; i++)
        {
            if (shape.Moved(wayBack * i / samples).Touches(other.Shape, out _))
                return true;
        }
        return false;
    }
}
