using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo.Parts;

/// <summary>A shield that refuses hits from the front.</summary>
public sealed class Parts_Blocking : PartsBase
{
    /// <summary>The whole opening angle.</summary>
    internal float _degree = 90;
    internal FxType _fxType;
    internal AudioFx? _audioFx;

    public void AddFx() => FxPool.AddFx(_fxType);

    /// <summary>True, with a flash and a clang, when the attacker stands before the shield.</summary>
    public bool Try(Entity enemy, Entity? attacker)
    {
        if (attacker is null)
            return false;
        var toAttacker = (attacker.Position - enemy.Position).Flat().Normalized();
        if (Vector3.Dot(enemy.Forward, toAttacker) <= MathF.Cos(_degree / 2 * Maths.DegToRad))
            return false;
        FxPool.PlayOn(_fxType, enemy);
        _audioFx?.Play();
        return true;
    }
}
