/*
 * Lends a fixed set of health gauges to enemies and takes them back. Init queues the gauges as
 * free, ActiveUI moves one to the active list, and OnLateFrame updates the active ones and frees
 * those whose TryUpdate returns false. Init must run first, since ActiveUI finds no gauge in an
 * empty queue.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>The scene's pool of enemy health gauges.</summary>
public sealed class EnemyUIManager : BehaviourBase
{
    internal CanvasGroup? _group;
    internal List<EnemyUI> _list = [];

    private readonly List<EnemyUI> _actiavtedList = [];
    private readonly Queue<EnemyUI> _deactivatedList = [];

    public void Init()
    {
        _actiavtedList.Clear();
        _deactivatedList.Clear();
        foreach (var gauge in _list)
        {
            // Called for its side effect: a gauge without a living enemy clears its target and
            // moves to the parking spot.
            gauge.TryUpdate();
            _deactivatedList.Enqueue(gauge);
        }
    }

    public void ActiveUI(Enemy? enemy)
    {
        if (!enemy.IsAlive())
            return;
        if (!_deactivatedList.TryDequeue(out var gauge))
        {
            Log.Warning("[EnemyUIManager - ActiveUI] EnemyUI is not enough !");
            return;
        }
        gauge.SetTarget(enemy);
        _actiavtedList.Add(gauge);
    }

    public void SetVisible(bool visibl) => _group?.Alpha = visibl ? 1 : 0;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _actiavtedList.Count; i++)
        {
            if (_actiavtedList[i].TryUpdate())
                continue;
            _deactivatedList.Enqueue(_actiavtedList[i]);
            // The next gauge slides into this index, so the index steps back to avoid skipping it.
            _actiavtedList.RemoveAt(i--);
        }
    }
}
