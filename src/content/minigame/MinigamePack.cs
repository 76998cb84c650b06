/*
 * Registers the two minigame scenes and the prefabs that the battle loads by path: finish line,
 * point bar, effects, waves and enemy templates. Each entry is a factory.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

internal sealed class MinigamePack : IContentPack
{
    public void Register()
    {
        Scenes.Register(nameof(ESceneType.MinigameLobby), MinigameLobbyScene.Build, (int)ESceneType.MinigameLobby);
        Scenes.Register(nameof(ESceneType.HitAndRun), BattleScene.Build, (int)ESceneType.HitAndRun);
        Resources.Register("Prefabs/Units/E_FinishLine", TrackObjects.FinishLine);
        Resources.Register(EndGame_PointBarGenerator.BarPath, TrackObjects.PointBar);
        foreach (var (name, recipe) in TrackEffects.Recipes)
            Resources.Register(BattleManager.EffectFolder + name, () => recipe().Called(name));
        // Index counts from 0 while wave names count from 1, so the first stage becomes Wave_1.
        foreach (var (index, track) in Tracks.Stages.Index())
            Resources.Register($"{BattleManager.WavePathPrefix}{index + 1}", () => track.AsWave($"Wave_{index + 1}"));
        // Each theme gets four templates, one for every pairing of last and endGame, under the
        // path that EnemyDuplicator derives from the same three values.
        foreach (var theme in Enum.GetValues<E_EnemyTheme>())
        foreach (var last in (bool[])[false, true])
        foreach (var endGame in (bool[])[false, true])
            Resources.Register(
                EnemyDuplicator.TemplatePath(theme, last, endGame),
                () => TrackFoes.Soldier(theme, last, endGame)
            );
    }
}
