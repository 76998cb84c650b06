namespace Duskmere.Minigame.HitAndRun;

/// <summary>Hands a pooled effect back once its last particle is gone.</summary>
public sealed class EffectDisabler : Component
{
    private const float _checkInterval = 0.2f;

    internal ParticleEmitter _particleSystem = null!;

    private float _lastCheckTime;

    protected override void OnEnable() => _lastCheckTime = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now <= _lastCheckTime + _checkInterval)
            return;
        _lastCheckTime = Time.Now;
        Entity.Active = _particleSystem.IsPlaying;
    }
}
