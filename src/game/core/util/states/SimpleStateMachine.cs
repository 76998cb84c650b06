/*
 * Owns a set of states and passes ticks and changes on to them. Init hands each state the owner
 * and this machine's ChangeState, so a state can switch the machine from within. ChangeState looks
 * up the new state, finishes the old one and starts the new one, while Update reaches only the
 * current one. Before Init, or after Release, Update does nothing and ChangeState logs an error.
 */
namespace Orvane.Util.SimpleFSM;

/// <summary>States by key, one of them current, ticked by their owner. Any state may change to any, itself included.</summary>
public class SimpleStateMachine<TKey>
    where TKey : notnull
{
    protected bool _isInited;
    protected Component? _coroutineOwner;
    protected Dictionary<TKey, SimpleState<TKey>>? _stateSet;
    protected SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    /// <summary>The key type's default while no state is current.</summary>
    public virtual TKey CurrentStateKey => _currentState is null ? default! : _currentState.StateKey;

    /// <summary>Takes the dictionary over. No state is current until the first <see cref="ChangeState"/>.</summary>
    public virtual void Init(
        Dictionary<TKey, SimpleState<TKey>>? stateSet,
        Component? coroutineOwner,
        object? initParam
    )
    {
        // This empties the dictionary held so far, so initialising again takes a new dictionary,
        // not the same instance. It also means that a refused Init leaves the machine released.
        Release();
        if (stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!coroutineOwner.IsAlive())
        {
            Log.Error(
                "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다."
            );
            return;
        }
        (_stateSet, _coroutineOwner, _isInited) = (stateSet, coroutineOwner, true);
        foreach (var state in stateSet.Values)
            state?.Init(coroutineOwner, ChangeState, initParam);
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>The current state gets no <see cref="SimpleState{TKey}.Finish"/>.</summary>
    public virtual void Release()
    {
        var states = _stateSet;
        (_currentState, _coroutineOwner, _stateSet, _isInited) = (null, null, null, false);
        if (states is null)
            return;
        foreach (var state in states.Values)
            state?.Release();
        states.Clear();
    }

    public virtual void ChangeState(TKey key, object? param = null)
    {
        // The lookup comes before Finish, so an unknown key leaves the current state running.
        if (FindState(key) is not { } next)
            return;
        var previousKey = _currentState is null ? default! : _currentState.StateKey;
        _currentState?.Finish(next.StateKey);
        // Set before Start, because the new state may change again from its _Start. Going from A
        // to B, where B moves on to C, runs A.Finish, B.Start, B.Finish, C.Start, and C stays
        // current since nothing is assigned after Start.
        _currentState = next;
        next.Start(previousKey, param);
    }

    private SimpleState<TKey>? FindState(TKey? key)
    {
        SimpleState<TKey>? state = null;
        // The null test on the key must precede TryGetValue, which throws on a null key.
        if (_stateSet is null)
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
        else if (key is null || !_stateSet.TryGetValue(key, out state))
            Log.Error($"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        else if (state is null)
            Log.Error($"[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        return state;
    }
}
