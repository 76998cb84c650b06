/*
 * A bar that, when first triggered by a living runner, writes its multiplier to the battle,
 * flashes white and sets off its confetti and side animations. InitCubeColor and SetMultiplier
 * must be called after cloning, before the runner arrives. Later bars overwrite the battle's
 * value.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>One rung of the ladder after the first finish line. The last one passed multiplies the reward.</summary>
public sealed class EndGame_PointBar : Component, ITriggerListener
{
    private const float tintDurationTime = 0.5f;

    internal Renderer cube = null!;
    internal Label multText_R = null!;
    internal Label multText_L = null!;
    internal Entity confetti_R = null!;
    internal Entity confetti_L = null!;
    internal Animator boingR = null!;
    internal Animator boingL = null!;

    private bool used;
    private Color curCubeColor;
    private float darkenColorBelow = 1;

    public float Multiplier { get; private set; }

    /// <summary>
    /// Also makes a used bar ready again. The fields are set first because SetCubeColor reads
    /// darkenColorBelow.
    /// </summary>
    public void InitCubeColor(Color color, float darken)
    {
        (curCubeColor, darkenColorBelow, used) = (color, darken, false);
        SetCubeColor(color);
        confetti_R.Active = confetti_L.Active = false;
    }

    /// <summary>
    /// The shade is the colour scaled by darkenColorBelow: at 0.5, a component of 0.8 becomes 0.4.
    /// </summary>
    public void SetCubeColor(Color color) =>
        (cube.OwnMaterial.Color, cube.OwnMaterial.Shade) = (
            color,
            Color.FromVector(color.ToVector() * darkenColorBelow)
        );

    public void SetMultiplier(float amount)
    {
        Multiplier = amount;
        // The label rounds to one decimal, while Multiplier keeps the full value.
        multText_R.Text = multText_L.Text = "x" + amount.SetFormat(TextFormatType.Number_F1);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (used || BattleManager.Shared.player.isDead)
            return;
        used = true;
        BattleManager.Shared.EndGameRewardMultiplier = Multiplier;
        StartRoutine(Cube_TintWhiteAndResetColor());
        confetti_R.Active = confetti_L.Active = true;
        boingR.Replay();
        boingL.Replay();
    }

    private IEnumerable<Wait> Cube_TintWhiteAndResetColor()
    {
        // Counts in the minigame's time, so at a time scale of 0.5 the half-second flash lasts a
        // full second.
        for (var elapsed = 0f; elapsed < tintDurationTime; elapsed += TimeManager.deltaTime)
        {
            SetCubeColor(Color.Lerp(Color.White, curCubeColor, elapsed / tintDurationTime));
            yield return Wait.Frame;
        }
        // The loop ends without drawing a share of 1, so the exact colour is set here.
        SetCubeColor(curCubeColor);
    }
}
