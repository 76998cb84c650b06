/*
 * Shows the talent left in the static OpenParam at its present level, with the change in its rate.
 * The opener sets OpenParam before loading the scene, and OnStart reads it, fills the labels and
 * lifts the cover. Closing is left to the opener: a button press only invokes DoneCallback, which
 * has to unload the scene.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

/// <summary>The root of the additive scene that shows what a draw has raised. The drawn tile closes it.</summary>
public sealed class TalentPopupView : TalentPopupView_Base
{
    public const string SceneName = "TalentPopup";

    internal Image _tile = null!;

    /// <summary>The face of the tile, by the talent's grade.</summary>
    internal Sprite[] _gradeFrames = [];

    private bool _lockButtons;

    public override void OnButtonEvent(Button button)
    {
        // The scene stays up while the opener fades and unloads it, so a second press must not
        // invoke the callback again.
        if (_lockButtons)
            return;
        _lockButtons = true;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        OpenParam.DoneCallback?.Invoke();
    }

    protected override void OnStart()
    {
        // With no talent to show, the opener is called back at once, so that it can still take the
        // scene down.
        if (OpenParam.Talent is not { } talent)
        {
            OpenParam.DoneCallback?.Invoke();
            return;
        }
        Describe(talent, talent.Level);
        Loading.HideFullOfScreen(0.25f);
    }

    private void Describe(TalentSpecial talent, int level)
    {
        TMP_Title.Text = talent.Title;
        TMP_Level.Text = LocaleKey.TALENT_SPECIAL_LEVEL.Locale();
        TMP_LevelValue.Text = $"{level}";
        TMP_Desc.Text = talent.DescriptionAt(level);
        _tile.Sprite = _gradeFrames[(int)talent.GradeEnum];
        IMG_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(talent.icon);

        var rate = talent.RateAt(level);
        // Level 1 has no earlier rate and shows the single first rate; level 3 shows the rates of
        // levels 2 and 3. Without a rate for the level both groups stay off.
        GO_FirstRate.Active = rate is not null && level == 1;
        GO_RATE.Active = rate is not null && level > 1;
        TMP_First_Rate.Text = TMP_Cur_Rate.Text = $"+{rate}";
        // At level 1 RateAt(0) is null and the text is a bare "+", but GO_RATE is off then.
        TMP_Prev_Rate.Text = $"+{talent.RateAt(level - 1)}";
    }

    public static class OpenParam
    {
        public static TalentSpecial? Talent { get; set; }
        public static Action? DoneCallback { get; set; }
    }
}
