/*
 * Fills a row with enemies: the base class asks TemplateFor for each copy after the head, places
 * it, then passes it to Adjust for its level, sideways shift and turn.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed class EnemyDuplicator() : RowDuplicator(Spacing)
{
    private const float Spacing = 2.5f;
    private const int EndGameLevelStep = 10;

    internal bool isTailBonus;
    internal bool isEndGame;
    internal E_EnemyTheme _enemyTheme;
    internal float _placementRandomX = 0.4f;

    /// <summary>The full width of the random turn, in degrees.</summary>
    internal float _randomAngle;

    /// <summary>
    /// Straight rows ignore _basicInterval, which still spaces the curves and arcs.
    /// </summary>
    protected override float StraightInterval => Spacing;

    public static string TemplatePath(E_EnemyTheme theme, bool last, bool endGame) =>
        "Prefabs/Units/"
        + (theme == E_EnemyTheme.HUMAN ? "Human/" : "Zombie/")
        + (last ? "LastEnemy" : "EnemyUnit")
        + (endGame ? "_EndGame" : "");

    /// <summary>
    /// With a count of 5, index 4 is the tail. The head is index 0 and never asked for, so a row of
    /// one gets no tail.
    /// </summary>
    protected override Entity? TemplateFor(int index) =>
        Resources.Load<Entity>(TemplatePath(_enemyTheme, isTailBonus && index == count - 1, isEndGame));

    protected override void Adjust(Entity copy, int index)
    {
        // Index 3 starts at level 30; the head keeps its own level.
        if (isEndGame)
            copy.Get<EnemyInitializer>()?.initialLevel = EndGameLevelStep * index;
        copy.AddLocalX(Rng.Range(-_placementRandomX, _placementRandomX));
        // A _randomAngle of 90 turns a copy by up to 45 degrees either way.
        copy.Rotation = Quaternion.AngleAxis(Rng.Range(-_randomAngle, _randomAngle) / 2, Entity.Up);
    }

    protected override void Unregister() => BattleManager.Shared.UnregistEnemy(Entity.Require<Enemy>());
}
