using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>
/// A drop of coins, shown as jewels that lie for a moment and then fly to the hero, each crediting its share. The
/// pile's entity is always active: only its jewels are hidden.
/// </summary>
public sealed class FxPile_of_Jewels : FxBase
{
    public const float HAPTICE_INTERVAL = 0.1f;
    private const float DropHeight = 0.2f;
    private const float DropScatter = 0.1f;

    internal int _coinPerJewel = 10;
    internal List<JewelObject> _jewels = [];
    internal float _waitMin = 0.75f;
    internal float _waitMax = 1.25f;
    internal float _absorbMin = 0.25f;
    internal float _absorbMax = 0.5f;
    internal Curve _absorbCurve = Curve.EaseIn;
    internal Material? _highQualMat;

    private int _dropCount;

    // Coins that have arrived but are not yet credited.
    private float _jewelFactor;
    private int _processingCount;
    private float _lastHapticAt;
    private Character? _absorbTarget;

    /// <summary>Added to every drop.</summary>
    public static int AdditionalDropCoin { get; set; }

    /// <summary>Where the jewels of a pile without a target of its own fly.</summary>
    public static Character? AbsorbTargetCharacter { get; set; }

    public void SetDropCount(int count) => _dropCount = count;

    public void SetTarget(Character? target) => _absorbTarget = target;

    public override void Init()
    {
        foreach (var jewel in _jewels)
            jewel.Init(_highQualMat, UserData.Settings.HighQuality);
        Stop();
    }

    public override void Play()
    {
        Stop();
        IsPlaying = true;
        StartRoutine(CoroutinePlay(_dropCount + AdditionalDropCoin));
    }

    public override void Stop()
    {
        StopAllRoutines();
        (_jewelFactor, _processingCount, _lastHapticAt, IsPlaying) = (0, 0, 0, false);
        foreach (var jewel in _jewels)
            jewel.SetVisible(false);
    }

    // No following and no timer: the pile ends when its last jewel has arrived.
    protected override void OnFrame() { }

    private IEnumerable<Wait> CoroutinePlay(int total)
    {
        var coinsPerJewel = UserData.Settings.HighQuality ? _coinPerJewel : 2 * _coinPerJewel;
        var count = Math.Min(_jewels.Count, total > 0 ? Math.Max(1, total / coinsPerJewel) : 0);
        for (var i = 0; i < count; i++)
        {
            var jewel = _jewels[i];
            jewel.SetVisible(true);
            jewel.Entity.LocalPosition = new(
                Rng.Range(-DropScatter, DropScatter),
                DropHeight,
                Rng.Range(-DropScatter, DropScatter)
            );
            jewel.Entity.LocalEuler = new(0, Rng.Range(0f, 360f), 0);
            StartRoutine(
                CoroutineAbsorb(
                    jewel,
                    Rng.Range(_waitMin, _waitMax),
                    Rng.Range(_absorbMin, _absorbMax),
                    (float)total / count
                )
            );
        }
        while (_processingCount > 0)
        {
            yield return Wait.Frame;
            Credit();
        }
        Stop();
    }

    private IEnumerable<Wait> CoroutineAbsorb(JewelObject jewel, float lyingTime, float flightTime, float share)
    {
        _processingCount++;
        yield return Wait.Seconds(lyingTime);
        jewel.EnableCollision = false;
        var start = jewel.Entity.Position;
        for (var elapsed = 0f; elapsed < flightTime; )
        {
            yield return Wait.Frame;
            // The jewels hang in the air until a fallen hero is revived.
            if ((_absorbTarget ?? AbsorbTargetCharacter).IfAlive() is not { IsDie: false } target)
                continue;
            elapsed += Time.Delta;
            jewel.Entity.Position = Maths.Lerp(
                start,
                target.Entity.Position + Vector3.Up,
                _absorbCurve.Evaluate(elapsed / flightTime)
            );
        }
        _processingCount--;
        _jewelFactor += share;
        jewel.SetVisible(false);
        if (Time.Now - _lastHapticAt < HAPTICE_INTERVAL)
            yield break;
        _lastHapticAt = Time.Now;
        HapticUtil.Haptic(HapticKind.LightImpact);
    }

    private void Credit()
    {
        var coins = Maths.RoundToInt(_jewelFactor);
        if (coins <= 0)
            return;
        _jewelFactor -= coins;
        PanelRewardCoin.AddCoin(coins);
    }
}
