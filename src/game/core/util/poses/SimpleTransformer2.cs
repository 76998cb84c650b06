/*
 * Looks up poses and curves by key and brings an entity to a pose, either at once or over time in
 * a routine. Both Change overloads put the request through FaultOf and Refuse, then start
 * Co_Change, which writes the target through Blend once a frame and ends exactly on the end pose.
 * The dictionaries behind the lookups are filled from the two lists by InitSet on first need.
 * Running changes are not recorded here, so a caller that may want to stop one has to keep the
 * Routine it gets.
 */
namespace Orvane.Util.SimpleTF;

/// <summary>Carries entities between named poses along named curves, in scaled time.</summary>
public sealed partial class SimpleTransformer2 : Component
{
    internal List<SimpleTransformInfo?> _infos = [];
    internal List<CurveInfo?> _curves = [];

    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    /// <summary>
    /// Filled only by InitSet, which GetTransform calls. FaultOf therefore looks up the end key
    /// before it asks for the curve, and Change reads the curve only after FaultOf has passed; a
    /// reader that skips GetTransform could find this empty.
    /// </summary>
    private readonly Dictionary<string, CurveInfo> _curveSet = [];
    private bool _initedSet;

    /// <summary>World position, world rotation and local scale.</summary>
    [Flags]
    public enum EOption
    {
        /// <summary>
        /// The values are single bits so that they combine: Position | Scale is 5, which moves and
        /// scales the target but leaves its rotation alone.
        /// </summary>
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public Entity? GetTransform(string? key)
    {
        // Poses may be asked for before OnStart has run, so the sets are built on demand.
        InitSet();
        return string.IsNullOrEmpty(key) ? null : _infoSet.GetValueOrDefault(key)?.Entity;
    }

    /// <summary>
    /// An unknown or empty key gives the zero vector, just like a pose at the origin. Where the
    /// difference matters, test GetTransform for null.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? default;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.Euler ?? default;

    /// <summary>
    /// An unknown key gives a scale of zero, not one.
    /// </summary>
    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? default;

    /// <summary>
    /// The end pose is passed to Blend as both ends, so the factor has no influence. An option with
    /// none of the three flags changes nothing and is not logged, whereas Change refuses it.
    /// </summary>
    public void ChangeImmediate(Entity? target, EOption option, string? endKey)
    {
        if (!target.IsAlive())
            Log.Error("[SimpleTransformer2.ChangeImmediate] 타겟을 찾을 수 없습니다.");
        else if (string.IsNullOrEmpty(endKey))
            Log.Error("[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Log.Error($"[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: {endKey}");
        else
            Blend(target, option, end, end, 0);
    }

    /// <summary>From wherever the target is in each frame, so it follows the curve only roughly.</summary>
    public Routine? Change(
        Entity? target,
        EOption option,
        float duration,
        string? endKey,
        string? curveKey,
        Action? doneCallback
    ) =>
        Refuse(FaultOf(target, option, beginKey: null, endKey, curveKey), doneCallback)
            ? null
            : StartRoutine(
                Co_Change(
                    target!,
                    option,
                    duration,
                    target!,
                    GetTransform(endKey)!,
                    _curveSet[curveKey!].Curve,
                    doneCallback
                )
            );

    /// <summary>A request that is refused is logged, and calls back at once.</summary>
    public Routine? Change(
        Entity? target,
        EOption option,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback
    ) =>
        Refuse(FaultOf(target, option, beginKey ?? "", endKey, curveKey), doneCallback)
            ? null
            : StartRoutine(
                Co_Change(
                    target!,
                    option,
                    duration,
                    GetTransform(beginKey)!,
                    GetTransform(endKey)!,
                    _curveSet[curveKey!].Curve,
                    doneCallback
                )
            );

    protected override void OnStart() => InitSet();

    /// <summary>
    /// Returns true if there was a fault. The callback runs here before Change has returned, so
    /// whoever waits for it is not left hanging; only the null Routine tells a refusal from a
    /// finished change.
    /// </summary>
    private static bool Refuse(string? fault, Action? doneCallback)
    {
        if (fault is null)
            return false;
        Log.Error(fault);
        doneCallback?.Invoke();
        return true;
    }

    private static IEnumerable<Wait> Co_Change(
        Entity target,
        EOption option,
        float duration,
        Entity begin,
        Entity end,
        Curve curve,
        Action? doneCallback
    )
    {
        // A duration of zero or less skips the loop, and with it the division, and goes straight
        // to the end pose.
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            // Both poses are read anew each frame, so entities that move meanwhile are followed.
            // When begin is the target itself, the steps compound: from 0 to 10 on a straight
            // curve with factors 0, 0.25, 0.5 and 0.75 it passes 0, 2.5, 6.25 and 9.06, ahead of
            // the curve.
            Blend(target, option, begin, end, curve.Evaluate(timer / duration));
            yield return Wait.Frame;
        }
        // The timer stays below the duration inside the loop, so the last step falls short of the
        // end. This write closes the gap, also for a curve that does not finish at 1, and comes
        // before the callback so that the callback sees the final pose.
        Blend(target, option, end, end, 0);
        doneCallback?.Invoke();
    }

    private static void Blend(Entity target, EOption option, Entity begin, Entity end, float factor)
    {
        if (option.HasFlag(EOption.Position))
            target.Position = Maths.Lerp(begin.Position, end.Position, factor);
        if (option.HasFlag(EOption.Rotation))
            target.Rotation = Maths.Lerp(begin.Rotation, end.Rotation, factor);
        if (option.HasFlag(EOption.Scale))
            target.LocalScale = Maths.Lerp(begin.LocalScale, end.LocalScale, factor);
    }

    /// <summary>What is wrong with a request, if anything. A null begin key stands for the target's own pose.</summary>
    private string? FaultOf(Entity? target, EOption option, string? beginKey, string? endKey, string? curveKey) =>
        !target.IsAlive() ? "[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다."
        : beginKey is "" ? "[SimpleTransformer2.Change] 시작 정보의 키가 없습니다."
        : string.IsNullOrEmpty(endKey) ? "[SimpleTransformer2.Change] 끝 정보의 키가 없습니다."
        : string.IsNullOrEmpty(curveKey) ? "[SimpleTransformer2.Change] 커브 정보의 키가 없습니다."
        : beginKey is not null && GetTransform(beginKey) is null
            ? $"[SimpleTransformer2.Change] 시작 정보를 찾을 수 없습니다. key: {beginKey}"
        : GetTransform(endKey) is null ? $"[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: {endKey}"
        : !_curveSet.ContainsKey(curveKey)
            ? $"[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: {curveKey}"
        : (option & (EOption.Position | EOption.Rotation | EOption.Scale)) == 0
            ? $"[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: {(int)option}"
        : null;

    /// <summary>The lists are read once; of two entries with one key the later counts.</summary>
    private void InitSet()
    {
        if (_initedSet)
            return;
        _initedSet = true;
        // Empty slots and infos that are no longer alive are dropped here, so the lists may
        // contain them.
        foreach (var info in _infos.Select(info => info.IfAlive()).OfType<SimpleTransformInfo>())
            _infoSet[info.Key] = info;
        foreach (var curve in _curves.OfType<CurveInfo>())
            _curveSet[curve.Key] = curve;
    }

    public sealed record CurveInfo(string Key, Curve Curve) : IShared;
}
