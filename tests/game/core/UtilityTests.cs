/*
 * Checks the small helpers that the game builds on: number and text parsing, the state machine,
 * cloning and movement of entities, the point tree, the frame meter and image tools. Pure helpers
 * are called directly, while those that need entities, frames or logging run inside
 * Driver.OnEngine, where the test advances time itself through Step, Play or WaitUntil. The State
 * class at the end records its callbacks in a list shared by the states, so their order can be
 * compared.
 */
using Duskmere.Common;
using Orvane.Util;
using Orvane.Util.Quadtree;
using Orvane.Util.SimpleFSM;
using Orvane.Util.SimpleTF;

namespace Duskmere.Tests.Game;

public class UtilityTests
{
    [Fact]
    public void ParsersAnswerZeroAndTypedListsSkipEmptyPieces()
    {
        // The unreadable x keeps its place as 0 while the blank piece is dropped. 4000000000 does
        // not fit an int, so it cannot come through as a number.
        Assert.Equal([10, 0, 20, 0, 0], "10;x;; 20;null;1.5;4000000000".ToIntList(';'));
        // 1e99 overflows a float, and neither it nor NaN may reach the caller, so both read as 0.
        Assert.Equal([0.1f, 0, 0], "0.1,1e99,NaN".ToFloatList());
        Assert.Equal(["a", "", "b"], "a,,b".ToStringList());
        Assert.Equal(@"a\ud55c\u000a", "a한\n".UTF8());
    }

    /// <summary>The save files read their numbers so: a count or an id out of range is no 0, which may be a real one.</summary>
    [Theory]
    [InlineData("2147483648", int.MaxValue, 2147483648)]
    [InlineData("1e20", int.MaxValue, long.MaxValue)]
    [InlineData("1e400", int.MaxValue, long.MaxValue)]
    [InlineData("-1e400", int.MinValue, long.MinValue)]
    [InlineData("-9223372036854775809", int.MinValue, long.MinValue)]
    [InlineData("\"-12\"", -12, -12)]
    [InlineData("1.5", 0, 0)]
    [InlineData("\"Infinity\"", 0, 0)]
    [InlineData("\"many\"", 0, 0)]
    public void AJsonNumberPastTheRangeOfItsTypeReadsAsTheNearestEnd(string json, int asInt, long asLong)
    {
        // 2147483648 is one past int.MaxValue, so AsInt stops at the end while AsLong holds it
        // exactly. Quoted numbers count too, but fractions and words, "Infinity" among them, give
        // 0.
        var value = ((JSONClass)JSONNode.Parse($$"""{"n":{{json}}}""")!)["n"];
        Assert.Equal((asInt, asLong), (value.AsInt, value.AsLong));
    }

    /// <summary>
    /// From 20 down to 10, the factor 12 has covered 8 of 10, so 0.8; 25 lies past the range 10 to
    /// 20 and is held at 1. An empty range would divide by zero, so it answers 0 below its point
    /// and 1 once the point is reached.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 12, 0.8f)]
    [InlineData(10, 20, 25, 1)]
    [InlineData(3, 3, 2, 0)]
    [InlineData(3, 3, 3, 1)]
    public void ARangeMayRunDownwardsOrBeEmpty(float a, float b, float factor, float fraction) =>
        Assert.Equal(fraction, MathUtil.Calc_Percent_Between_A_and_B(a, b, factor), 1e-6f);

    /// <summary>
    /// 0.3f is really about 0.300000012, so multiplying it directly would carry the noise into the
    /// text; the expected answer is the 0.9 that the written digits give.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 1, "0.125")]
    [InlineData(0.3f, 3, "0.9")]
    [InlineData(1.5f, 1, "1.5")]
    [InlineData(0.05f, 100, "5")]
    [InlineData(0.00125f, 100, "0.125")]
    [InlineData(0.5f, 0, "0")]
    public void ADecimalTextKeepsTheDigitsThatWereWrittenAndDropsTheFloatsNoise(float value, int factor, string text) =>
        Assert.Equal(text, PlainDecimal.Times(value, factor));

    [Fact]
    public void AStateMayChangeAgainWhileItStartsAndReleaseSendsNoFinish() =>
        Driver.OnEngine(d =>
        {
            List<string> calls = [];
            var machine = new SimpleStateMachine<int>();
            Dictionary<int, SimpleState<int>> states = new()
            {
                [1] = new State(1, calls),
                [2] = new State(2, calls),
                [3] = new State(3, calls),
            };
            machine.Init(states, Entity.Spawn("Owner").Add<SimpleTransformInfo>(), null);
            machine.ChangeState(1);
            // State 2 receives 3 as its start parameter and moves on to it from within _Start, so
            // this one call passes through two states.
            machine.ChangeState(2, param: 3);
            d.ExpectError("변경할 상태: 9");
            // No state has the key 9, so the change is logged and state 3 stays current.
            machine.ChangeState(9);
            Assert.Equal(3, machine.CurrentStateKey);

            machine.Release();
            // No "3 to" entry follows, as Release ends the current state silently. It also empties
            // the very dictionary that the caller passed to Init.
            Assert.Equal(["1 from 0", "1 to 2", "2 from 1", "2 to 3", "3 from 2"], calls);
            Assert.Empty(states);
        });

    [Fact]
    public void ACloneTakesTheGivenPoseAndAMissingTemplateIsReported() =>
        Driver.OnEngine(d =>
        {
            var template = new Entity("Crate", new SimpleTransformInfo())
            {
                LocalPosition = new(5, 0, 0),
                LocalScale = new(2),
            };
            var parent = new Entity("Cart") { LocalPosition = new(0, 0, 3) }.Spawn();
            var clone = ObjectUtil.Instantiate<SimpleTransformInfo>(template, parent)!.Entity;
            // With no pose given, the clone sits at its parent's position with scale 1; the
            // template's own offset of 5 and scale of 2 are not carried over.
            Assert.Equal((parent.Position, Vector3.One), (clone.Position, clone.LocalScale));

            d.ExpectError("[ObjectUtil.Instantiate]");
            Assert.Null(ObjectUtil.Instantiate<Camera>((Entity?)null, parent));
            Assert.Equal(2, d.Logged.Count);
        });

    [Fact]
    public void TheTransformerFollowsItsCurveAndARefusalStillCallsBack() =>
        Driver.OnEngine(d =>
        {
            // The poses have scale 3 so that the last check can tell that a change of position
            // alone leaves the target's scale at 1.
            var poses = ((float[])[0, 10]).Select(x =>
                new Entity("Pose") { LocalPosition = new(x, 0, 0), LocalScale = new(3) }.Add(
                    new SimpleTransformInfo { Key = $"at{x}" }
                )
            );
            var mover = Entity
                .Spawn("Mover")
                .Add(new SimpleTransformer2 { _infos = [.. poses], _curves = [new("line", Curve.Linear)] });
            var (target, done) = (Entity.Spawn("Target"), 0);

            mover.Change(target, SimpleTransformer2.EOption.Position, 1, "at0", "at10", "line", () => done++);
            d.Play(0.5f);
            Assert.Equal(5, target.Position.X, 0.01f);
            d.WaitUntil(() => done == 1);
            mover.Shake(target, 0.4f, 3, 2, 0.5f, toSmall: false);
            // Waiting for the target to leave 10 proves that the shake moved it, before the next
            // second shows that it comes back exactly.
            d.WaitUntil(() => target.Position.X != 10);
            d.Play(1);
            Assert.Equal((new Vector3(10, 0, 0), Vector3.One), (target.Position, target.LocalScale));

            d.ExpectError("option: 8");
            // An unknown option starts nothing and returns null, yet the callback still runs, so a
            // caller waiting for it is not left hanging.
            Assert.Null(mover.Change(target, (SimpleTransformer2.EOption)8, 1, "at0", "line", () => done++));
            Assert.Equal(2, done);
        });

    [Fact]
    public void TheQuadtreeSearchesOnlyThePointsOwnCell()
    {
        var tree = new PointTree<string>(Vector2.Zero, new(8), 2);
        tree.Add("far", new(-3));
        tree.Add("edge", Vector2.Zero);
        Assert.True(tree.TryGetNearby(new(-1), out var found));
        Assert.Equal("edge", found);
        // "edge" is only about 0.14 away, but a point on the dividing line belongs to the cell on
        // the negative side, and the neighbouring cell is not searched.
        Assert.False(tree.TryGetNearby(new(0.1f), out _));
        tree.Remove("edge");
        Assert.True(tree.TryGetNearby(new(-1), out found) && found == "far");
    }

    [Fact]
    public void TheFrameMeterAnnouncesWholeStepsOnceItsRingIsFull() =>
        Driver.OnEngine(d =>
        {
            List<float> announced = [];
            FrameHelper.Init(true, 4);
            FrameHelper.AddOnChangeFrameListener(announced.Add);
            d.Step(6, 1f / 60);
            // A frame of zero length has no rate and must take no slot in the ring.
            d.Step(1, 0);
            d.Step(1, 1f / 58);
            Assert.Empty(announced);
            d.Step(1, 1f / 50);
            // The ring holds 60, 60, 58 and 50, whose mean is 57. One frame earlier it was 59.5,
            // less than a whole step from 60, so nothing was announced.
            Assert.Equal(57, Assert.Single(announced), 0.01f);
        });

    [Fact]
    public void AMeterStartedWithoutAveragingNeverAverages() =>
        Driver.OnEngine(d =>
        {
            FrameHelper.Init();
            d.Step();
            // Averaging is asked for only after the meter has already run a frame without it, and
            // the text is still expected to show the plain rate.
            FrameHelper.Init(true, 2);
            FrameHelper.Visible = true;
            d.Step(5);
            Assert.Contains("60.0 FPS", d.VisibleTexts());
        });

    [Fact]
    public void ASourceOnePixelWideScalesAndAScreenshotGetsItsExtension() =>
        Driver.OnEngine(d =>
        {
            var texture = new Texture(1, 2);
            texture.SetPixels(1, 2, [Color.Black, Color.White]);
            TextureScaleUtil.ChangeScale(texture, 2, 2);
            // The second output row samples halfway between black and white, hence 0.5. With a
            // width of one there is no pixel to the right to blend with.
            Assert.Equal([0, 0, 0.5f, 0.5f], texture.Pixels.ToArray().Select(pixel => pixel.R));

            using var folder = new TempFolder();
            // The test makes no "shots" folder and gives no extension, so SaveScene has to supply
            // both.
            ScreenShotUtil.SaveScene(folder.Path + "/shots/", "view", Entity.Spawn("Camera").Add<Camera>(), 8);
            Assert.True(File.Exists(folder.Path + "/shots/view.png"));
        });

    private sealed class State(int key, List<string> calls) : SimpleState<int>
    {
        public override int StateKey => key;

        protected override void _Start(int preStateKey, object? startParam)
        {
            calls.Add($"{key} from {preStateKey}");
            // Only an int parameter chains to another state; a start without one stays put, which
            // ends the chain.
            if (startParam is int next)
                ChangeState(next);
        }

        protected override void _Finish(int nextStateKey) => calls.Add($"{key} to {nextStateKey}");
    }
}
