/*
 * Scales a character up or down along a curve while a beam effect plays at its feet. Init must
 * supply the character before CoroutineTeleport is run; without a living one the coroutine ends at
 * once.
 */
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Beams a character in at the start of a stage and out at its end.</summary>
public sealed class CharacterTeleporter : BehaviourBase
{
    private const float BeamHeight = 0.25f;

    internal ParticleEmitter _fxAppear = null!;
    internal ParticleEmitter _fxDisappear = null!;
    internal float _timeLength = 1;
    internal Curve _appearCurve = Curve.Linear;
    internal Curve _disappearCurve = Curve.Lines((0, 1), (1, 0));

    private Character? _character;

    public void Init(Character? character, bool zeroScale)
    {
        _character = character;
        // Hides the character until the appearing curve scales it up.
        if (zeroScale)
            character?.Entity.LocalScale = Vector3.Zero;
    }

    public IEnumerable<Wait> CoroutineTeleport(bool appear)
    {
        if (!_character.IsAlive())
            yield break;
        var figure = _character.Entity;
        var (curve, beam) = appear ? (_appearCurve, _fxAppear) : (_disappearCurve, _fxDisappear);
        // Follows the character across the ground but keeps a fixed height, whatever the
        // character's own.
        beam.Entity.Position = figure.Position with { Y = BeamHeight };
        beam.Play();
        yield return Wait.For(Tween.Over(_timeLength, t => figure.LocalScale = new(curve.Evaluate(t))));
    }
}
