using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Level;

namespace Duskmere.Content;

/// <summary>A stage template under construction, with whatever its legend named by "as".</summary>
internal sealed class StageSet(StageId id, StageMap map, PlayLevel level)
{
    private readonly Dictionary<string, Entity> _named = [];

    public StageId Id => id;
    public StageMap Map => map;
    public PlayLevel Level => level;
    public Entity Root => level.Entity;

    /// <summary>Any named thing. A stage stands at the origin, so its position is where it will be in play.</summary>
    public Entity Mark(string name) =>
        _named.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Stage {id} names nothing '{name}'.");

    public Enemy Enemy(string name) => Mark(name).Require<Enemy>();

    /// <summary>Puts an entity into the stage.</summary>
    public Entity Place(Entity entity, Vector3 point, float yaw = 0)
    {
        (entity.LocalPosition, entity.LocalEuler) = (point, new(0, yaw, 0));
        Root.With(entity);
        return entity;
    }

    public void Call(Entity entity, string name) => _named[name] = entity;
}
