/*
 * Swaps the reward group for the piggy bank and its percentage. Given a new share, it holds the
 * old one for a second, counts up over two and holds for one more before calling back. Without one
 * it calls back with no wait, and the piggy bank stays up until HidePiggy.
 */
namespace Duskmere.Assassin.UI;

public sealed partial class PanelCompleteLevel
{
    internal Entity _panelPiggy = null!;
    internal Label _piggyText = null!;

    /// <summary>Shows the piggy bank as it was, and filling to <paramref name="after"/> when this clear added to it.</summary>
    public void ShowPiggy(float before, float? after, Action? onDone) =>
        StartRoutine(CoroutinePiggy(before, after, onDone));

    public void HidePiggy() => _panelPiggy.Active = false;

    private IEnumerable<Wait> CoroutinePiggy(float before, float? stacked, Action? onDone)
    {
        ShowPiggyProgress(before);
        (_panelDefaultGroup.Entity.Active, _panelPiggy.Active) = (false, true);
        if (stacked is { } after)
        {
            yield return Wait.Seconds(1);
            yield return Wait.For(Tween.Over(2, t => ShowPiggyProgress(Maths.Lerp(before, after, t))));
            yield return Wait.Seconds(1);
        }
        onDone?.Invoke();
    }

    /// <summary>
    /// A share of 0.256 reads as 26%.
    /// </summary>
    private void ShowPiggyProgress(float progress) => _piggyText.Text = $"<sprite=1>{progress * 100:0}%";
}
