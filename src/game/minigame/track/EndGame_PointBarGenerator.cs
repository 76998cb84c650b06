/*
 * On start, replaces its children with a row of bars along Z, giving each a colour from the
 * gradient and a multiplier scaled to the stage's maximum.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>Lays out the bars, in equal steps from x1 to the greatest multiplier.</summary>
public sealed class EndGame_PointBarGenerator : Component
{
    public const string BarPath = "Prefabs/Tracks/EndGame_PointBar";

    /// <summary>Evenly spaced colour keys, at least two.</summary>
    internal Color[] gradient = [Color.White, Color.White];
    internal int count = 10;
    internal float barIntervalZ = 10;
    internal float darkenColorBelow = 0.5f;

    protected override void OnStart()
    {
        foreach (var child in Entity.Children)
            child.Destroy();
        var template = Resources.Load<EndGame_PointBar>(BarPath)!;
        var max = BattleManager.Shared.data_StageConfig.endGameMaxMult_Dia;
        for (var i = 0; i < count; i++)
        {
            var bar = template.Clone(Entity);
            bar.Entity.LocalPosition = new(0, 0, barIntervalZ * i);
            // Dividing by count keeps the share below 1, as ColorAt needs: the last of ten bars
            // gets 0.9.
            bar.InitCubeColor(ColorAt((float)i / count), darkenColorBelow);
            // With a maximum of 5.5 and ten bars the step is 0.5, so index 3 gets 2.5. A single
            // bar would divide by zero.
            bar.SetMultiplier(count == 1 ? 1 : 1 + (max - 1) * ((float)i / (count - 1)));
        }
    }

    private Color ColorAt(float share)
    {
        // With three keys, a share of 0.75 gives 1.5, halfway between keys 1 and 2. A share of 1
        // would index past the end.
        var place = share * (gradient.Length - 1);
        return Color.Lerp(gradient[(int)place], gradient[(int)place + 1], place % 1);
    }
}
