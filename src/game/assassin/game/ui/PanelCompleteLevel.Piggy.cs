using Duskmere.Shop;

namespace Duskmere.Assassin.UI;

public sealed partial class PanelCompleteLevel
{
    internal Entity _panelPiggy = null!;
    internal Label _piggyText = null!;

    /// <summary>Adds this clear to the piggy bank, and shows it filling.</summary>
    public void ShowPiggy(Action? onDone) => StartRoutine(CoroutinePiggy(onDone));

    public void HidePiggy() => _panelPiggy.Active = false;

    private IEnumerable<Wait> CoroutinePiggy(Action? onDone)
    {
        var before = PiggybankManager.Instance.Progress;
        ShowPiggyProgress(before);
        (_panelDefaultGroup.Entity.Active, _panelPiggy.Active) = (false, true);
        if (PiggybankManager.Instance.TryStackCoin(out var after))
        {
            yield return Wait.Seconds(1);
            yield return Wait.For(Tween.Over(2, t => ShowPiggyProgress(Maths.Lerp(before, after, t))));
            yield return Wait.Seconds(1);
        }
        onDone?.Invoke();
    }

    private void ShowPiggyProgress(float progress) => _piggyText.Text = $"<sprite=1>{progress * 100:0}%";
}
