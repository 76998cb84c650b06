/*
 * Checks when the engine acts on entities and scenes: which hooks run at once, which wait for a
 * step, and what a destroyed entity or a pending load looks like in between. Tests change
 * something, look before stepping, then step the game and look again, so the place of each Step
 * call is part of what is tested. Probe records the hooks it receives, in order, and can be made
 * to throw.
 */
namespace Duskmere.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void HooksWaitForActivationAndADestroyedEntityIsAbsentAtOnce() =>
        Driver.OnEngine(game =>
        {
            var probe = new Entity("Thing") { Active = false }
                .Spawn()
                .Add<Probe>();
            game.Step();
            Assert.Empty(probe.Calls);

            probe.Entity.Active = true;
            // Activation runs these two hooks at once; start and the first frame wait for the
            // step.
            Assert.Equal(["create", "enable"], probe.Calls);

            game.Step();
            probe.Entity.Destroy();
            // Lookups must miss the entity before any step has run, though its closing hooks are
            // only checked after the next one.
            Assert.False(probe.IsAlive());
            Assert.Null(Scenes.Find("Thing"));
            Assert.Null(Scenes.Find<Probe>());

            game.Step();
            // A single "frame" for two steps: the second step came after Destroy and gave the
            // probe none.
            Assert.Equal(["create", "enable", "start", "frame", "disable", "destroy"], probe.Calls);
        });

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndTheFrameGoesOn() =>
        Driver.OnEngine(game =>
        {
            Entity.Spawn("Faulty").Add<Probe>().Throws = true;
            // Spawned beside the faulty probe, so its "frame" shows that the exception cost the
            // others nothing.
            var healthy = Entity.Spawn("Healthy").Add<Probe>();
            game.ExpectError("Broken on purpose");

            game.Step();

            Assert.Contains("frame", healthy.Calls);
            Assert.True(game.HasLogged("Broken on purpose"));
        });

    [Fact]
    public void AnExpectedErrorMustComeWhileAnAllowedOneMayNot()
    {
        Sandbox.Run(() => Driver.StartEngine().AllowError("Broken on purpose"));
        // An expected error can still come until the run ends, so the complaint arises from
        // Sandbox.Run. The sandbox is used directly here so that the test can catch it.
        var missing = Assert.Throws<InvalidOperationException>(() =>
            Sandbox.Run(() => Driver.StartEngine().ExpectError("Broken on purpose"))
        );
        Assert.Contains("no error with: Broken on purpose", missing.Message);
    }

    [Fact]
    public void ALoadTakesEffectAfterTheFrameAndSparesOnlyWhatIsKept() =>
        Driver.OnEngine(game =>
        {
            Scenes.Register("Next", () => [new Entity("Newcomer")]);
            Scenes.Register("Popup", () => [new Entity("Sheet")]);
            var (kept, doomed) = (Entity.Spawn("Kept"), Entity.Spawn("Doomed"));
            kept.KeepAcrossScenes();

            Scenes.Load("Next");
            // Both loads are still pending here, so the first has replaced nothing yet. The
            // additive one must then join Next instead of replacing it.
            Scenes.Load("Popup", SceneLoadMode.Additive);
            Assert.True(doomed.IsAlive());
            game.Step();
            Assert.Equal(["Newcomer", "Sheet", "Kept"], Scenes.AllRoots.Select(root => root.Name));

            var unloading = Scenes.Unload("Popup");
            Assert.False(unloading.IsDone);
            game.WaitUntil(() => unloading.IsDone);
            Assert.Equal(["Newcomer", "Kept"], Scenes.AllRoots.Select(root => root.Name));
        });

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndDegeneratePosesGiveNoNaN() =>
        Driver.OnEngine(_ =>
        {
            var parent = new Entity("Parent")
            {
                Position = new(1, 2, 3),
                Euler = new(0, 90, 0),
                LocalScale = new(2),
            }.Spawn();
            var child = new Entity("Child") { Position = new(5, 2, 3) }.Spawn();

            child.SetParent(parent);

            // The child lies 4 along world X from the parent. A quarter turn about Y makes that
            // the parent's Z, and its scale of 2 halves it to 2. The child's own yaw becomes 0 -
            // 90, read as 270.
            Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-5f);
            Assert.Equal(270, child.LocalEuler.Y, 0.001f);
            Assert.Equal(Vector3.One, child.WorldScale);

            // A parent scaled to zero has no inverse to bring a world position into its space, and
            // a zero vector has no direction to face.
            parent.LocalScale = Vector3.Zero;
            child.Position = Vector3.One;
            child.Forward = Vector3.Zero;
            // A NaN or infinity in any component carries through the lengths and their sum, so one
            // check covers both vectors.
            Assert.True(float.IsFinite(child.Position.Length() + child.Forward.Length()));
        });

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public bool Throws { get; set; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw happens before Add is called, so a faulty frame leaves no entry.
        /// </summary>
        protected override void OnFrame() =>
            Calls.Add(Throws ? throw new InvalidOperationException("Broken on purpose") : "frame");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
