/*
 * Turns each Acting value into an animator state and a trigger of the same name, so a cue can
 * start any of them from any other. Controller builds the states and ClipOf picks the motion for
 * each.
 */
namespace Duskmere.Content;

/// <summary>What a figure cast for a stage's cinematic can do. Each name is a trigger of its animator.</summary>
internal enum Acting
{
    Idle,
    Walk,
    Run,
    Flee,
    Cower,
    Plead,
    Talk,
    Cheer,
    Sit,
    Startle,
    Point,
    Bow,
}

internal static class StageActing
{
    public static AnimatorController Controller(Acting opening)
    {
        // A controller starts in its first state.
        var controller = new AnimatorController(nameof(Acting));
        // False sorts before true, so the opening act comes first and the rest keep their enum
        // order. Opening with Plead gives Plead, Idle, Walk and so on.
        foreach (var acting in Enum.GetValues<Acting>().OrderBy(acting => acting != opening))
            controller.State($"{acting}", ClipOf(acting)).FromAny(When.Trigger($"{acting}"));
        return controller;
    }

    /// <summary>
    /// Idle has no arm of its own and falls to the last one. A value added to the enum without an
    /// arm would also stand idle, with no error.
    /// </summary>
    private static Clip ClipOf(Acting acting) =>
        acting switch
        {
            Acting.Walk => Motions.Walk(Stance.Unarmed),
            Acting.Run => Motions.Run(Stance.Unarmed),
            Acting.Flee => Motions.Flee(),
            Acting.Cower => Motions.Cower(),
            Acting.Plead => Motions.Plead(),
            Acting.Talk => Motions.Talk(Stance.Unarmed),
            Acting.Cheer => Motions.Cheer(Stance.Unarmed),
            Acting.Sit => Motions.Sit(),
            Acting.Startle => Motions.Startle(Stance.Unarmed),
            Acting.Point => Motions.Point(Stance.Unarmed),
            Acting.Bow => Motions.Bow(Stance.Unarmed),
            _ => Motions.Idle(Stance.Unarmed),
        };
}
