namespace Duskmere.Minigame.HitAndRun;

public enum E_LineShape
{
    NONE = 0,
    STRAIGHT = 1,
    S_LEFT = 2,
    S_RIGHT = 3,
    JUMP = 4,
    JUMP_L = 5,
    JUMP_R = 6,
}

/// <summary>Turns its entity into the head of a row. It waits for its start, so that copies can be marked as done first.</summary>
public abstract class RowDuplicator : Component
{
    /// <summary>Its own entity included.</summary>
    internal int count = 1;
    internal E_LineShape lineShape = E_LineShape.STRAIGHT;
    internal float lineCurve_Amplitude = 1;
    internal float lineCurve_WaveLength = 1;
    internal float _basicInterval;

    private bool done_Duplicate;

    protected RowDuplicator(float interval) => _basicInterval = interval;

    protected virtual float StraightInterval => _basicInterval;

    public void DoneDuplicate() => done_Duplicate = true;

    /// <summary>From the head of the row to one of its members.</summary>
    public Vector3 OffsetOf(int index)
    {
        var swing = 1.5f * lineCurve_Amplitude * (MathF.Cos(0.8f * index / lineCurve_WaveLength) - 1);
        var height = 7 * lineCurve_Amplitude * MathF.Sin(MathF.PI / 12 * index / lineCurve_WaveLength);
        var (along, alongArc) = (_basicInterval * index, (_basicInterval + 0.1f) * index);
        return lineShape switch
        {
            E_LineShape.STRAIGHT => new(0, 0, StraightInterval * index),
            E_LineShape.S_LEFT => new(swing, 0, along),
            E_LineShape.S_RIGHT => new(-swing, 0, along),
            E_LineShape.JUMP => new(0, height, alongArc),
            E_LineShape.JUMP_L => new(-0.5f * index, height, alongArc),
            E_LineShape.JUMP_R => new(0.5f * index, height, alongArc),
            _ => Vector3.Zero,
        };
    }

    protected override void OnStart()
    {
        if (done_Duplicate)
            return;
        DoneDuplicate();
        for (var i = 1; i < count; i++)
        {
            var position = lineShape == E_LineShape.NONE ? Vector3.Zero : Entity.Position + OffsetOf(i);
            if (TemplateFor(i)?.Clone(position, Quaternion.Identity, Entity.Parent) is not { } copy)
                continue;
            copy.Get<RowDuplicator>()?.DoneDuplicate();
            Adjust(copy, i);
        }
        if (lineShape is not (E_LineShape.JUMP or E_LineShape.JUMP_L or E_LineShape.JUMP_R))
            return;

        // An arc has no head. Were it still listed, it would be switched on again as the runner came near.
        Entity.Active = false;
        Unregister();
    }

    protected abstract Entity? TemplateFor(int index);

    protected virtual void Adjust(Entity copy, int index) { }

    protected abstract void Unregister();
}
