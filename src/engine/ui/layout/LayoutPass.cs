namespace Duskmere.Engine;

/// <summary>Sizes travel up a tree through fitters, and places travel down it through groups.</summary>
internal static class LayoutPass
{
    // A group may resize a label, whose wrapped height then resizes the group; deep nests need a few rounds.
    private const int MaxRounds = 4;

    /// <summary>Lays out one tree at once, whether or not it is in a scene.</summary>
    public static void Run(Entity root)
    {
        List<Entity> entities = [];
        Collect(root, entities);
        Run(entities, force: true);
    }

    /// <summary>Lists the active entities that have a group or a fitter, parents first.</summary>
    public static void Collect(Entity entity, List<Entity> entities)
    {
        if (entity.Get<LayoutGroup>() is not null || entity.Get<FitToContent>() is not null)
            entities.Add(entity);
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active)
                Collect(entity.Children[i], entities);
        }
    }

    public static void Run(List<Entity> entities, bool force = false)
    {
        var changed = true;
        for (var round = 0; changed && round < MaxRounds; round++)
        {
            changed = false;
            for (var i = entities.Count - 1; i >= 0; i--)
            {
                if (entities[i].Get<FitToContent>() is { Enabled: true } fitter)
                    fitter.Apply();
            }
            foreach (var entity in entities)
            {
                if (entity.Get<LayoutGroup>() is { Enabled: true } group)
                    changed |= group.ArrangeIfChanged(force && round == 0);
            }
        }
    }
}
