namespace Duskmere.Minigame.HitAndRun;

public sealed class ItemAI_Diamond : BaseItemAI
{
    internal Entity model = null!;
    internal Entity particle = null!;

    public override void CollisionProc()
    {
        // A knock-back can carry the runner over a collected diamond again.
        if (!model.Active)
            return;
        BattleManager.Shared.GetDiaItem();
        (model.Active, particle.Active) = (false, true);
        BattleManager.Shared.UnregistItem(hostItem);
    }

    protected override void OnEnable() => (model.Active, particle.Active) = (true, false);
}
