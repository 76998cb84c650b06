using Duskmere.Assassin;
using Duskmere.Common;

namespace Duskmere.Map;

/// <summary>The way from one stage of a level to the next. It opens only through its animation.</summary>
public sealed class Map_LevelGate : BehaviourBase, ITriggerListener
{
    public const string ANIM_OPEN = "Open";

    internal Animator? _anim;
    internal LayerMask _playerMask;
    internal AudioFx? _audioFx;

    private bool _isOpened;
    private Action? _onOpen;
    private Action? _onIn;

    public bool IsOpened => _isOpened;

    public void Init(Action? onOpen, Action? onIn) => (_onOpen, _onIn, _isOpened) = (onOpen, onIn, false);

    public void PlayOpen() => _anim?.SetTrigger(ANIM_OPEN);

    /// <summary>The opening animation calls this at the moment that the way is free.</summary>
    public void OpenFx()
    {
        _audioFx?.Play();
        _isOpened = true;
        _onOpen?.Invoke();
    }

    public void OnTriggerStay(Collider other)
    {
        if (!_isOpened || _onIn is not { } onIn || !_playerMask.Contains(other.Entity.Layer))
            return;

        // A hero who fell on the threshold may yet be revived, and passes then.
        if (Character.GetCharacterFrom(other) is { IsDie: true })
            return;
        _onIn = null;
        onIn();
    }
}
