/*
 * Times the same number of raycasts in a small and a large field of crates and reports the ratio,
 * where 1 means that the number of colliders costs nothing. TimeCasts builds, measures and clears
 * one field per call.
 */
namespace Duskmere.Harness;

/// <summary>How much dearer 10,000 casts are among 1,000 colliders than among 100 at the same density.</summary>
internal sealed class RaycastBenchmark : IBenchmark
{
    public IEnumerable<(string, double, string)> Measure()
    {
        var game = Driver.StartEngine();
        var few = TimeCasts(game, 100);
        yield return ("raycast_growth", TimeCasts(game, 1000) / few, "ratio");
    }

    private static double TimeCasts(Driver game, int colliders)
    {
        // Nine square units per crate at either size: a side of 30 for 100, about 95 for 1,000.
        var side = MathF.Sqrt(colliders * 9);
        var field = Entity.Spawn("Field");
        for (var i = 0; i < colliders; i++)
            field.With(new Entity("Crate", new BoxCollider()) { Position = Anywhere() });
        var rays = Enumerable
            .Range(0, 10_000)
            .Select(_ => new Ray(Anywhere(), Vector3.FromYaw(Rng.Range(0f, 360f))))
            .ToArray();

        var time = BenchVerb.BestMilliseconds(() => Array.ForEach(rays, ray => Physics.Raycast(ray, 7, LayerMask.All)));
        // Crates left behind would make the next field denser.
        field.Destroy();
        game.Step();
        return time;

        Vector3 Anywhere() => new(Rng.Range(0, side), 0, Rng.Range(0, side));
    }
}
