/*
 * Plays the figure's special animations and tints its face for an infection. PlayInfection finds
 * the face material, notes its healthy colours in _healthy and starts a routine that blends to the
 * target colours; ClearInfect stops that routine and puts the noted colours back. PlayTouchMotion
 * remembers its last pick so that the next one differs.
 */
namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class PlayerStatue
{
    public const string INFECTION_MAT_KEYWARD = "Player_colormap_face";
    private const int TouchMotionCount = 3;

    private Routine? _coroutineInfection;
    /// <summary>
    /// No motion has the index -1, so the first pick is free.
    /// </summary>
    private int _lastTouchMotionIndex = -1;
    private (Material Face, (Color, Color, Color) Colors)? _healthy;

    public void PlayPowerAnim() => Anim.Play("Power");

    /// <summary>Never the same reaction twice in a row.</summary>
    public void PlayTouchMotion()
    {
        _lastTouchMotionIndex = Variety.PickAnother(TouchMotionCount, _lastTouchMotionIndex);
        // Set before the trigger, so the animator already has the index when the transition fires.
        Anim.SetInt("TouchIndex", _lastTouchMotionIndex);
        Anim.SetTrigger("Touch");
    }

    /// <summary>Undoes an infection, so that the next one has a healthy face to start from.</summary>
    public void ClearInfect()
    {
        StopRoutine(ref _coroutineInfection);
        if (_healthy is not var (face, colors))
            return;
        (face.Color, face.Shade, face.Rim) = colors;
        _healthy = null;
        Anim.ResetTrigger("Trans");
        Anim.Play("Idle");
    }

    /// <summary>Tints the face's colour, shade and rim, pausing while the check says no; then the figure turns.</summary>
    public void PlayInfection(
        Color targetColor_1,
        Color targetColor_2,
        Color targetColor_3,
        Curve curve,
        float time,
        Func<bool>? onCheckInfection
    )
    {
        StopRoutine(ref _coroutineInfection);
        if (
            _skin.GetFirstRenderMaterials()?.FirstOrDefault(material => material.Name.Contains(INFECTION_MAT_KEYWARD))
            is not { } face
        )
            return;
        var from = (face.Color, face.Shade, face.Rim);
        // An infection begun over a half-tinted face blends from the tint, but the first healthy
        // colours stay on record.
        _healthy ??= (face, from);
        _coroutineInfection = StartRoutine(CoroutineInfection());

        IEnumerable<Wait> CoroutineInfection()
        {
            // With a time of 0 the colours stay as they are and the trigger fires at once.
            for (var elapsed = 0f; elapsed < time; )
            {
                yield return Wait.Frame;
                // The blend stands still while the check says false; having no check counts as a
                // yes.
                if (onCheckInfection?.Invoke() == false)
                    continue;
                elapsed += Time.Delta;
                var share = curve.Evaluate(elapsed / time);
                face.Color = Color.Lerp(from.Color, targetColor_1, share);
                face.Shade = Color.Lerp(from.Shade, targetColor_2, share);
                face.Rim = Color.Lerp(from.Rim, targetColor_3, share);
            }
            Anim.SetTrigger("Trans");
            _coroutineInfection = null;
        }
    }
}
