/*
 * Defines the runner's animation states and the transitions between them. Build chains the states,
 * OrSwing adds the attack transitions to the state just declared, OnTheRun makes the three running
 * strikes, and Finisher makes the final leap, whose timed calls steer the game.
 */
using Duskmere.Assassin;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>The runner's animation controller.</summary>
internal static class RunnerMotions
{
    /// <summary>How far the finishing leap carries the runner.</summary>
    public const float LeapLength = LeapSpeed * LeapImpact;

    private const float LeapSpeed = 12;
    private const float LeapImpact = 1;
    /// <summary>
    /// The strike's last key is at 0.16, so the follow-through is held for the remaining 0.1.
    /// </summary>
    private const float SwingSeconds = 0.26f;

    /// <summary>An override of 0 would give the usual speed back.</summary>
    private const float Standstill = 0.001f;

    /// <summary>
    /// Built on first use and then shared by all callers.
    /// </summary>
    public static AnimatorController Controller => field ??= Build(Stance.Sword);

    private static AnimatorController Build(Stance stance) =>
        new AnimatorController("Runner")
            .State("Idle", Motions.LookAround(stance))
            .State("Run", Motions.Run(stance), 1.5f)
            .OrSwing()
            .State("Slash", OnTheRun(Strike.Slash))
            .OrSwing()
            .Then("Run")
            .State("Backslash", OnTheRun(Strike.Backslash))
            .OrSwing()
            .Then("Run")
            .State("Thrust", OnTheRun(Strike.Thrust))
            .OrSwing()
            .Then("Run")
            .State("finish4", Motions.Attack(stance, Strike.Whirl, 0.05f, 0.45f))
            .Then("Run")
            .State("Jump", Motions.Jump(stance, somersault: true))
            .State("Die", Motions.Die(stance))
            .FromAny(When.Trigger("Die"))
            .State("EndGame_Finish", Finisher(stance))
            .Then("Cheer")
            .Fade(0.35f)
            .State("Cheer", Motions.Cheer(stance).Turn("", (0, new Vector3(0, 160, 0))));

    /// <summary>
    /// Order matters: Slash has the loosest condition and comes last, as the fallback. A trigger
    /// with IsRightAttack off matches Backslash first, even with a spear.
    /// </summary>
    private static AnimatorController OrSwing(this AnimatorController controller) =>
        controller
            .To("Backslash", When.Trigger("DoAttack"), When.Off("IsRightAttack"))
            .Fade(0.03f)
            .To("Thrust", When.Trigger("DoAttack"), When.Is("WeaponType", (int)WeaponType.Melee_Spear))
            .Fade(0.03f)
            .To("Slash", When.Trigger("DoAttack"))
            .Fade(0.03f);

    /// <summary>A strike from the waist up, while the legs keep running.</summary>
    private static Clip OnTheRun(Strike strike)
    {
        Keyframe<Pose>[] keys =
        [
            (0, strike.WindUp),
            (0.06f, strike.Impact),
            (0.16f, strike.FollowThrough, Curve.EaseOut),
        ];
        // The strike supplies the pose, but the stride is overwritten with one full cosine cycle:
        // 55 at the start, -55 at 0.13 and 55 again at 0.26, so the legs end where they began.
        return PoseClips.Sampled(
            "Swing",
            SwingSeconds,
            time =>
                PoseClips.Between(keys, time) with
                {
                    Stride = 55 * MathF.Cos(MathF.Tau * time / SwingSeconds),
                    Cape = 60,
                }
        );
    }

    /// <summary>
    /// The speed override lasts from 0.01 to the impact at 1, which is what LeapLength (12 * 1 =
    /// 12) relies on. Slow motion must end before the impact, and FinishGame at 1.5 has to stay
    /// within the clip's 1.6 seconds.
    /// </summary>
    private static Clip Finisher(Stance stance) =>
        Motions
            .LeapingChop(stance, height: 1.7f, impact: LeapImpact, seconds: 1.6f)
            .Call<Player_AnimEventCatcher>(0.01f, runner => runner.OverridePlayerMoveSpeed(LeapSpeed))
            .Call<Player_AnimEventCatcher>(0.66f, runner => runner.StartSlowMotion(0.25f))
            .Call<Player_AnimEventCatcher>(0.85f, runner => runner.EndSlowMotion())
            .Call<Player_AnimEventCatcher>(LeapImpact, runner => runner.BossKillEvent())
            .Call<Player_AnimEventCatcher>(LeapImpact, runner => runner.OverridePlayerMoveSpeed(Standstill))
            .Call<Player_AnimEventCatcher>(1.5f, runner => runner.FinishGame());
}
