namespace Duskmere.Content;

/// <summary>Springs up to full size whenever it appears, whether by activation or by a canvas group's alpha.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.26f;

    private float _elapsed;

    public float FromScale { get; init; } = 0.7f;

    /// <summary>In seconds.</summary>
    public float Delay { get; init; }

    protected override void OnEnable() => Show(0);

    protected override void OnLateFrame() => Show(GroupState.Of(Entity).Alpha > 0 ? _elapsed + Time.RealDelta : 0);

    private void Show(float elapsed)
    {
        _elapsed = elapsed;
        Entity.LocalScale = new(float.Lerp(FromScale, 1, Curve.Overshoot.Evaluate((elapsed - Delay) / Seconds)));
    }
}
