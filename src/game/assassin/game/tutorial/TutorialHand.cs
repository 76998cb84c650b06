/*
 * Moves, animates and labels the hand for the steps that use it. Parking only changes its position
 * and leaves the entity active, so IsParked can compare positions exactly. The touch pose holds
 * until SetHandIdle clears it, and parts left null are skipped.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The pointing hand. Its entity stands on the spot in the stage that it points at.</summary>
public sealed class TutorialHand : BehaviourBase
{
    public const string ANIM_TOUCH = "Touch";

    internal Animator? _anim;
    internal ParticleEmitter? _touchFx;
    internal Label? _tapHere;

    public bool IsParked => Entity.Position == FxBase.ParkingSpot;

    public void Init() => _tapHere?.Text = LocaleKey.ASSASSIN_TUTORIAL_TAP_HERE.Locale();

    public void Park() => Entity.Position = FxBase.ParkingSpot;

    public void SetHandIdle() => _anim?.SetBool(ANIM_TOUCH, false);

    public void SetHandTouch() => _anim?.SetBool(ANIM_TOUCH, true);

    public void SetActiveTapHere(bool active) => _tapHere?.Entity.Active = active;

    public void PlayTouchFx() => _touchFx?.Play();
}
