using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>A fixed number of copies of one effect, handed out in turn.</summary>
public sealed class FxList : BehaviourBase
{
    internal FxBase? _origin;
    internal int _poolingCount = 12;

    private readonly List<FxBase> _list = [];
    private int _lastIndex = -1;

    public void Init()
    {
        if (_origin is null)
        {
            Log.Warning($"[FxList - Init] {Entity.Name}'s Origin is null !");
            return;
        }
        for (var i = 0; i < _poolingCount; i++)
            _list.Add(MakeCopy());
    }

    /// <summary>Null when every copy is playing.</summary>
    public FxBase? Get()
    {
        for (var tried = 1; tried <= _list.Count; tried++)
        {
            var index = (_lastIndex + tried) % _list.Count;
            Reclaim(index);
            if (!_list[index].IsPlaying)
                return _list[_lastIndex = index];
        }
        return null;
    }

    public T? Get<T>()
        where T : FxBase => Get() as T;

    public void StopAll() => _list.ForEach(static copy => copy.IfAlive()?.Stop());

    /// <summary>A copy that was attached to something, an arrow in its victim say, goes wherever that goes.</summary>
    private void Reclaim(int index)
    {
        if (!_list[index].IsAlive())
            _list[index] = MakeCopy();
        else if (_list[index] is { IsPlaying: true, Entity.IsActiveInScene: false } stranded)
            stranded.Stop();
    }

    private FxBase MakeCopy()
    {
        var copy = _origin!.Clone(Entity);
        copy.Init();
        return copy;
    }
}
