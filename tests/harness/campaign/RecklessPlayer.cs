using Duskmere.Assassin;

namespace Duskmere.Harness;

/// <summary>Walks straight at the nearest enemy's face and trades blows. It shows what stealth is worth.</summary>
internal sealed class RecklessPlayer(Driver game) : StagePlayer(game)
{
    protected override void Act()
    {
        var enemy = Driver.LivingEnemies.Where(enemy => enemy is { HP: > 0, Immune_Damage: false }).MinBy(DistanceTo);
        if (enemy is null)
            Finish();
        else if (enemy.IsAware && enemy.HasBlocking)
            Outflank(enemy);
        else if (enemy.IsAware || DistanceTo(enemy) < 1)
            Attack(enemy);
        else if (Ways.To(enemy.Entity.Position + enemy.Entity.Forward * 2) is { IsHere: false } face)
            Walk(face);
        else
            Attack(enemy);
    }

    protected override Ways FindWays() => new(Stage.Grid, null, Here, Hero.MoveSpeed);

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
