using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Engine;

/// <summary>Something that can be destroyed while others still refer to it: an entity or a component.</summary>
public abstract class Node
{
    private protected Node() { }

    /// <summary>Set by <c>Destroy</c> at once; the disable and destroy hooks follow at the end of the frame.</summary>
    internal bool IsDestroyed { get; private protected set; }

    internal abstract void TearDown();
}

/// <summary>The one way to ask whether a node is there: null and destroyed both read as absent.</summary>
public static class NodeLiveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>For chains: <c>target.IfAlive()?.Play()</c>.</summary>
    public static T? IfAlive<T>(this T? node)
        where T : Node => node.IsAlive() ? node : null;
}
