namespace Duskmere.Assassin;

/// <summary>Flickers a light like a flame: in each step it climbs along a curve and comes back down the same way.</summary>
public sealed class IngameLight : Component
{
    /// <summary>When left empty, the light of the same entity.</summary>
    internal Light? _light;
    internal float _intensityWeightMin = 1;
    internal float _intensityWeightMax = 1.25f;
    internal Curve?[] _lightBlinkCurveList = [];

    /// <summary>The seconds that each step takes to rise.</summary>
    internal float[] _lightBlinkTimeList = [1];

    private Routine? _coFlame;

    /// <summary>The intensity that the flicker multiplies; cinematics fade it.</summary>
    public float Power { get; set; }

    public bool OnFlameAnimation
    {
        get => _coFlame is not null;
        set
        {
            if (value)
                _coFlame ??= StartRoutine(Co_UpdateFlame());
            else
                StopRoutine(ref _coFlame);
        }
    }

    public Curve? GetBlinkCurve(int index) => _lightBlinkCurveList.ElementAtOrDefault(index);

    protected override void OnCreate() => Power = (_light ??= Entity.Require<Light>()).Intensity;

    protected override void OnEnable()
    {
        OnFlameAnimation = false;
        OnFlameAnimation = true;
    }

    private IEnumerable<Wait> Co_UpdateFlame()
    {
        for (var step = 0; ; step++)
        {
            while (_lightBlinkTimeList.Length == 0)
                yield return Wait.Frame;
            step %= _lightBlinkTimeList.Length;

            var (limit, curve, timer) = (_lightBlinkTimeList[step], GetBlinkCurve(step) ?? Curve.Linear, 0f);
            for (; timer < limit; timer += Time.Delta)
                yield return Shine(curve.Evaluate(timer / limit));
            for (; timer >= 0; timer -= Time.Delta)
                yield return Shine(curve.Evaluate(timer / limit));
        }
    }

    private Wait Shine(float level)
    {
        _light!.Intensity = float.Lerp(_intensityWeightMin, _intensityWeightMax, Maths.Clamp01(level)) * Power;
        return Wait.Frame;
    }
}
