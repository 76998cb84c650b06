namespace Duskmere.Minigame.HitAndRun;

/// <summary>The level on a plate that is red while the enemy outranks the runner, and green once it can be beaten.</summary>
public sealed class EnemyAddOn_ShowLevelBox : EnemyAddOn
{
    public const float FullWidth = 400;

    private static readonly Color Stronger = "FF5347".ParseColor_Hex();
    private static readonly Color Weaker = "77FF73".ParseColor_Hex();

    internal Label levelText = null!;
    internal Image levelBackImg = null!;
    internal Entity icon_Strong = null!;

    public void UpdateHPUI() =>
        levelBackImg.Box.Size = levelBackImg.Box.Size with { X = FullWidth * hostEnemy.level / hostEnemy.initialLevel };

    protected override void Begin()
    {
        levelText.Text = LevelCaption;
        levelBackImg.Color = Stronger;
        hostEnemy.hitEvent += _ => UpdateHPUI();
    }

    protected override void OnFrame()
    {
        if (hostEnemy.isDead)
            return;
        icon_Strong.Active = BattleManager.Shared.player.level < hostEnemy.initialLevel;
        levelBackImg.Color = icon_Strong.Active ? Stronger : Weaker;
    }
}
