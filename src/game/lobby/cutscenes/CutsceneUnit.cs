using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Lobby;

/// <summary>The root of a chapter's opening or closing scene: plays it once, unless a click skips it, and moves on.</summary>
public sealed class CutsceneUnit : BehaviourBase
{
    private const float CoverFade = 0.25f;

    internal TimelinePlayer? _timeline;
    internal int _chapterNumber;
    internal bool _isStartCutscene;
    internal PlayerStatue? _playerStatue;
    internal bool _overrideShadowDistance;
    internal int _shadownDistance = 50;

    /// <summary>A closing scene leads to the equipment shop instead of the lobby.</summary>
    public static bool GotoShopAtEndCutscene { get; set; }

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        // The distance is the camera's own, so it goes with the scene.
        if (_overrideShadowDistance && Camera.Main is { } camera)
            camera.Atmosphere = camera.Atmosphere with { ShadowDistance = _shadownDistance };
        yield return Wait.Until(() => Loader.IsDone);
        if (_playerStatue is not null)
        {
            _playerStatue.Init();
            yield return Wait.Frame;
        }
        Loading.HideFullOfScreen(CoverFade);
        yield return Wait.Seconds(0.2f);
        if (_timeline is not null)
        {
            _timeline.Play();
            yield return Wait.Frame;
            yield return Wait.Until(() => _timeline.IfAlive() is not { IsPlaying: true } || Input.PointerPressed);
        }
        UserData.Cutscene.AddShown(_chapterNumber, _isStartCutscene);
        Loading.ShowFullOfScreen(CoverFade);
        yield return Wait.Seconds(0.375f);
        if (_isStartCutscene)
            SceneController.NextScene_Assassin();
        else
            SceneController.LoadScene(GotoShopAtEndCutscene ? ESceneType.EquipShop : ESceneType.MainLobby);
    }
}
