using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Harness;

/// <summary>Walks straight at the nearest enemy's face and trades blows. It shows what stealth is worth.</summary>
internal sealed class RecklessPlayer(Driver game) : StagePlayer(game)
{
    private Enemy? _enemy;

    protected override void Act()
    {
        var enemy = _enemy = ChooseEnemy();
        if (enemy is null)
            Finish();
        else if (enemy.IsAware && enemy.HasBlocking)
            Outflank(enemy);
        else if (enemy.IsAware || Quarry == enemy || !Walk(WayToFace(enemy)))
            Attack(enemy);
    }

    protected override Ways FindWays() => new(Stage.Grid, null, Here, Hero.MoveSpeed);

    /// <summary>It stays with its choice, unless another enemy comes to meet it.</summary>
    private Enemy? ChooseEnemy() =>
        Driver
            .LivingEnemies.Where(enemy => enemy is { HP: > 0, Immune_Damage: false })
            .MinBy(enemy => (!(enemy.IsAware && DistanceTo(enemy) < 3), enemy != _enemy, DistanceTo(enemy)));

    private Way? WayToFace(Enemy enemy) =>
        Ways.To(enemy.Entity.Position + enemy.Entity.Forward * 2) is { Seconds: > Reaction } way ? way : null;

    private void Finish()
    {
        if (Exit is { } exit)
            Walk(Ways.To(exit));
        else if (
            Stage.RescueTargetList.Where(prison => !prison.IsDie).MinBy<Character, float>(DistanceTo) is { } prison
        )
            Attack(prison);
    }
}
