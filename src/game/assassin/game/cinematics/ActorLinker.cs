namespace Duskmere.Assassin.Cinematic;

/// <summary>Marks a figure that only cinematics move.</summary>
public sealed class ActorLinker : Component
{
    internal Animator? _animator;

    private string _lastTrigger = "";

    /// <summary>Withdraws the trigger before it, in case no transition has taken that one.</summary>
    public void SetTrigger(string trigger)
    {
        if (_lastTrigger != "")
            _animator?.ResetTrigger(_lastTrigger);
        _animator?.SetTrigger(trigger);
        _lastTrigger = trigger;
    }
}
