/*
 * Plays the intro and outro of a stage, either with a callback or as a routine that a caller can
 * wait on. Both ways end in PlayCinematic, which prepares the projector and hands it the camera,
 * hero, lights and captions. CoroutineInit has to run first, since it fills in those references.
 */
using Duskmere.Assassin.Cinematic;
using Orvane.Util;

namespace Duskmere.Assassin.Level;

public sealed partial class PlayLevel
{
    private Entity? _cameraRootTf;
    private Vector3 _cameraOffset;
    private List<IngameLight> _allLights = [];

    public bool HasCinematic(bool isIntro) => ProjectorOf(isIntro).IsAlive();

    public void SetCameraOffset(Vector3 offset)
    {
        _cameraOffset = offset;
        Log.Info($"cameraOffset: {offset}".Pink());
    }

    public IEnumerable<Wait> Co_PlayCinematic(bool isIntro) => Co_PlayCinematic(ProjectorOf(isIntro));

    public IEnumerable<Wait> Co_PlayCinematic(Projector? projector)
    {
        if (!projector.IsAlive())
        {
            yield return Wait.Frame;
            yield break;
        }

        var waiter = new CoroutineWaiter();
        PlayCinematic(projector, waiter.Signal);
        yield return Wait.For(waiter.Wait());
    }

    public void PlayCinematic(bool isIntro, Action? doneCallback) => PlayCinematic(ProjectorOf(isIntro), doneCallback);

    public void PlayCinematic(Projector? projector, Action? doneCallback)
    {
        if (!projector.IsAlive())
        {
            // Reports done at once, so a caller that waits for the callback goes on in a stage
            // without this cinematic.
            doneCallback?.Invoke();
            return;
        }

        projector.Init();
        projector.Play(GetProjectorPlayContext(), doneCallback);
    }

    /// <summary>
    /// Built at each play, so SetCameraOffset has to be called before.
    /// </summary>
    public ProjectorPlayContext GetProjectorPlayContext() =>
        new(
            _cameraRootTf,
            _cameraOffset,
            _player?.Entity,
            _player,
            _allLights,
            _uiManager?.CinematicMessageCaption,
            _uiManager?.CinematicCanvasGroup
        );

    private Projector? ProjectorOf(bool isIntro) => isIntro ? _projector_Intro : _projector_Outro;
}
