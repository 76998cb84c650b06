using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Content;

/// <summary>
/// Does, a piece a frame behind the splash's gauge, the one-off work that would otherwise all fall on the first frame
/// of the lobby or a level: the kits' shared meshes and icons, the effects, and the graphics driver's shaders.
/// </summary>
public sealed class Preheater : Component
{
    private static readonly ESceneType[] FrequentScenes = [ESceneType.MainLobby, ESceneType.Assassin];

    private static StageId NextStage =>
        StageCatalogue.Ids.Where(id => id.Order == 1).MinBy(id => Math.Abs(id.LevelNumber - User.Stage));

    private static string Diorama => $"Prefabs/Lobby/Chapter_{NextStage.Chapter}";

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
        yield return () => TextMetrics.Width("Duskmere", new() { Size = 1, Bold = true });
        yield return () => Resources.Load<Entity>("Prefabs/Weapons/ShortSword_01");
        yield return () => Resources.Load<Entity>(TabBar.ResourcePath);
        foreach (var scene in FrequentScenes)
            yield return () => Scenes.Build(scene.ToString());
        yield return () => Resources.Load<Entity>(NextStage.ResourcePath)!.CloneAsTemplate();
        foreach (
            var effects in Resources.Paths.Where(path => path.StartsWith("Fx/", StringComparison.Ordinal)).Chunk(8)
        )
            yield return () => Array.ForEach(effects, path => Resources.Load<Entity>(path));
        yield return () => Resources.Load<Entity>(Diorama);
    }

    /// <summary>One speck for each way of shading and blending, which a software driver compiles apart.</summary>
    private static IEnumerable<Entity> Swatches() =>
        from material in (Material[])[Materials.Solid, Materials.Glass, Materials.Unlit, Materials.Decal]
        from alpha in (float[])[1, 0.5f]
        select new Entity(
            "Swatch",
            new MeshRenderer(new MeshBuilder().Box(0.1f, 0.1f, 0.1f, Palette.Wood), material)
            {
                Tint = Color.White.WithAlpha(alpha),
            }
        );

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
        scenery.With([.. Swatches()]).Spawn(Entity);

        // The quality may be lowered in the middle of a fight.
        foreach (var quality in (GraphicsQuality[])[GraphicsQuality.Low, GraphicsQuality.High])
        {
            GraphicsQuality.Current = quality;
            yield return Wait.Frame;
        }
        UserData.Settings.ApplyQuality();
        Entity.Destroy();
    }
}
