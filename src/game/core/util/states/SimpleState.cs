/*
 * Passes the calls of a state machine on to overridable hooks and lets the state run routines on
 * the machine's owner. Init has to come first, since it stores the owner and the callback that
 * StartCoroutine and ChangeState depend on; Release takes both away. Routines are not stopped by
 * Finish or Release, so a state keeps the ones it starts and stops them itself.
 */
namespace Orvane.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. Override the hooks that begin with an underscore.</summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    protected Component? _coroutineOwner;

    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Component coroutineOwner, Action<TKey, object?> onChangeState, object? initParam)
    {
        Release();
        (_coroutineOwner, _onChangeState) = (coroutineOwner, onChangeState);
        _Init(initParam);
    }

    public void Release()
    {
        (_coroutineOwner, _onChangeState) = (null, null);
        // The owner and the callback are already gone when the hook runs: in it, ChangeState and
        // StopCoroutine do nothing and StartCoroutine logs an error. Routines are better stopped
        // in _Finish.
        _Release();
    }

    public void Start(TKey preStateKey, object? startParam) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    /// <summary>Also runs before the first <see cref="_Init"/>.</summary>
    protected virtual void _Release() { }

    protected virtual void _Start(TKey preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    protected Routine? StartCoroutine(IEnumerable<Wait> routine)
    {
        if (_coroutineOwner.IsAlive())
            return _coroutineOwner.StartRoutine(routine);
        Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }

    protected void StopCoroutine(Routine? routine)
    {
        if (_coroutineOwner.IsAlive())
            routine?.Stop();
    }

    /// <summary>Carried out at once, even from inside <see cref="_Start"/>.</summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);
}
