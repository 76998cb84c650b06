/*
 * Assembles the state machines that choose the hero's animation clips: one for play, with attacks,
 * death and revival, and one for the lobby. Calls such as To, Then and Fade apply to what was
 * named before them, so the order of a chain matters. OrAttack, ThenCarryOn and WithShowPieces add
 * what several states or both controllers share. Attack clips also send events to a
 * CharacterAnimationReceiver, at the impact and at the end.
 */
using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>Builds the hero's controllers; <see cref="HeroStyle"/> keeps one of each.</summary>
internal static class HeroControllers
{
    /// <summary>
    /// AttackStride recognises attacks by this prefix, so no other state's name may begin with it.
    /// </summary>
    public const string AttackStatePrefix = "Attack";
    private const float AttackFade = 0.04f;

    public static AnimatorController ForPlay(HeroStyle style)
    {
        var stance = style.Stance;
        var controller = new AnimatorController("Hero")
            .State("Idle", Motions.Idle(stance))
            .OrAttack(style)
            .To("Move", When.On("Move"))
            .State("Move", Motions.Run(stance), speedParameter: "MoveSpeed")
            .OrAttack(style)
            .To("Idle", When.Off("Move"));
        // At least one strike is needed, since OrAttack leads to Attack0 whatever the count.
        for (var i = 0; i < style.Strikes.Length; i++)
            controller.State(AttackState(i), Attack(style, i)).OrAttack(style).ThenCarryOn();
        // Attacks are not any-state transitions, or one begun in the frame of the hero's death would raise the corpse.
        return controller
            .State("Die", Motions.Die(stance))
            .FromAny(When.Trigger("Die"))
            .To("Revive", When.Trigger("Revive"))
            .State("Revive", Motions.Revive(stance))
            .OrAttack(style)
            .Then("Move", 0.55f, When.On("Move"))
            .Then("Idle")
            .WithShowPieces(stance);
    }

    public static AnimatorController ForLobby(Stance stance) =>
        new AnimatorController("HeroInLobby")
            .State("Idle", Motions.LookAround(stance))
            .To("Move", When.On("Move"))
            .State("Move", Motions.Walk(stance), speedParameter: "MoveSpeed")
            .To("Idle", When.Off("Move"))
            .WithShowPieces(stance);

    private static string AttackState(int index) => AttackStatePrefix + index;

    /// <summary>
    /// Adding the index counts on the Player_Attack members having consecutive values: index 1
    /// sends the one after Player_Attack_01.
    /// </summary>
    private static Clip Attack(HeroStyle style, int index) =>
        Motions
            .Attack(style.Stance, style.Strikes[index], style.Impact, style.Length)
            .Sending(style.Impact, ECharacterAnimEventType.Player_Attack_01 + index)
            .Sending(style.Length, ECharacterAnimEventType.Player_Attack_Finish);

    private static Clip Sending(this Clip clip, float time, ECharacterAnimEventType type) =>
        clip.Call<CharacterAnimationReceiver>(time, receiver => receiver.SendEvent(type));

    /// <summary>An index without a strike of its own plays the first, so that its events still come.</summary>
    private static AnimatorController OrAttack(this AnimatorController controller, HeroStyle style)
    {
        // The indexed transitions go in before the one below, which asks only for the trigger and
        // would otherwise catch theirs. With three strikes, 1 and 2 get their own states, and 0 or
        // 3 falls to Attack0.
        for (var i = 1; i < style.Strikes.Length; i++)
            controller.To(AttackState(i), When.Trigger("Attack"), When.Is("AttackIndex", i)).Fade(AttackFade);
        return controller.To(AttackState(0), When.Trigger("Attack")).Fade(AttackFade);
    }

    /// <summary>
    /// Idle has no condition, so it has to come after Move or a running hero would stop first.
    /// </summary>
    private static AnimatorController ThenCarryOn(this AnimatorController controller) =>
        controller.Then("Move", When.On("Move")).Then("Idle");

    /// <summary>What the figure outside play is asked for. "Cheer" and "Infected" last until another state is played.</summary>
    private static AnimatorController WithShowPieces(this AnimatorController controller, Stance stance)
    {
        Clip[] reactions = [Motions.Greet(stance), Motions.Twirl(stance), Motions.Bow(stance)];
        // The position in the array is the TouchIndex that plays the clip, so reordering the array
        // changes what a touch does.
        foreach (var (index, clip) in reactions.Index())
            controller
                .State($"Touch{index}", clip)
                .FromAny(When.Trigger("Touch"), When.Is("TouchIndex", index))
                .ThenCarryOn();
        // Power and Cheer are given no transition leading in, so they have to be played by name.
        return controller
            .State("Power", Motions.PowerUp(stance))
            .ThenCarryOn()
            .State("Cheer", Motions.Cheer(stance))
            .State("Trans", Motions.Succumb(stance))
            .FromAny(When.Trigger("Trans"))
            .Then("Infected")
            .Fade(0.4f)
            .State("Infected", Motions.Sway(Stance.Zombie));
    }
}
