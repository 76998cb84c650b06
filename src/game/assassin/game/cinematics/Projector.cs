using Duskmere.Common;
using Orvane.Util;

namespace Duskmere.Assassin.Cinematic;

/// <summary>Plays a stage's intro or outro. It is done when the item that starts last has ended.</summary>
public sealed class Projector : BehaviourBase
{
    private const float InstantItemTime = 0.25f;

    internal Sequance.Container? _container;

    private List<Sequance.Base> _sortedSequanceList = [];
    private float _lastTime;
    private Routine? _coPlay;
    private Action? _doneCallback;
    private ProjectorPlayContext _context = null!;

    public static float GetLastTime(Sequance.Base? item) =>
        item is null ? 0 : item.Time + (item.Length > 0 ? item.Length : InstantItemTime);

    public void Init()
    {
        if (_container is null)
            return;
        List<Sequance.Base> items = [];
        _container.FillToSingleContainer(items);
        // Of the items that start together, the longest counts as the last.
        _sortedSequanceList = [.. items.OrderBy(item => item.Time).ThenBy(GetLastTime)];
        _lastTime = GetLastTime(_sortedSequanceList.LastOrDefault());
    }

    /// <summary>Reports done at once when it is busy or empty, so that nobody waits for it in vain.</summary>
    public void Play(ProjectorPlayContext playContext, Action? doneCallback)
    {
        Log.Info("[Projector.Play] begin.".Aqua());
        var refusal =
            _coPlay is not null ? "[Projector.Play] 이미 진행중인 연출이 있습니다. return."
            : _sortedSequanceList.Count == 0 ? "[Projector.Play] 시퀀스가 비어있습니다. return."
            : null;
        if (refusal is not null)
        {
            Log.Info(refusal.Aqua());
            doneCallback?.Invoke();
            return;
        }
        (_doneCallback, _context) = (doneCallback, playContext);
        _coPlay = StartRoutine(Co_Play(_sortedSequanceList));
    }

    /// <summary>Items that have started run on to their own end.</summary>
    public void Stop()
    {
        if (_coPlay is null)
            return;
        StopRoutine(ref _coPlay);
        _doneCallback?.Invoke();
    }

    private IEnumerable<Wait> Co_Play(List<Sequance.Base> items)
    {
        var next = 0;
        for (var timer = 0f; ; timer += Time.Delta)
        {
            // Before the test for the end, which one long frame may pass too.
            for (; next < items.Count && timer >= items[next].Time; next++)
            {
                items[next].Init(this, _context);
                items[next].Play();
            }
            if (timer >= _lastTime)
                break;
            yield return Wait.Frame;
        }
        _coPlay = null;
        _doneCallback?.Invoke();
    }
}
