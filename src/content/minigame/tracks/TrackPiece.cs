using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>Something that a track places, and how much road it takes up.</summary>
internal sealed record TrackPiece(float Length, Func<E_EnemyTheme, Entity> Make)
{
    private const float FoeSpacing = 2.5f;
    private const float GemSpacing = 3;

    /// <summary>The road that a jump covers.</summary>
    private const float JumpLength = 30;

    /// <summary>Foes of level 1 in single file, with a larger one at the end.</summary>
    public static TrackPiece Row(float x, int count) => Foes(x, count, E_LineShape.STRAIGHT);

    /// <summary>A row that winds from its side of the road to the other. The lower the wavelength, the tighter the bends.</summary>
    public static TrackPiece Snake(float x, int count, float wavelength = 2) => Foes(x, count, Winding(x), wavelength);

    public static TrackPiece Gems(float x, int count) =>
        new(count * GemSpacing, _ => GemRow(x, count, E_LineShape.STRAIGHT, GemSpacing));

    public static TrackPiece GemSnake(float x, int count) =>
        new(count * GemSpacing, _ => GemRow(x, count, Winding(x), GemSpacing, Swing(x), 2));

    /// <summary>A pad under an arc of gems, which drifts to the left for -1 and to the right for 1.</summary>
    public static TrackPiece Pad(float x, int drift = 0)
    {
        var shape = drift switch
        {
            < 0 => E_LineShape.JUMP_L,
            > 0 => E_LineShape.JUMP_R,
            _ => E_LineShape.JUMP,
        };
        return new(
            JumpLength,
            _ => new("Jump", TrackObjects.JumpPad().Placed(x, 0, 1), GemRow(x, 12, shape, JumpLength / 12 - 0.1f))
        );
    }

    public static TrackPiece Spikes(params float[] xs) =>
        new(2, _ => new("SpikeRow", xs.Select(x => TrackObjects.Spikes().Placed(x, 0, 0))));

    /// <summary>Spikes across the whole road.</summary>
    public static TrackPiece Fence => Spikes(-3.9f, -1.3f, 1.3f, 3.9f);

    public static TrackPiece Elite(float x, int level) =>
        new(4, theme => TrackFoes.Elite(theme, level).Placed(x, 0, 4));

    /// <summary>Two elites abreast. There is just room to slip between them.</summary>
    public static TrackPiece Gate(int left, int right) => Elite(-2.6f, left) + Elite(2.6f, right);

    public static TrackPiece Portal(float x, int level) => new(4, _ => TrackObjects.Portal(level).Placed(x, 0, 4));

    /// <summary>Side by side.</summary>
    public static TrackPiece operator +(TrackPiece a, TrackPiece b) =>
        new(MathF.Max(a.Length, b.Length), theme => new("Abreast", a.Make(theme), b.Make(theme)));

    public TrackPiece After(float distance) =>
        new(Length + distance, theme => new Entity("Later", Make(theme)).Placed(0, 0, distance));

    public static Entity RowHead(E_EnemyTheme theme, EnemyDuplicator row) =>
        Resources
            .Load<Entity>(EnemyDuplicator.TemplatePath(row._enemyTheme = theme, last: false, row.isEndGame))!
            .CloneAsTemplate()
            .With(row);

    private static E_LineShape Winding(float x) => x < 0 ? E_LineShape.S_RIGHT : E_LineShape.S_LEFT;

    /// <summary>The amplitude at which a curve reaches from x to -x.</summary>
    private static float Swing(float x) => 2 * MathF.Abs(x) / 3;

    private static TrackPiece Foes(float x, int count, E_LineShape shape, float wavelength = 1) =>
        new(
            count * FoeSpacing,
            theme =>
                RowHead(
                        theme,
                        new()
                        {
                            count = count,
                            lineShape = shape,
                            lineCurve_Amplitude = Swing(x),
                            lineCurve_WaveLength = wavelength,
                            isTailBonus = true,
                            _placementRandomX = 0.3f,
                            _randomAngle = 40,
                        }
                    )
                    .With(LevelSigns.Plain(2.6f))
                    .Placed(x, 0, 0)
        );

    private static Entity GemRow(
        float x,
        int count,
        E_LineShape shape,
        float spacing,
        float amplitude = 1,
        float wavelength = 1
    ) =>
        TrackObjects
            .Diamond()
            .With(
                new ItemDuplicator
                {
                    count = count,
                    lineShape = shape,
                    _basicInterval = spacing,
                    lineCurve_Amplitude = amplitude,
                    lineCurve_WaveLength = wavelength,
                }
            )
            .Placed(x, 0, 0);
}
