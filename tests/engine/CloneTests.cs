/*
 * Clones entities and components inside a running engine and checks what the copy shares with its
 * source and what it has of its own. One test follows references held in fields, collections, a
 * record and a closure; the other looks at state gathered while the component was live. Both clone
 * a Holder, whose fields give the clone values of several kinds to deal with.
 */
namespace Duskmere.Tests.Engine;

public class CloneTests
{
    [Fact]
    public void ReferencesIntoTheTreeAreRemappedWhereverTheySit() =>
        Driver.OnEngine(_ =>
        {
            var (child, outsider) = (new Entity("Child"), Entity.Spawn("Outsider"));
            var holder = new Holder
            {
                Direct = child,
                List = [child, outsider],
                Map = { [child] = new(child) },
                Pairs = [(child, 3)],
                Callback = () => child.Name,
            };
            var copy = new Entity("Root", holder, child).Clone().Require<Holder>();
            var twin = copy.Entity.Children[0];
            // Renamed only after cloning, so the callback answers "Twin" only if the variable it
            // captured now refers to the copied child.
            twin.Name = "Twin";

            Assert.Same(twin, copy.Direct);
            Assert.Equal([twin, outsider], copy.List);
            Assert.Same(twin, copy.Map[twin].Target);
            Assert.Equal((twin, 3), copy.Pairs[0]);
            Assert.Equal("Twin", copy.Callback!());
            Assert.Same(holder.Curve, copy.Curve);
            Assert.Same(child, holder.List[0]);
        });

    [Fact]
    public void ACloneOfALiveObjectStartsWithoutItsRunTimeState() =>
        Driver.OnEngine(_ =>
        {
            var live = Entity.Spawn("Live").Add<Holder>();
            live.Scratch.Add(1);

            var copy = live.Clone();
            // OnCreate subscribes a handler bound to its own instance. A handler carried over from
            // the live object would raise live.Pokes, or count this one poke twice.
            copy.Poke();

            Assert.Empty(copy.Scratch);
            Assert.Equal((0, 1), (live.Pokes, copy.Pokes));
        });

    private sealed record Record(Entity Target);

    private sealed class Holder : Component
    {
        public Entity? Direct;
        public List<Entity> List = [];
        public Dictionary<Entity, Record> Map = [];
        public (Entity, int)[] Pairs = [];
        public Func<string>? Callback;
        public Curve Curve = Curve.Constant(1);
        public int Pokes;

        [NotCloned]
        public List<int> Scratch = [];

        private event Action? Poked;

        public void Poke() => Poked?.Invoke();

        protected override void OnCreate() => Poked += () => Pokes++;
    }
}
