using Duskmere.Common.Astar;

namespace Duskmere.Harness;

/// <summary>A walk from the hero to a cell. It is risky when it crosses a cone or a mark.</summary>
internal sealed record Way(Astar_Node Cell, Vector3 End, Way? Before, float Seconds, float Cost, bool IsRisky)
{
    public bool IsHere => Before is null;

    /// <summary>The way itself, then each shorter part of it down to its first step.</summary>
    public IEnumerable<Way> Backwards()
    {
        for (var way = this; way.Before is not null; way = way.Before)
            yield return way;
    }

    /// <summary>The part that is walked in this time, but at least the first step.</summary>
    public Way Within(float seconds) =>
        Backwards().FirstOrDefault(way => way.Seconds <= seconds || way.Before!.IsHere) ?? this;
}
