/*
 * Draws one talent's tile, plays its roulette flashes and carries out the purchase when the draw
 * picks it. Init binds the talent and must come before the other calls, since they read it. Random
 * and Light share the highlight image and the routine in Co_ran, so a new flash replaces the
 * running fade. After a successful purchase the tile covers the screen, loads the popup scene over
 * the tab and hands it a callback. That callback runs a routine on this tile which unloads the
 * popup and brings the tab back.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

/// <summary>One talent's tile, which the roulette flashes and may land on.</summary>
public sealed class TalentItemView : TalentItemView_Base
{
    private const float CoverFade = 0.125f;

    /// <summary>The face of a learned talent's tile, by its grade.</summary>
    internal Sprite[] _gradeFrames = [];

    private Action<TalentItemView>? _onClickItem;
    private Color Go_random_Color = Color.White;
    private Routine? Co_ran;

    public TalentSpecial TalentSpecialItem { get; private set; } = null!;
    public int ChildIndex => TalentSpecialItem.childIndex;

    public void Init(TalentSpecial item, Action<TalentItemView> OnclickItem)
    {
        (TalentSpecialItem, _onClickItem) = (item, OnclickItem);
        // The full-strength colour is kept because RanOff lowers the image's alpha, and Light and
        // the end of a fade put it back.
        Go_random_Color = IMG_Random.Color.WithAlpha(1);
        GO_Unlocked.Require<Image>().Sprite = _gradeFrames[(int)item.GradeEnum];
        Refresh();
    }

    public void Refresh()
    {
        var talent = TalentSpecialItem;
        GO_Random.Active = false;
        // The level label's parent is switched along with the unlocked face, so a talent that is
        // not owned shows no level.
        GO_Unlocked.Active = TMP_Level.Entity.Parent!.Active = talent.IsOwned;
        GO_Locked.Active = !talent.IsOwned;
        TMP_ItemTitle.Text = talent.Title;
        TMP_LevelValue.Text = $"{talent.Level}";
        IMG_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(talent.icon);
    }

    public override void OnButtonEvent(Button button) => _onClickItem?.Invoke(this);

    /// <summary>One flash of the roulette, which fades over <paramref name="duration"/> seconds.</summary>
    public void Random(float duration)
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Roullet);
        Light();
        Co_ran = StartRoutine(RanOff(duration));
    }

    /// <summary>Keeps the highlight on until the next flash or refresh.</summary>
    public void Light()
    {
        // A fade still running would go on lowering the alpha and then switch the highlight off.
        StopRoutine(ref Co_ran);
        GO_Random.Active = true;
        IMG_Random.Color = Go_random_Color;
    }

    /// <summary>Raises the talent and presents its new level. It answers also when the ledger refuses.</summary>
    public void SelectedItem(Action<bool> doneCallback)
    {
        PurchaseManager.Instance.TryBuy(
            TalentSpecialItem.id,
            bought =>
            {
                // The partial loading cover goes away on both outcomes, before the popup puts up
                // its own full cover.
                Loading.HidePartOfScreen();
                if (bought)
                    ShowTalentPopup();
                doneCallback(bought);
            }
        );
        Refresh();
    }

    private static IEnumerable<Wait> Co_HideTalentPopup()
    {
        // The scene is swapped only behind the full cover: wait for the fade, unload, wait until
        // the scene is really gone, show the menu again and then lift the cover.
        Loading.ShowFullOfScreen(CoverFade);
        yield return Wait.Seconds(CoverFade);
        SceneController.UnloadScene(TalentPopupView.SceneName);
        yield return Wait.Until(() => !Scenes.IsLoaded(TalentPopupView.SceneName));
        TabMenuManager.Instance?.OnShow();
        Loading.HideFullOfScreen(CoverFade);
    }

    private void ShowTalentPopup()
    {
        // Both parameters are set before the load, because the popup reads them in its OnStart.
        TalentPopupView.OpenParam.Talent = TalentSpecialItem;
        TalentPopupView.OpenParam.DoneCallback = () => StartRoutine(Co_HideTalentPopup());
        Loading.ShowFullOfScreen(
            CoverFade,
            () =>
            {
                // This runs as the callback of the full cover, which the popup lifts itself once
                // it has filled in its texts.
                SceneController.LoadScene(TalentPopupView.SceneName, SceneLoadMode.Additive);
                TabMenuManager.Instance?.OnHide();
            }
        );
    }

    private IEnumerable<Wait> RanOff(float duration)
    {
        // Alpha falls by the frame's share of the duration. With 0.5 seconds and frames of 0.125
        // it takes the values 1, 0.75, 0.5 and 0.25, and the highlight goes off after four frames.
        for (var alpha = 1f; alpha > 0; alpha -= Time.Delta / duration)
        {
            IMG_Random.Alpha = alpha;
            yield return Wait.Frame;
        }
        GO_Random.Active = false;
        IMG_Random.Color = Go_random_Color;
    }
}
