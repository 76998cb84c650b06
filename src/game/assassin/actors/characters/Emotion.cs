/*
 * Shows a reaction icon for a short time, scaling and fading it by two curves while it faces the
 * camera and follows a target. PlayEmote picks the sprite and starts the coroutine that animates
 * it; OnLateFrame places the bubble only while that coroutine's reference is set. The coroutine
 * clears the reference at its end, which also stops the following.
 */
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>The bubble that pops up over a character to show a reaction.</summary>
public sealed class Emotion : BehaviourBase
{
    /// <summary>The share of the show that an immediate emote skips.</summary>
    public const float IMMEDIATLEY_RATE = 0.5f;

    internal Entity? _targetCam;
    internal Entity? _targetTransform;
    internal Vector3 _targetOffset;
    internal Entity _contents = null!;
    internal Image _icon = null!;
    internal float _animTime = 1;
    internal Curve _scaleCurve = Curve.Constant(1);
    internal Curve _alphaCurve = Curve.Constant(1);

    /// <summary>Indexed by <see cref="EmotionType"/>.</summary>
    internal List<EmotionInfo> _emotionInfos = [];

    private Routine? _coroutineEmote;

    /// <summary>
    /// The numbers are positions in _emotionInfos, so reordering or inserting members changes which
    /// sprite each one shows.
    /// </summary>
    public enum EmotionType
    {
        None = -1,
        Question_Mark,
        Exclamation_Mark,
        Space_Out,
        Scream,
        Scary,
        Happy,
        Smile,
        Surprised,
        Blind_to_Money,
        Weep,
        Embarrassment,
        Fear,
    }

    public void PlayEmote(EmotionType type, bool immediately)
    {
        // The sprite is checked before the running emote is stopped, so a type without one leaves
        // the current bubble alone.
        if (!Entity.IsActiveInScene || !TrySetSprite((int)type))
            return;
        StopRoutine(ref _coroutineEmote);
        _coroutineEmote = StartRoutine(CoroutineEmote(immediately));
    }

    public bool TrySetSprite(int index)
    {
        // An index outside the list, such as -1 for None, yields null and fails here just like an
        // entry without a sprite.
        if (_emotionInfos.ElementAtOrDefault(index) is not { Sprite: not null } info)
            return false;
        _icon.Sprite = info.Sprite;
        _icon.Entity.LocalScale = new(info.Scale);
        return true;
    }

    public void SetTraceTarget(Entity? target) => _targetTransform = target;

    public void SetTargetOffset(Vector3 offset) => _targetOffset = offset;

    protected override void OnLateFrame()
    {
        if (_coroutineEmote is null || SimpleBillboard.ResolveCamera(ref _targetCam) is not { } camera)
            return;
        Entity.Rotation = camera.Rotation;
        if (_targetTransform.IsAlive())
            Entity.Position = _targetTransform.Position + _targetOffset;
    }

    private IEnumerable<Wait> CoroutineEmote(bool immediately)
    {
        Show(scale: 0, alpha: 0);
        // With an _animTime of 1 an immediate emote starts at 0.5 and so plays only the second
        // half of both curves, in half the time.
        for (var elapsed = immediately ? _animTime * IMMEDIATLEY_RATE : 0; elapsed < _animTime; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            Show(_scaleCurve.Evaluate(elapsed / _animTime), _alphaCurve.Evaluate(elapsed / _animTime));
        }
        // The curves need not end at zero alpha, so the icon is made transparent explicitly.
        Show(scale: 1, alpha: 0);
        _coroutineEmote = null;
    }

    private void Show(float scale, float alpha)
    {
        _contents.LocalScale = new(scale);
        _icon.Color = Color.White.WithAlpha(alpha);
    }

    public sealed record EmotionInfo(Sprite? Sprite, float Scale = 1) : IShared;
}
