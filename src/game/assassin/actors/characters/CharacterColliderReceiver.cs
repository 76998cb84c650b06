using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Registers a collider as a character's own, and passes its trigger contacts on to the character.</summary>
public sealed class CharacterColliderReceiver : BehaviourBase, ITriggerListener
{
    internal Character? _owner;
    internal Collider? _col;
    internal LayerMask _checkMask;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_checkMask.Contains(other.Entity.Layer))
            _owner.IfAlive()?.OnReceiveTriggerEnter(other);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (_checkMask.Contains(other.Entity.Layer))
            _owner.IfAlive()?.OnReceiveTriggerExit(other);
    }

    protected override void OnCreate() => Character.RegistCollider(_col, _owner);

    protected override void OnDestroy() => Character.UnregistCollider(_col);
}
