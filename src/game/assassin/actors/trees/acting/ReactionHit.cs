namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Staggers for a moment, in each of two poses by turns.</summary>
public sealed class ReactionHit : AnimatedTask
{
    internal TreeVariable<string> _animNumParam = "";
    internal TreeVariable<float> _stiffenTime = 0;

    private int _lastHitIndex = 1;

    protected override void Begin()
    {
        _lastHitIndex = 1 - _lastHitIndex;
        Anim.SetInt(_animNumParam.Value!, _lastHitIndex);
    }

    protected override bool Advance() => Elapsed >= _stiffenTime.Value;
}
