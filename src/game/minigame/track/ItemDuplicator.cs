namespace Duskmere.Minigame.HitAndRun;

public sealed class ItemDuplicator() : RowDuplicator(3.5f)
{
    /// <summary>The last copy's template, if it is to differ from the others.</summary>
    internal Entity? tailItemPrefab;

    protected override void OnStart()
    {
        if (Entity.Parent?.Get<ItemDuplicator>() is null)
            base.OnStart();
    }

    protected override Entity TemplateFor(int index) => (index == count - 1 ? tailItemPrefab : null) ?? Entity;

    protected override void Unregister() => BattleManager.Shared.UnregistItem(Entity.Require<BattleItem>());
}
