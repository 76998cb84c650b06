using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Something that the hero collects by walking through its trigger.</summary>
public abstract class Pickup : BehaviourBase, ITriggerListener
{
    internal LayerMask _playerLayer;

    public void OnTriggerEnter(Collider other)
    {
        if (_playerLayer.Contains(other.Entity.Layer))
            OnTouched(other);
    }

    protected abstract void OnTouched(Collider toucher);

    protected static Player? HeroOf(Collider toucher) => Character.GetCharacterFrom(toucher) as Player;

    /// <summary>Homes in on a target that may be moving.</summary>
    protected IEnumerable<Wait> FlyInto(Entity target, float seconds, Curve curve)
    {
        var start = Entity.Position;
        yield return Wait.For(
            Tween.Over(
                seconds,
                t => Entity.Position = Vector3.Lerp(start, target.Position, Maths.Clamp01(curve.Evaluate(t)))
            )
        );
        Entity.Position = target.Position;
    }
}
