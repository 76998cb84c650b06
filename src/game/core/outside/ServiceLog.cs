using System.Globalization;

namespace Orvane.Core;

/// <summary>The latest calls to the stand-ins, oldest first. It may be written from any thread.</summary>
public sealed class ServiceLog
{
    public const int Capacity = 2000;

    private readonly Lock _gate = new();
    private readonly Queue<ServiceCall> _calls = [];

    public IReadOnlyList<ServiceCall> All
    {
        get
        {
            lock (_gate)
                return [.. _calls];
        }
    }

    public void Record(string service, string name, params object?[] arguments)
    {
        var texts = Array.ConvertAll(
            arguments,
            argument => Convert.ToString(argument, CultureInfo.InvariantCulture) ?? ""
        );
        lock (_gate)
        {
            if (_calls.Count == Capacity)
                _calls.Dequeue();
            _calls.Enqueue(new(service, name, texts));
        }
    }

    /// <summary>The calls to one service: all of them, or those of one name.</summary>
    public List<ServiceCall> To(string service, string? name = null) =>
        [.. All.Where(call => call.Service == service && (name is null || call.Name == name))];

    public void Clear()
    {
        lock (_gate)
            _calls.Clear();
    }
}

/// <param name="Service">The name of its property in <see cref="Outside"/>.</param>
public sealed record ServiceCall(string Service, string Name, IReadOnlyList<string> Arguments)
{
    public override string ToString() => $"{Service}.{Name}({string.Join(", ", Arguments)})";
}
