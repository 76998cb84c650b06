using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>One stage: its pieces follow each other with a breather between them, and the finale comes after the last.</summary>
internal sealed record Track(FenMood Mood, E_EnemyTheme Foes, params TrackPiece[] Pieces)
{
    private const float RunUp = 28;
    private const float Breather = 18;

    /// <summary>Road that the camera may see behind the runner, and beyond the end.</summary>
    private const float Behind = 40;
    private const float Beyond = 130;

    // From the first finish line. The last of the row, of level 360, stands just before the last bar.
    private const float RowStart = 15;
    private const int RowCount = 37;
    private const float BarsStart = RowStart + 1.5f;
    private const float LeapStart = 120;
    private const float BossPlace = LeapStart + RunnerMotions.LeapLength + 3;
    private const float FinaleLength = BossPlace + 12;

    private float Length => Pieces.Sum(piece => piece.Length + Breather);

    public static Entity Finale(E_EnemyTheme foes) =>
        new(
            "Finale",
            TrackObjects.FinishLine(),
            TrackPiece
                .RowHead(
                    foes,
                    new()
                    {
                        count = RowCount,
                        isEndGame = true,
                        isTailBonus = true,
                        _placementRandomX = 0.2f,
                    }
                )
                .Placed(0, 0, RowStart),
            new Entity(
                "Bars",
                new EndGame_PointBarGenerator
                {
                    gradient =
                    [
                        Palette.Azure,
                        Palette.Teal,
                        Palette.Grass,
                        Palette.Mustard,
                        Palette.Orange,
                        Palette.Crimson,
                        Palette.Violet,
                    ],
                    darkenColorBelow = 0.7f,
                }
            ).Placed(0, 0, BarsStart),
            TrackObjects
                .Line("FinalAttackLine", E_UnitType.E_FINISHLINE, new AI_FinishLine_FinalAttack())
                .Placed(0, 0, LeapStart),
            TrackFoes.Boss().Placed(0, 0, BossPlace),
            TrackObjects.Line("RealLine", E_UnitType.E_FINISHLINE, new AI_FinishLine_Real()).Placed(0, 0, FinaleLength)
        );

    public Entity AsWave(string name)
    {
        var finish = RunUp + Length + Breather / 2;
        var scenery = new Causeway(Mood).Build(-Behind, finish + FinaleLength + Beyond);
        return new(name, [Mood.Dress(scenery), scenery, .. Lay(RunUp), Finale(Foes).Placed(0, 0, finish)]);
    }

    /// <summary>It brings its own road, since the stage's is switched off, and ends in the way back.</summary>
    public Entity AsBonusWave() =>
        new(
            "BonusWave",
            [
                new Causeway(Mood).Build(-BattleManager.BonusLead - Behind, Length + Beyond),
                .. Lay(0),
                TrackObjects.PortalExit().Placed(0, 0, Length + Breather / 2),
            ]
        );

    private IEnumerable<Entity> Lay(float z)
    {
        foreach (var piece in Pieces)
        {
            yield return new Entity("Piece", piece.Make(Foes)).Placed(0, 0, z);
            z += piece.Length + Breather;
        }
    }
}
