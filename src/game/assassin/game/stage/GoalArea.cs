/*
 * Tells the level when the hero stands in the goal, and calls back at each entry. Init hooks up
 * the listener, while the trigger callbacks switch _inPlayer for colliders on the player layer.
 */
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>The volume that a goal stage asks the hero to reach.</summary>
public sealed class GoalArea : BehaviourBase, ITriggerListener
{
    internal Entity? _zone;
    internal LayerMask _playerLayer;

    private bool _inPlayer;
    private Action? _onInPlayer;

    public bool InPlayer => _inPlayer;

    public void Init(Action? onInPlayer) => _onInPlayer = onInPlayer;

    public void PlayFx() => _zone?.Active = true;

    public void StopFx() => _zone?.Active = false;

    public void OnTriggerEnter(Collider other)
    {
        if (!_playerLayer.Contains(other.Entity.Layer))
            return;
        // Set before the callback runs, so a listener that reads InPlayer already sees true.
        _inPlayer = true;
        _onInPlayer?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (_playerLayer.Contains(other.Entity.Layer))
            _inPlayer = false;
    }
}
