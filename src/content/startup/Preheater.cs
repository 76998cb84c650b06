using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Content;

/// <summary>
/// Does, a piece a frame behind the splash's gauge, the one-off work that would otherwise all fall on the first frame
/// of the lobby or a level: the kits' shared meshes and icons, the effects, and the graphics driver's shaders.
/// </summary>
public sealed class Preheater : Component
{
    private const string Diorama = "Prefabs/Lobby/Chapter_1";

    public static Preheater Begin()
    {
        var preheater = Entity.Spawn(nameof(Preheater)).Add<Preheater>();
        preheater.Entity.KeepAcrossScenes();
        return preheater;
    }

    protected override void OnStart() => StartRoutine(Work());

    private static IEnumerable<Action> Chores()
    {
        yield return () => HeroSkin.From(Costumes.Starter);
        yield return () => Resources.Load<Entity>("Prefabs/Weapons/ShortSword_01");
        yield return () => Resources.Load<Entity>(TabBar.ResourcePath);
        yield return () => Scenes.Build(nameof(ESceneType.MainLobby));
        yield return () => Scenes.Build(nameof(ESceneType.Assassin));
        yield return () => Resources.Load<Entity>(StageCatalogue.Ids.First().ResourcePath)!.CloneAsTemplate();
        foreach (
            var effects in Resources.Paths.Where(path => path.StartsWith("Fx/", StringComparison.Ordinal)).Chunk(8)
        )
            yield return () => Array.ForEach(effects, path => Resources.Load<Entity>(path));
        yield return () => Resources.Load<Entity>(Diorama);
    }

    private IEnumerable<Wait> Work()
    {
        yield return Wait.Until(() => App.IsInitialized);
        foreach (var chore in Chores())
        {
            chore();
            yield return Wait.Frame;
        }

        // A driver compiles a shader when it is first drawn with; the splash's widgets hide the picture.
        var scenery = Resources.Load<Entity>(Diorama)!.CloneAsTemplate();
        scenery.GetBelow<SoundListener>()!.Enabled = false;
        scenery.Spawn(Entity);
        yield return Wait.Frame;
        Entity.Destroy();
    }
}
