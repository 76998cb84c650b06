namespace Duskmere.Shop;

/// <summary>Shows the piggy bank and sells it.</summary>
public sealed class PiggybankWindow : Component
{
    /// <summary>Taps are ignored while this is set.</summary>
    public bool LockBtn { get; set; }

    public string PigState { get; private set; } = nameof(PiggyState.Idle);

    public Vector3 CoinSource { get; private set; }

    public static bool TryShow(Action? onHide) => false;

    public void ShowPig(string stateName) => PigState = stateName;

    /// <summary>Clears the view of the lobby's pig, from which the bought coins will fly.</summary>
    public void PlayPayout(Vector3 from) => CoinSource = from;

    public IEnumerable<Wait> Hide(bool useFX)
    {
        const float HIDE_ANIMATION_TIME = 0.3334f;
        yield return useFX ? Wait.Seconds(HIDE_ANIMATION_TIME) : Wait.Frame;
        Entity.Destroy();
    }
}
