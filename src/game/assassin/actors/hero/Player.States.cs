/*
 * Runs the hero's main state machine, in which one routine carries the current state.
 * ChangeMainState checks the request, sets the new state, stops what the old one left running and
 * starts the next routine. Sleep and Die get no routine and stop everything, attack included.
 * CoroutineIdle loops on State, so the state has to be set before a routine starts. The hero
 * begins in Sleep, which an unforced change cannot leave, so Play wakes him.
 */
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float EMOTION_SPACE_OUT_UNIT_TIME = 5;

    private MainState _mainState;
    private Routine? _coroutineMainState;

    public enum MainState
    {
        Sleep,
        Idle,

        /// <summary>Reading a tap or a drawn path.</summary>
        Input,
        Move,

        /// <summary>Hunting one marked target.</summary>
        Trace,
        Die,
    }

    public MainState State => _mainState;

    public override void Play()
    {
        if (State == MainState.Sleep)
            ChangeMainState(MainState.Idle, force: true);
    }

    /// <summary>
    /// Unforced, so a dead hero stays in Die.
    /// </summary>
    public override void Stop() => ChangeMainState(MainState.Sleep);

    /// <summary>Only a forced change leaves Sleep or Die, or enters the current state again. Trace takes its target.</summary>
    public void ChangeMainState(MainState nextState, object? param = null, bool force = false)
    {
        if (!force && (nextState == State || State is MainState.Sleep or MainState.Die))
            return;
        // Checked before anything is changed, so a bad target leaves the old state and its routine
        // running.
        if (nextState == MainState.Trace && param is not Character)
        {
            Log.Warning($"[Player - ChangeMainState] Param({param}) is not Character !");
            return;
        }
        (var previous, _mainState) = (State, nextState);
        if (nextState is MainState.Sleep or MainState.Die)
        {
            _controllingFromJoypad = false;
            StopActionAll();
            if (IsDie)
                Anim.SetTrigger(ANIM_DIE);
            return;
        }
        StopAction_State();
        // Input, Move and Trace keep the path, so what was drawn in Input is still there for Move.
        if (nextState == MainState.Idle)
            StopAction_Move();
        var routine = nextState switch
        {
            MainState.Idle => CoroutineIdle(previous),
            MainState.Input => ChooseDrawing(),
            MainState.Move => UseJoypad ? CoroutineMove_Joypad() : CoroutineMove(),
            _ => CoroutineTrace((Character)param!),
        };
        // A routine that ends at once has already started its successor.
        _coroutineMainState = StartRoutine(routine) ?? _coroutineMainState;
    }

    public void StopActionAll()
    {
        // Must come before StopAction_State: it zeroes speed factors without a refresh, and the
        // refresh there then covers them too.
        StopAction_Attack();
        StopAction_State();
        StopAction_Move();
    }

    /// <summary>
    /// Leaves a running attack alone, so a blow begun in Idle goes on through a change to Move.
    /// </summary>
    private void StopAction_State()
    {
        StopRoutine(ref _coroutineMainState);
        StopRoutine(ref _coroutineAutoRotate);
        EndSlowMotion();
        _moveSpeedFactor_Darg = _moveSpeedFactor_Trace = 0;
        RefreshMoveSpeed();
    }

    private void StopAction_Move()
    {
        SetAnim_Move(false);
        ClearPath();
    }

    private void StopAction_Attack()
    {
        StopRoutine(ref _coroutineAttack);
        StopRoutine(ref _coroutineDashSwing);
        Anim.ResetTrigger(ANIM_ATTACK);
        _moveSpeedFactor_AttackSlow = _moveSpeedFactor_Dash = 0;
    }

    private IEnumerable<Wait> CoroutineIdle(MainState prevState)
    {
        if (prevState == MainState.Die)
            Anim.SetTrigger(ANIM_REVIVE);
        var (boredSince, lastHp) = (Time.Now, Hp);
        while (State == MainState.Idle)
        {
            CheckAutoRotateToThreat();
            CheckAttack(
                checkSpecial: true,
                forceSpecial: Time.Now - _shortSword_lastAttackAt < SHORT_SWORD_SPECIAL_ACTIVE_TIME
            );
            if (Hp != lastHp || IsAttacking)
            {
                (boredSince, lastHp) = (Time.Now, Hp);
            }
            else if (Time.Now - boredSince >= EMOTION_SPACE_OUT_UNIT_TIME)
            {
                // Restarting the count makes the emotion repeat: undisturbed since 10 s, it plays
                // at about 15 s and again at 20 s.
                boredSince = Time.Now;
                PlayEmotion(EmotionType.Space_Out);
            }
            yield return Wait.Frame;
        }
    }
}
