/*
 * Shows the runner's growth in its level number, gauge, body size, weapons and extra parts.
 * OnFrame calls UpdateLevelUI, which moves levelFollow_ForUI towards the real level and feeds both
 * the number and the gauge from it. Transcend sets the form without checking any level, so the
 * caller decides when it is due. The form then picks the gauge's range, the weapon and the size
 * factor, which also scales slashes and level-up effects.
 */
using Orvane.Statics;

namespace Duskmere.Minigame.HitAndRun;

public sealed partial class Player
{
    private const int transcendReqireLevel_1 = 100;
    private const int transcendReqireLevel_2 = 300;
    private const float ShownLevelsPerSecond = 200;
    private const int LastWeaponForm = 2;

    internal Entity playerCanvas = null!;
    internal Label levelText = null!;
    internal Entity deadLevelIcon = null!;
    internal UI_PlayerAddLevelText addLevelText = null!;
    internal UI_PlayerAddLevelText minusLevelText = null!;
    internal Entity FX_Anchor = null!;
    internal Animator lvupTextBoingAnim = null!;
    internal Image transcendGuage = null!;
    internal List<Entity> transcendWeapons_L = [];
    internal List<Entity> transcendWeapons_R = [];
    internal List<Entity> transcendParts1 = [];
    internal List<Entity> transcendParts2 = [];
    internal List<Entity> transcendParts3 = [];
    internal List<Entity> transcendParts4 = [];

    private float levelFollow_ForUI;

    /// <summary>The runner's form, from 0.</summary>
    public int transcendLevel { get; private set; }

    private List<Entity>[] PartGroups => [transcendParts1, transcendParts2, transcendParts3, transcendParts4];
    private float BodyScaleMult => ScaleMultOf(transcendLevel);

    /// <summary>
    /// The range follows the form, not the level. In form 1 a shown level of 150 gives (150 - 100)
    /// / (300 - 100) = 0.25, and from form 2 on the gauge stays full.
    /// </summary>
    private float GaugeShare =>
        transcendLevel switch
        {
            0 => Maths.InverseLerp(0, transcendReqireLevel_1, levelFollow_ForUI),
            1 => Maths.InverseLerp(transcendReqireLevel_1, transcendReqireLevel_2, levelFollow_ForUI),
            _ => 1,
        };

    public override void LevelUp(int levelDelta)
    {
        base.LevelUp(levelDelta);
        lvupTextBoingAnim.Replay();
    }

    public void ShowLevelUpEffect(int levelDelta)
    {
        // A gain of 1 gets only the small effect; from 2 up the number is shown too.
        if (levelDelta > 1)
            addLevelText.ShowLevelUpEffect(levelDelta);
        if (Battle.GetObject(levelDelta > 1 ? "FX_Lvup_Big" : "FX_Lvup_Small") is not { } effect)
            return;
        effect.SetParent(FX_Anchor);
        effect.Reset().LocalScale = new(1.2f * BodyScaleMult);
    }

    public void ShowLevelDownEffect(int levelDelta) => minusLevelText.ShowLevelUpEffect(-levelDelta);

    /// <summary>Size and weapons also follow a lower form; parts once shown stay.</summary>
    public void Transcend(int destTranscendLevel)
    {
        transcendLevel = destTranscendLevel;
        // Form 2 turns on the first two groups. Nothing here turns a group off.
        foreach (var part in PartGroups.Take(transcendLevel).SelectMany(group => group))
            part.Active = true;
        SetTranscendBodyScale(transcendLevel);
        // Each hand's list is numbered from 0 by itself, so both hands show the same form. Form 3
        // and above keep the weapon at index 2.
        foreach (var (form, weapon) in transcendWeapons_L.Index().Concat(transcendWeapons_R.Index()))
            weapon.Active = form == Math.Min(LastWeaponForm, transcendLevel);
    }

    public void HideLevelUI() => levelText.Entity.Active = false;

    /// <summary>The number shown climbs to a gain, and drops to a loss at once.</summary>
    public void UpdateLevelUI()
    {
        var shown = (int)levelFollow_ForUI;
        // Min does both jobs: a gain of 100 takes half a second at 200 levels a second, while a
        // fall from 80 to 70 is cut to 70 at once.
        levelFollow_ForUI = MathF.Min(level, levelFollow_ForUI + ShownLevelsPerSecond * Time.Delta);
        // The text is rebuilt only when the whole number changes, not on each frame.
        if ((int)levelFollow_ForUI != shown)
            levelText.Text = $"<size=110>{(int)levelFollow_ForUI}</size> {LocaleKey.MINIGAME_INGAME_UI_LEVEL.Locale()}";
        transcendGuage.Entity.SetScaleX(GaugeShare);
    }

    /// <summary>
    /// Forms past the end of the list use its last factor. The list must not be empty, or the index
    /// becomes -1.
    /// </summary>
    private static float ScaleMultOf(int form) =>
        Config.Player_Trans_BodyScaleMult[Math.Min(form, Config.Player_Trans_BodyScaleMult.Count - 1)];

    private void SetTranscendBodyScale(int form)
    {
        var factor = ScaleMultOf(form);
        var scale = Config.Player_BasicBodyScale * factor;
        fbx?.SetScaleXYZ(scale, scale, scale);
        // Keeps the level display in step with the body's size. With a basic scale of 1.55, a
        // factor of 1 gives height 4, 1.5 gives 5, and 0.6, whose scale of 0.93 is below 1, gives
        // 2.4.
        playerCanvas.SetLocalY(scale < 1 ? factor * 4 : (factor - 1) * 2 + 4);
    }
}
