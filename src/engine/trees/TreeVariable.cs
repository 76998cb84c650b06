namespace Duskmere.Engine;

public abstract class TreeVariable
{
    private protected TreeVariable() { }
}

/// <summary>A value that tasks share by holding the same instance. A plain value converts to a private constant.</summary>
public class TreeVariable<T> : TreeVariable
{
    public T? Value { get; set; }

    public static implicit operator TreeVariable<T>(T value) => new() { Value = value };
}

/// <summary>Variables that every tree sees.</summary>
public static class TreeGlobals
{
    private static readonly Dictionary<string, TreeVariable> Variables = [];

    /// <summary>Made on first use, by reader or writer. A name always has the same type.</summary>
    public static TreeVariable<T> Get<T>(string name) =>
        (TreeVariable<T>)(Variables.GetValueOrDefault(name) ?? (Variables[name] = new Global<T>()));

    private sealed class Global<T> : TreeVariable<T>, IShared;
}
