using Orvane.Ads;

namespace Orvane.Core;

/// <summary>
/// The splash: the logo, its fade, then a gauge that fills while the app starts and an advert gets ready. It stays on
/// top of the intro scene, which it loads half-way, until the gauge is full.
/// </summary>
public sealed class Loader : Component
{
    /// <summary>In seconds.</summary>
    private const float Budget = 5;
    private const float DrainRate = 5;

    private static readonly Vector2 EmptyGauge = new(15, 14);
    private static readonly Vector2 FullGauge = new(315, 14);

    internal LayoutBox _loadingGauge = null!;
    internal Entity _bar = null!;
    internal Image _logo = null!;

    private float _loadingTimer;

    /// <summary>Raised once; a listener that comes later is never called.</summary>
    public static event Action? OnLoadComplete;

    public static int NextSceneIdx { get; set; } = 1;

    public static bool IsDone { get; private set; }

    internal static void Complete()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnLoadComplete))
            Log.Guard(listener);
        OnLoadComplete = null;
        IsDone = true;
    }

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        Entity.KeepAcrossScenes();
        yield return Wait.For(CO_Loading());
        Complete();
        Entity.Destroy();
    }

    private IEnumerable<Wait> CO_Loading()
    {
        _loadingTimer = Budget;
        _logo.Enabled = true;
        yield return Wait.Seconds(1);
        yield return Wait.For(Tween.Over(1, progress => _logo.Color = Color.White.WithAlpha(1 - progress)));
        _bar.Active = true;
        _logo.Enabled = false;

        while (!App.IsInitialized)
            yield return Spend(1);
        Scenes.Load(NextSceneIdx);
        while (!AdManager.IsInterstitialReady() && _loadingTimer > 0)
            yield return Spend(1);
        while (_loadingTimer > 0)
            yield return Spend(DrainRate);
        _loadingGauge.Size = FullGauge;
        yield return Wait.Frame;
    }

    private Wait Spend(float rate)
    {
        _loadingTimer -= rate * Time.Delta;
        _loadingGauge.Size = Maths.Lerp(EmptyGauge, FullGauge, 1 - _loadingTimer / Budget);
        return Wait.Frame;
    }
}
