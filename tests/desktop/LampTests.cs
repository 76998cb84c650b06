using Duskmere.Desktop;

namespace Duskmere.Tests.Desktop;

public class LampTests
{
    // Two lamps of range 2 on either side of a unit box at the origin, and one far off.
    private static readonly Vector4[] Lamps =
    [
        new(2.4f, 0, 0, 2),
        new(1, 0, 0, 0),
        new(-40, 0, 0, 2),
        new(0, 1, 0, 0),
        new(0, 0, -2.4f, 2),
        new(0, 0, 1, 0),
    ];

    // A lamp that adds nothing to a box is left out; those that reach it keep their order, which keeps the sum the
    // same to the last bit. A box that is not known keeps them all.
    [Theory]
    [InlineData(0f, new[] { 0, 2 })]
    [InlineData(1.5f, new[] { 0 })]
    [InlineData(-0.5f, new[] { 2 })]
    [InlineData(float.NaN, new[] { 0, 1, 2 })]
    public void OnlyTheLampsThatReachAThingLightIt(float x, int[] kept)
    {
        Bounds? box = float.IsNaN(x) ? null : Bounds.Around(new(x, 0, 0), new(0.5f));
        var reaching = new Vector4[Lamps.Length];

        var count = ScenePainter.Reaching(Lamps, box, reaching);

        Assert.Equal(kept.SelectMany(lamp => Lamps.Skip(2 * lamp).Take(2)), reaching.Take(2 * count));
    }
}
