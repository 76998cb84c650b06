/*
 * Adds a level change to the number on show, or starts a new number, then replays the label's
 * animation. A GameTimer advanced each frame decides which.
 */
using Orvane.Statics;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>A floating gain or loss. Changes in quick succession add up into one number.</summary>
public sealed class UI_PlayerAddLevelText : Component
{
    private const float SummingWindow = 0.2f;

    internal Label levelDeltaText = null!;
    internal Animator animator = null!;

    private readonly GameTimer addInTimer = new();
    private int accLv;

    public UI_PlayerAddLevelText ShowLevelUpEffect(int levelDelta)
    {
        Entity.Active = true;
        // Read before StartTimer reopens the window. +3 then +2 within 0.2 seconds shows +5; after
        // a longer gap it shows +2.
        accLv = (addInTimer.timeOver ? 0 : accLv) + levelDelta;
        levelDeltaText.Text =
            $"{(accLv >= 0 ? "+" : "")}{accLv}<size=40> {LocaleKey.MINIGAME_INGAME_UI_LEVEL.Locale()}</size>";
        animator.Replay();
        addInTimer.StartTimer(SummingWindow);
        return this;
    }

    protected override void OnFrame() => addInTimer.ElapsedTime(Time.Delta);
}
