/*
 * Launches the runner's skills as effects that fly ahead on their own. Each skill only chooses
 * effect, lifetime, speed and starting point, and Launch does the rest. The two large ones start
 * on the track's centre line, the others from where the runner stands.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class Player
{
    private readonly GameTimer psvSkillTimer = new();

    public void DoSkill_Strong() => Launch("FX_WaterTornado", 2.6f, 40, new(0, 0, Entity.Position.Z + 3));

    public void DoSkill() => Launch("FX_FireTornado", 1.1f, 50, new(0, 0, Entity.Position.Z + 7));

    public void DoSkill_IceSpread() => Launch("FX_IceSpread", 1.1f, 30, Entity.Position + Vector3.Forward * 2);

    public void DoSkill_Small() =>
        Launch("FX_FireTornado", 1.1f, 50, Entity.Position + Vector3.Forward * 3, scale: 0.3f);

    /// <summary>
    /// Forms other than 1 and 2 neither cast nor start the timer.
    /// </summary>
    public void DoPsvSkill()
    {
        if (transcendLevel == 1)
        {
            DoSkill_IceSpread();
            psvSkillTimer.StartTimer(2);
        }
        else if (transcendLevel == 2)
        {
            DoSkill_Small();
            psvSkillTimer.StartTimer(3);
        }
    }

    private void Launch(string effect, float lifeTime, float speed, Vector3 position, float scale = 1)
    {
        // Init puts the skill at the runner's position, so the real starting point has to be set
        // after it. The sound plays even if no effect could be made.
        if (CreateEffect(effect)?.Get<PlayerSkillObject>()?.Init(this, lifeTime, speed) is { } skill)
            (skill.Position, skill.LocalScale) = (position, new(scale));
        Sounds.PlaySfx(Battle.sfx_skill);
    }
}
