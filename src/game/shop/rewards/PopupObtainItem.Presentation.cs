/*
 * Plays the reward popup's animation, one line after another. PrepareLayout puts everything at its
 * starting place, then Present brings the frame in, runs PresentLine for the entries of
 * _obtainList, announces the skins and calls Hide. The rewards have been granted before this, so
 * the routines only display them; for coins and stamina they also release, through ShowArrived,
 * the amounts that the counters hold back.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.Shop;

public sealed partial class PopupObtainItem
{
    private const float FlightSeconds = 0.5f;
    private const float ParkedX = 10000;

    internal LayoutBox _canvasRectTransform = null!;
    internal CanvasGroup _group = null!;
    internal CanvasGroup _panelSubGroup = null!;
    internal ClipPlayer _itemAnim = null!;
    internal ParticleEmitter _itemFx = null!;
    internal SimpleItemView _itemView = null!;
    internal CoinHud _coinHUD = null!;
    internal StaminaHUD _staminaHUD = null!;
    internal float _appearSubTime = 0.15f;
    internal float _appearWaitTime = 0.1f;
    internal float _appearTime = 0.25f;
    internal float _itemMoveTime = 0.15f;
    internal float _itemWaitTime = 0.25f;
    internal Curve _appearSubCurve = Curve.Linear;
    internal Curve _frameMoveCurve = Curve.Linear;
    internal Curve _frameScaleCurve = Curve.Linear;
    internal Curve _itemMoveCurve = Curve.Linear;

    private float Travel => _canvasRectTransform.Width;

    private static IEnumerable<Wait> Announce(IEquipmentDef skin)
    {
        var ability = AbilityHelper.ConvertToAbilityType(skin.SkinAbilityType);
        var isDone = false;
        UnlockScreen.Open(
            skin.Item,
            ImageResourceUtil.GetImageResourceSprite(DataBase.Get<Ability>((int)ability)?.icon),
            AbilityHelper.GetRatioString(ability, skin.SkinAbilityValue, usePrefix: true),
            () => isDone = true
        );
        yield return Wait.Until(() => isDone);
    }

    private void PrepareLayout()
    {
        _canvas.Camera = Camera.Main;
        TMP_Title.Text = LocaleKey.OBTAIN_ITEM_TITLE.Locale();
        (_group.Interactable, _panelSubGroup.Alpha) = (false, 0);
        PlaceFrame(0);
        RTF_ItemRoot.AnchoredPosition = new(ParkedX, 0);
        ShowPage(0);
    }

    /// <summary>
    /// The main frame's left edge and the sub frame's right edge start a canvas width in and move
    /// out together: with a width of 1000 and a curve value of 0.25, both are 750 in. At progress 1
    /// the scale is exactly 1, whatever the curve ends on.
    /// </summary>
    private void PlaceFrame(float progress)
    {
        var away = Maths.Lerp(Travel, 0, _frameMoveCurve.Evaluate(progress));
        RTF_FrameMain.OffsetMin = RTF_FrameMain.OffsetMin with { X = away };
        RTF_FrameSub.OffsetMax = RTF_FrameSub.OffsetMax with { X = -away };
        RTF_FrameRoot.Entity.LocalScale = new(progress < 1 ? _frameScaleCurve.Evaluate(progress) : 1);
    }

    private void ShowPage(int index) =>
        (TMP_Page.Text, GO_FramePage.Active) = ($"{index + 1}/{_obtainList.Count}", _obtainList.Count > 1);

    private IEnumerable<Wait> Present()
    {
        // Not waited for, so the fade overlaps the frame: with the initial times it ends at 0.15
        // seconds, while the frame moves from 0.1 to 0.35.
        StartRoutine(Tween.Over(_appearSubTime, t => _panelSubGroup.Alpha = _appearSubCurve.Evaluate(t)));
        yield return Wait.Seconds(_appearWaitTime);
        yield return Wait.For(Tween.Over(_appearTime, PlaceFrame));

        // By index, because a further request may lengthen the list.
        for (var i = 0; i < _obtainList.Count; i++)
        {
            ShowPage(i);
            yield return Wait.For(PresentLine(_obtainList[i]));
        }
        // Announcements wait for the player, so the list may grow here too; currency still unshown
        // at the end is released by Hide.
        for (var i = 0; i < _obtainList.Count; i++)
        {
            if (_obtainList[i].Skin() is { } skin)
                yield return Wait.For(Announce(skin));
        }

        // Cleared first, because Hide stops the routine held here, which is the one running this
        // line.
        _presentation = null;
        Hide();
    }

    private IEnumerable<Wait> PresentLine(IObtainItemDef line)
    {
        // The pivot marks the resting place and stays put; only the item root travels, in from the
        // right and out to the left.
        var rest = RTF_ItemPivot.AnchoredPosition;
        _itemView.Refresh(line);
        _itemAnim.Stop();
        _itemAnim.Sample(0);
        yield return MoveLine(rest with { X = Travel }, rest);

        PlaySFX(AudioName.Key_create, volume: 0.5f, pitch: 1.1f);
        _itemAnim.Replay();
        _itemFx.Play();
        yield return Wait.Seconds(_itemWaitTime);

        // False for skins and no-adverts lines, which the counters do not hold back. The spread
        // points are set before ShowArrived releases the amount, so that it starts from the item.
        if (_unshownCurrency.Contains(line))
        {
            _coinHUD.SetSpreadCenter_WorldPosition_WithoutZ(RTF_ItemPivot.Entity.Position);
            _staminaHUD.SetSpreadPoint(RTF_ItemPivot.Entity.Position);
            PlaySFX(AudioName.Get_Coin);
            ShowArrived(line);
            yield return Wait.Seconds(FlightSeconds);
        }

        yield return Wait.Until(() => Input.PointerPressed);
        yield return MoveLine(rest, rest with { X = -Travel });
    }

    private Wait MoveLine(Vector2 from, Vector2 to) =>
        Wait.For(
            Tween.Over(
                _itemMoveTime,
                t => RTF_ItemRoot.AnchoredPosition = Maths.Lerp(from, to, _itemMoveCurve.Evaluate(t))
            )
        );
}
