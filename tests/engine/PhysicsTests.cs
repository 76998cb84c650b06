/*
 * Checks the physics queries (rays, sphere casts, overlaps) and what bodies do over time: trigger
 * and collision messages, landing, and pushing apart. Each test builds its scene inside
 * Driver.OnEngine, mostly through Place, which spawns a collider with an Ear beside it. Queries
 * are asked directly, with no Play before them, while contacts are looked at only after game.Play
 * has let time pass. The Ear writes one letter per message, so a test compares a whole history of
 * contacts as a short string.
 */
namespace Duskmere.Tests.Engine;

public class PhysicsTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void CastsFindAWallEvenAlongItsFace(string kind) =>
        Driver.OnEngine(_ =>
        {
            var wall = Place(kind == "box" ? new BoxCollider() : new MeshCollider { Mesh = Lid() }, new(3, 0.5f, 7));

            // The wall spans x 2.5 to 3.5 with its top at y 1, so a ray straight down its side
            // face from y 35 still hits, at distance 34. At x 2.49 it misses.
            Assert.True(Physics.Raycast(new(new(2.5f, 35, 7.2f), Vector3.Down), 50, LayerMask.All, out var hit));
            Assert.Equal((wall, 34f, Vector3.Up), (hit.Collider, hit.Distance, hit.Normal));
            Assert.False(Physics.Raycast(new(new(2.49f, 35, 7), Vector3.Down), 50, LayerMask.All));
            Assert.False(Physics.Raycast(new(new(3, 35, 7), Vector3.Down), 50, LayerMask.Of(4)));
            // A ray that starts inside the box, or below the lid and so behind its face, finds
            // nothing.
            Assert.False(Physics.Raycast(new(new(3, 0.5f, 7), Vector3.Up), 50, LayerMask.All));

            // The sphere's centre passes 0.3 outside the edge at x 2.5, so it touches when it is
            // sqrt(0.5² - 0.3²) = 0.4 above the top: 5 - 1.4 = 3.6.
            Assert.True(Physics.SphereCast(new(new(2.2f, 5, 7), Vector3.Down), 0.5f, 50, LayerMask.All, out hit));
            Assert.Equal(3.6f, hit.Distance, 0.01f);
            // Off the corner by 0.4 on both axes, the centre is 0.57 away, more than the radius,
            // though a box grown by 0.5 would be hit.
            Assert.False(Physics.SphereCast(new(new(2.1f, 5, 6.1f), Vector3.Down), 0.5f, 50, LayerMask.All, out hit));
        });

    [Fact]
    public void QueriesSeeAMoveAtOnceAndReturnTheNearestHit() =>
        Driver.OnEngine(_ =>
        {
            var far = Place(new BoxCollider(), new(0, 0, 300));
            var near = Place(new CapsuleCollider { IsTrigger = true }, new(9, 0, 40));
            var ray = new Ray(Vector3.Zero, Vector3.Forward);
            Assert.True(Physics.Raycast(ray, float.PositiveInfinity, LayerMask.All, out var hit));
            Assert.Same(far, hit.Collider);

            // No Play follows the move, so the queries below must see the new position by
            // themselves. They also show that a trigger counts as a hit.
            near.Entity.Position = new(0, 0, 40);

            Assert.True(Physics.Raycast(ray, 1000, LayerMask.All, out hit));
            Assert.Equal(39.5f, hit.Distance, 0.001f);
            // The sphere reaches down to y 0.9, so it finds the capsule only if its height counts,
            // not just its radius of 0.5.
            Assert.Equal([near], Physics.OverlapSphere(new(0, 1.4f, 40), 0.5f, LayerMask.All));
        });

    [Fact]
    public void AnUnknownLayerNameIsAnErrorAndSelectsNothing() =>
        Driver.OnEngine(d =>
        {
            Layers.Define(3, "Water");
            d.ExpectError("[Layers] There is no layer named \"Watr\".");

            // The unknown name is logged and left out, and the known one still counts.
            Assert.Equal(LayerMask.Of(3), LayerMask.Named("Water", "Watr"));
            Assert.Equal(-1, Layers.IndexOf("Watr"));
        });

    [Fact]
    public void TriggersThatOverlapFromTheStartTellBothSidesUntilOneIsDisabled() =>
        Driver.OnEngine(game =>
        {
            var cone = Place(
                new SphereCollider { IsTrigger = true, Radius = 5 },
                default,
                new Body { IsKinematic = true }
            );
            var cell = Place(new BoxCollider { IsTrigger = true }, new(5, 0, 0));
            // It spans x 5.1 to 8.1: clear of the cone, which ends at 5, but overlapping the cell,
            // which ends at 5.5. Neither of those two has a body, so no message may come of it.
            var bodiless = Place(new BoxCollider { IsTrigger = true, Size = new(3) }, new(6.6f, 0, 0));
            game.Play(0.1f);
            cell.Enabled = false;
            game.Play(0.1f);

            // One enter, at least one stay and one exit, which comes from disabling the cell
            // rather than from moving apart.
            Assert.Matches("^ES+X$", Heard(cone));
            Assert.Equal(Heard(cone), Heard(cell));
            Assert.Equal("", Heard(bodiless));
        });

    [Theory]
    [InlineData(3, false, "ESX")]
    [InlineData(3, true, "")]
    [InlineData(500, false, "")]
    public void AFastMoverTouchesWhatItPassesUnlessItTeleports(float leap, bool declared, string expected) =>
        Driver.OnEngine(game =>
        {
            var runner = Place(new SphereCollider { Radius = 0.3f }, default, new Body { IsKinematic = true });
            // The sheet is 0.05 thick at z 1.4. The runner reaches z 0.3 before a leap of 3 and
            // starts at 2.7 after it, so it overlaps the sheet at neither end and only the path
            // between can touch it. A leap of 500 counts as a teleport even undeclared.
            Place(new BoxCollider { IsTrigger = true, Size = new(5, 5, 0.05f) }, new(0, 0, 1.4f));
            game.Play(0.1f);

            runner.Entity.Position = new(0, 0, leap);
            if (declared)
                runner.Body!.MarkTeleported();
            game.Play(0.1f);

            Assert.Equal(expected, Heard(runner));
        });

    [Fact]
    public void AListenerThatThrowsDoesNotKeepTheContactFromTheOtherSide() =>
        Driver.OnEngine(game =>
        {
            game.ExpectError(nameof(InvalidOperationException));
            // Spawned without Place, since the Thrower stands here where an Ear would.
            new Entity("Arrow", new SphereCollider(), new Body { IsKinematic = true }, new Thrower()).Spawn();
            var target = Place(new BoxCollider { IsTrigger = true }, default);
            game.Play(0.1f);
            Assert.StartsWith("E", Heard(target));
        });

    [Fact]
    public void AThrownBodyLandsAndComesToRest() =>
        Driver.OnEngine(game =>
        {
            Place(new BoxCollider { Size = new(100, 1, 100) }, new(0, -0.5f, 0));
            var piece = Place(new SphereCollider(), new(1, 1, 0), new Body());

            piece.Body!.AddExplosionImpulse(8, Vector3.Up, radius: 5, lift: 1);
            game.Play(4);

            // The blast is at (0, 1, 0), level with the piece and 1 to its left, so it drives the
            // piece towards positive X.
            Assert.InRange(piece.Entity.Position.X, 3, 10);
            Assert.Equal(0.5f, piece.Entity.Position.Y, 0.01f);
            Assert.True(piece.Body.Velocity.Length() < 0.01f);
            // Landing is told once, and lying on the floor adds no further message.
            Assert.Equal("C", Heard(piece));
        });

    [Fact]
    public void BodiesPushApartByMass() =>
        Driver.OnEngine(game =>
        {
            var light = Place(new CapsuleCollider(), new(-0.1f, 0, 0), new Body { KeepsHeight = true });
            var heavy = Place(new CapsuleCollider(), new(0.1f, 0, 0), new Body { KeepsHeight = true, Mass = 3 });

            game.Play(0.2f);

            // The centres are 0.2 apart and two radii of 0.5 need 1, so 0.8 is shared out against
            // mass, 1 to 3: the light one moves 0.6 and the heavy one 0.2.
            Assert.Equal(-0.7f, light.Entity.Position.X, 0.001f);
            Assert.Equal(0.3f, heavy.Entity.Position.X, 0.001f);
        });

    private static Collider Place(Collider collider, Vector3 position, Body? body = null)
    {
        new Entity("Thing", collider, body, new Ear()) { Position = position }.Spawn();
        return collider;
    }

    private static string Heard(Collider collider) => collider.Entity.Require<Ear>().Heard;

    /// <summary>
    /// A single square at the height of a unit box's top, wound so that its face points up. This
    /// lets the box and the mesh share the same expected numbers.
    /// </summary>
    private static Mesh Lid()
    {
        var mesh = new Mesh();
        mesh.Vertices.AddRange(new(-0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f), new(0.5f, 0.5f, -0.5f));
        mesh.Triangles.AddRange(0, 1, 2, 0, 2, 3);
        return mesh;
    }

    private sealed class Thrower : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => throw new InvalidOperationException();
    }

    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public string Heard { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Heard += "E";

        public void OnTriggerStay(Collider other) => Heard += "S";

        public void OnTriggerExit(Collider other) => Heard += "X";

        public void OnCollision(Collider other) => Heard += "C";
    }
}
