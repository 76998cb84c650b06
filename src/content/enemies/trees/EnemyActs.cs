using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Content;

/// <summary>
/// Collects the animation states and ground warnings of one kind while its tree is written, so that a task and its
/// clip share their timing. Every act is entered by the trigger of its own name and leaves by itself.
/// </summary>
internal sealed class EnemyActs
{
    public const string Hit = "Hit";
    public const string HitIndex = "HitIndex";

    private const string Idle = "Idle";
    private const string Move = "Move";
    private const string MoveSpeed = "MoveSpeed";
    private const float RunningFrom = 2.4f;
    private const float AimLength = 3.5f;

    private static readonly Color Edge = Color.Hex(0xFFE2C8, 0.85f);
    private static readonly Color Filling = Palette.Danger.WithAlpha(0.6f);

    public EnemyActs(Stance stance, EnemyType type)
    {
        Stance = stance;
        var isHuman = type == EnemyType.Human;
        Controller = new AnimatorController("Enemy")
            .State(Idle, isHuman ? Motions.Idle(stance) : Motions.Sway(stance))
            .To("Walk", When.On(Move))
            .State("Walk", isHuman ? Motions.Walk(stance) : Motions.Shamble(stance), 1 / 1.5f, MoveSpeed)
            .To(Idle, When.Off(Move))
            .To("Run", When.Above(MoveSpeed, RunningFrom))
            .State("Run", Motions.Run(stance), 1 / 3.5f, MoveSpeed)
            .To(Idle, When.Off(Move))
            .To("Walk", When.Below(MoveSpeed, RunningFrom));
        for (var side = 0; side < 2; side++)
            Controller
                .State($"{Hit}{side}", Motions.Hit(stance, side))
                .FromAny(When.Trigger(Hit), When.Is(HitIndex, side))
                .Fade(0.03f)
                .Then(Idle);
    }

    public Stance Stance { get; }
    public AnimatorController Controller { get; }
    public List<Func<Animator, Entity>> Warnings { get; } = [];

    /// <summary>Returns the name. A looping clip needs the seconds for which it is held.</summary>
    public string Add(string name, Clip clip, float? seconds = null)
    {
        Controller.State(name, clip).FromAny(When.Trigger(name)).Then(Idle, seconds / clip.Length ?? 1);
        return name;
    }

    /// <summary>States that follow one another, entered by the name of the first.</summary>
    public void AddSeries(string[] names, Clip clip)
    {
        foreach (var (i, name) in names.Index())
        {
            Controller.State(name, clip).Then(names.ElementAtOrDefault(i + 1) ?? Idle);
            if (i == 0)
                Controller.FromAny(When.Trigger(name));
        }
    }

    public void WarnOfSector(string state, float until, float radius, float degree) =>
        Warn(
            state,
            until,
            new MeshBuilder().Ring(radius - 0.07f, radius, Edge, arc: degree),
            new MeshBuilder().Ring(0, radius, Filling, arc: degree)
        );

    public void WarnOfLine(string state, float until) =>
        Warn(
            state,
            until,
            new MeshBuilder().Plane(0.05f, AimLength, Edge).At(0.16f, 0, AimLength / 2 + 0.3f).Mirror(),
            new MeshBuilder().Plane(0.3f, AimLength + 0.3f, Filling).At(0, 0, AimLength / 2 + 0.15f)
        );

    private void Warn(string state, float until, Mesh outline, Mesh fill) =>
        Warnings.Add(animator => AttackWarning.Of(animator, state, until, outline, fill));
}
