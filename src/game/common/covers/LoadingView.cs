namespace Duskmere.Common;

/// <inheritdoc cref="Loading"/>
public sealed class LoadingView : LoadingView_Base
{
    private const float FullTurn = 360;

    // Seconds: a cover that only hides a quick change shows no lantern, which would pass for a picture still to come.
    private const float LanternDelay = 0.5f;
    private const float LanternFade = 0.25f;

    internal CanvasGroup _lantern = null!;

    private float _coveredFor;

    private bool _isShowingFOS;
    private bool _isShowingPOS;
    private float _loadingIconRotZ;
    private Routine? _coFOS;
    private Action? _doneCallbackFOS;

    /// <summary>Calls back at once when the cover is already shown, even if it is still fading in.</summary>
    public void ShowFullOfScreen(float fadeInTime, Action? doneCallback) =>
        SetFullCover(true, fadeInTime, doneCallback);

    /// <summary>The scene below takes input again from the start of the fade.</summary>
    public void HideFullOfScreen(float fadeOutTime, Action? doneCallback) =>
        SetFullCover(false, fadeOutTime, doneCallback);

    public void ShowPartOfScreen(bool showLoadingIcon)
    {
        if (_isShowingFOS || _isShowingPOS)
            return;
        _loadingIconRotZ = 0;
        RTF_LoadingIcon.Entity.LocalRotation = Quaternion.Identity;
        RTF_LoadingIcon.Entity.Active = showLoadingIcon;
        SetPartCover(true);
    }

    public void HidePartOfScreen() => SetPartCover(false);

    protected override void OnFrame()
    {
        // It fades out with the cover.
        if (_isShowingFOS)
            _coveredFor += Time.RealDelta;
        else if (CVG_FullOfScreen.Alpha == 0)
            _coveredFor = 0;
        _lantern.Alpha = Maths.Clamp01((_coveredFor - LanternDelay) / LanternFade);
        if (!_isShowingPOS)
            return;
        RTF_LoadingIcon.Entity.LocalEuler = new(0, 0, _loadingIconRotZ);
        _loadingIconRotZ = (_loadingIconRotZ - FullTurn * Time.Delta) % FullTurn;
    }

    private void SetPartCover(bool shown)
    {
        CVG_PartOfScreen.Interactable = CVG_PartOfScreen.BlocksInput = _isShowingPOS = shown;
        CVG_PartOfScreen.Alpha = shown ? 1 : 0;
    }

    private void SetFullCover(bool shown, float fadeTime, Action? doneCallback)
    {
        if (_isShowingFOS == shown)
        {
            doneCallback?.Invoke();
            return;
        }
        if (shown)
            HidePartOfScreen();
        // The callback of a fade that is cut short may itself start one.
        while (_coFOS is not null)
            FinishFade();
        CVG_FullOfScreen.Interactable = CVG_FullOfScreen.BlocksInput = _isShowingFOS = shown;
        _doneCallbackFOS = doneCallback;
        // A fade of no length is over already, and its callback may have stored the handle of another.
        if (StartRoutine(Fade(shown ? 1 : 0, fadeTime)) is { } fade)
            _coFOS = fade;
    }

    private IEnumerable<Wait> Fade(float to, float seconds)
    {
        var from = CVG_FullOfScreen.Alpha;
        yield return Wait.For(Tween.Over(seconds, t => CVG_FullOfScreen.Alpha = Maths.Lerp(from, to, t)));
        _coFOS = null;
        FinishFade();
    }

    private void FinishFade()
    {
        StopRoutine(ref _coFOS);
        var callback = _doneCallbackFOS;
        _doneCallbackFOS = null;
        callback?.Invoke();
    }
}
