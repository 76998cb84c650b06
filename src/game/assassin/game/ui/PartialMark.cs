/*
 * Flies a mark from a point of the stage to the counter. Play starts a routine that holds the mark
 * at its start for a moment, then moves, scales and fades it, and calls back at the end. Init must
 * have set the camera and the canvas factor before that, and IsPlaying tells the owner whether the
 * mark is free for another flight.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>A mark that pops up over a kill or a rescue and flies into the counter.</summary>
public sealed class PartialMark : BehaviourBase
{
    private const float FadeFrom = 0.7f;

    internal ClipPlayer _anim = null!;
    internal CanvasGroup _group = null!;
    internal Entity _contents = null!;
    internal float _apppearTime = 0.25f;
    internal float _absorbTime_Min = 0.35f;
    internal Curve _absorbCurve = Curve.EaseIn;
    internal Curve _scaleCurve = Curve.Constant(1);

    private Camera? _cam;
    private Routine? _coroutine;
    private Vector2 _canvasFactor;

    public bool IsPlaying => _coroutine is { IsRunning: true };

    public void Init(Vector2 canvasFactor) => (_group.Alpha, _cam, _canvasFactor) = (0, Camera.Main, canvasFactor);

    public void Play(Vector3 worldPoint, Vector2 targetAnchoredPoint, Action? onDone)
    {
        if (!IsPlaying)
        {
            _coroutine = StartRoutine(Fly(worldPoint, targetAnchoredPoint, onDone));
            return;
        }
        Log.Warning($"[PartialMark - Play] {Entity.Name} is already playing !");
        // A refused flight still reports that it is done, so the caller's count is not lost.
        onDone?.Invoke();
    }

    private IEnumerable<Wait> Fly(Vector3 worldPoint, Vector2 target, Action? onDone)
    {
        _anim.Replay();
        // Projected once, so a camera that moves later does not shift the path.
        var start = (_cam.IfAlive()?.WorldToScreen(worldPoint).XY() ?? Vector2.Zero) * _canvasFactor;
        Show(0);
        yield return Wait.Seconds(_apppearTime);
        yield return Wait.For(Tween.Over(_absorbTime_Min, Show));
        onDone?.Invoke();

        void Show(float t)
        {
            Entity.Box.AnchoredPosition = Maths.Lerp(start, target, _absorbCurve.Evaluate(t));
            _contents.LocalScale = new(_scaleCurve.Evaluate(t));
            // The fade takes only the end of the flight: alpha is 0.5 at t = 0.85 and 0 at 1.
            _group.Alpha = 1 - Maths.InverseLerp(FadeFrom, 1, t);
        }
    }
}
