/*
 * Turns combat events into camera shakes, hit-stop and emotes. PlayHitFeedback plays what a hit's
 * data asks for, with UseCamFx and UseTimeScaleFx switching camera and time effects separately.
 * CelebrateKills picks an effect by the size of the kill and keeps a streak that ends in a smile.
 * PlayEmotion is the gate for emotes: it drops those that come too soon and remembers the last one
 * shown.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.PlayerInfo;

// Shakes, hit-stop and emotes.
public sealed partial class Player
{
    public const float EMOTION_COOLDOWN_WHEN_REPEATEDLY = 7.5f;
    public const float EMOTION_EMBARRASSMENT_INTERVAL = 4;
    public const float EMOTION_SMILE_CHECK_TIME = 1.5f;
    public const int EMOTION_SMILE_CONDITION_COUNT = 3;

    private Shaker? _shaker;
    private CamFOVShaker? _fovShaker;
    private EmotionType _lastEmotion = EmotionType.None;
    private float _lastEmotionAt = Never;
    private float _lastEmbarrassmentAt = Never;
    private float _smileCheckAt = Never;
    private int _smileCheckCount;

    public bool UseCamFx { get; set; }
    public bool UseTimeScaleFx { get; set; }

    public void PlayEmotion(EmotionType type)
    {
        // A refused emote leaves the record untouched, so the cooldown runs from the last one
        // shown. It covers only an immediate repeat: Smile, Weep, Smile within 7.5 seconds all
        // pass.
        if (_emotion is null || (type == _lastEmotion && Time.Now - _lastEmotionAt < EMOTION_COOLDOWN_WHEN_REPEATEDLY))
            return;
        if (type == EmotionType.Embarrassment)
        {
            // This gap holds even when another emote came between: Embarrassment at 0 s, Smile at
            // 2 s, then Embarrassment at 3 s is refused.
            if (Time.Now - _lastEmbarrassmentAt < EMOTION_EMBARRASSMENT_INTERVAL)
                return;
            _lastEmbarrassmentAt = Time.Now;
        }
        _emotion.PlayEmote(type, immediately: false);
        (_lastEmotion, _lastEmotionAt) = (type, Time.Now);
    }

    private void PlayHitFeedback(WeaponHitFxData? data, Vector3 direction)
    {
        if (data is null)
            return;
        if (UseCamFx)
        {
            _shaker.IfAlive()?.Shake(direction, data.DirShakeCurve, data.DirShakeTime, data.DirShakeMaximumDistance);
            _fovShaker.IfAlive()?.Shake(data.FovShakeCurve, data.FovShakeTime, data.FovShakeVariableRange);
        }
        PlayTimeScaleFx(data);
    }

    private void PlayTimeScaleFx(WeaponHitFxData data)
    {
        if (UseTimeScaleFx)
            TimeScaleManager.Play(
                priority: 0,
                data.TimeScaleTarget,
                data.TimeScaleInLerpTime,
                data.TimeScaleWaitTime,
                data.TimeScaleOutLerpTime,
                data.TimeScaleInCurve,
                data.TimeScaleOutCurve
            );
    }

    private void CelebrateKills(int killCount, bool isFromBehind, Character victim)
    {
        var effect = killCount switch
        {
            > 2 => FxType.Player_Triple_Kill,
            2 => FxType.Player_Double_Kill,
            _ => isFromBehind ? FxType.Player_BackAttack : FxType.None,
        };
        FxPool.PlayAt(effect, victim.Entity.Position);

        // The kill that opens a streak is not counted in it.
        _smileCheckCount = Time.Now - _smileCheckAt < EMOTION_SMILE_CHECK_TIME ? _smileCheckCount + killCount : 0;
        _smileCheckAt = Time.Now;
        // Single kills one second apart count 0, 1, 2, 3, so the fourth brings the smile.
        if (_smileCheckCount < EMOTION_SMILE_CONDITION_COUNT)
            return;
        // The streak is cleared even if PlayEmotion refuses the smile.
        PlayEmotion(EmotionType.Smile);
        (_smileCheckCount, _smileCheckAt) = (0, Never);
    }
}
