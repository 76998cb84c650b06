using System.Runtime.InteropServices;

namespace Duskmere.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Collects a step's contacts and only then tells the listeners, who are free to move and switch things.</summary>
internal static class Contacts
{
    private static readonly List<ContactSeeker> Seekers = [];
    private static readonly List<(ContactPhase Phase, Proxy A, Proxy B)> Reports = [];

    public static ContactSeeker AddSeeker(Proxy proxy)
    {
        Seekers.Add(new(proxy));
        return Seekers[^1];
    }

    public static void Report(ContactPhase phase, Proxy a, Proxy b) => Reports.Add((phase, a, b));

    public static void Step()
    {
        Proxy.RefreshStale();
        for (var i = 0; i < Seekers.Count; i++)
            Seekers[i].Step();
        Seekers.RemoveAll(static seeker => seeker.IsRetired);

        // Exits go first: a collider that was switched off and on again leaves before it enters anew.
        foreach (var (phase, a, b) in CollectionsMarshal.AsSpan(Reports))
        {
            if (phase == ContactPhase.Exit)
                TellBoth(phase, a, b);
        }
        foreach (var (phase, a, b) in CollectionsMarshal.AsSpan(Reports))
        {
            if (phase == ContactPhase.Enter)
                TellBoth(phase, a, b);
            if (phase != ContactPhase.Exit)
                TellBoth(ContactPhase.Stay, a, b);
        }
        Reports.Clear();
    }

    private static void TellBoth(ContactPhase phase, Proxy a, Proxy b)
    {
        // An earlier listener may have switched one of them off: a spent arrow must not hit a second target.
        if (phase != ContactPhase.Exit && (a.IsRetired || b.IsRetired))
            return;
        TryToTell(phase, a, b.Collider);
        TryToTell(phase, b, a.Collider);
    }

    private static void TryToTell(ContactPhase phase, Proxy own, Collider other)
    {
        try
        {
            Tell(phase, own, other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a contact of {own.Collider} with {other}");
        }
    }

    private static void Tell(ContactPhase phase, Proxy own, Collider other)
    {
        if (own.Collider.IsDestroyed)
            return;
        if (own.Collider.IsTrigger || other.IsTrigger)
        {
            foreach (var listener in own.TriggerListeners)
            {
                if (phase == ContactPhase.Stay)
                    listener.OnTriggerStay(other);
                else if (phase == ContactPhase.Enter)
                    listener.OnTriggerEnter(other);
                else
                    listener.OnTriggerExit(other);
            }
        }
        else if (phase == ContactPhase.Enter)
        {
            foreach (var listener in own.CollisionListeners)
                listener.OnCollision(other);
        }
    }
}
