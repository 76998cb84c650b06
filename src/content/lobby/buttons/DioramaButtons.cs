using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The two toys beside the hero, and the unseen buttons over them.</summary>
internal sealed class DioramaButtons : IContentPack
{
    public void Register()
    {
        Resources.Register(nameof(PiggyBtn), () => Over<PiggyBtn>(Pig()));
        Resources.Register(
            nameof(MinigameBtn),
            () =>
                Over<MinigameBtn>(
                    BarrelRunner(),
                    LobbyMenu.AppearEffect(),
                    Tag(Caption(LocaleKey.LOBBY_BTN_MINIGAME, Theme.TextTiny), Tone.Teal).On(Align.Bottom, 0, -14)
                )
        );
    }

    // It waits off screen for the frame that it takes to find its place.
    private static T Over<T>(Entity model, params IEnumerable<Node?> children)
        where T : ButtonSpace, new() =>
        Wired<T>(space =>
        {
            space._targetOrigin = model;
            return space._ownBtn = Button
                .Of(Box("Face", 170, 200, children))
                .On(Align.Center, 0, -Screen.Height)
                .Called(typeof(T).Name);
        });

    private static Entity Pig()
    {
        var body = PigMesh().ToEntity("Body", Materials.Figure);
        body.LocalEuler = new(0, 140, 0);
        var count = WorldCanvas(
            "Count",
            0,
            0,
            Pill(Icon(Icons.Coin, 30), Text("0", Theme.TextSmall)).Padded(new(12, 5, 18, 5))
        );
        (count.LocalPosition, count.LocalScale) = (new(0, -0.04f, -0.25f), new(0.0046f));
        var shards = Particles.Effect("Shards", Particles.Debris(Palette.Rose, 18), Particles.Twinkles(Palette.Jewel));
        (shards.LocalPosition, shards.Active) = (Vector3.Up * 0.3f, false);
        return new("Pig", new Animator { Controller = PigMoods() }, body, count, shards);
    }

    private static MeshBuilder PigMesh()
    {
        var dark = Palette.Rose.Darker(0.18f);
        return new MeshBuilder()
            .Ellipsoid(0.27f, 0.25f, 0.31f, Palette.Rose, 14)
            .Gradient(Palette.Rose.Lighter(0.3f))
            .At(0, 0.32f, 0)
            .Cylinder(0.095f, 0.1f, dark, 12)
            .Turn(90, 0, 0)
            .At(0, 0.3f, 0.32f)
            .Sphere(0.02f, Palette.Wine, 6)
            .At(0.038f, 0.3f, 0.365f)
            .Mirror()
            .Sphere(0.028f, Palette.Charcoal, 6)
            .At(0.115f, 0.41f, 0.25f)
            .Mirror()
            .Cone(0.075f, 0.14f, dark, 5)
            .Turn(25, 0, -28)
            .At(0.16f, 0.56f, 0.14f)
            .Mirror()
            .Cylinder(0.06f, 0.16f, dark)
            .On(0.14f, 0, -0.14f)
            .Repeat(2, 0, 0, 0.28f)
            .Mirror()
            .Torus(0.04f, 0.014f, dark, 8, 290)
            .Turn(0, 0, 90)
            .At(0, 0.4f, -0.33f)
            .Lathe(Palette.Jewel, 6, (0, 0), (0.09f, 0.1f), (0.055f, 0.15f), (0, 0.15f))
            .Faceted()
            .Glow(0.5f)
            .At(0, 0.53f, -0.03f);
    }

    /// <summary>The fuller the pig, the fatter and the more restless it is.</summary>
    private static AnimatorController PigMoods()
    {
        var burst = new Clip("Break")
            .Scale("Body", (0, 1.2f), (0.85f, 1.5f), (0.95f, 0))
            .Turn(
                "Body",
                Enumerable.Range(0, 10).Select(i => (Keyframe<Vector3>)(i * 0.1f, new Vector3(0, 0, i % 2 * 20 - 10)))
            )
            .Show("Count", (0, true), (0.9f, false))
            .Show("Shards", (0, false), (0.9f, true));
        Clip[] clips = [Hop(1, 0.02f, 2.4f), Hop(1.1f, 0.07f, 1.6f), Hop(1.2f, 0.16f, 0.9f), burst];
        var controller = new AnimatorController("Pig");
        foreach (var (state, clip) in Enum.GetNames<PiggyState>().Zip(clips))
            controller.State(state, clip).FromAny(When.Trigger(state));
        return controller;
    }

    private static Clip Hop(float size, float height, float period) =>
        new Clip("Hop", period)
            .Move("Body", (0.15f, Vector3.Zero), (0.35f, Vector3.Up * height), (0.55f, Vector3.Zero))
            .Stretch(
                "Body",
                (0, new Vector3(size)),
                (0.15f, new Vector3(1.06f, 0.9f, 1.06f) * size),
                (0.3f, new Vector3(size))
            )
            .Looping();

    private static Entity BarrelRunner()
    {
        var running = new AnimatorController("Runner").State("Run", Motions.Run(Stance.Unarmed));
        var runner = new Figure(Costumes.Starter, running).Root;
        (runner.LocalPosition, runner.LocalEuler, runner.LocalScale) = (new(0, 0.42f, 0), new(0, 245, 0), new(0.38f));
        var drum = new MeshBuilder()
            .Add(QuayProps.Barrel())
            .At(0, -0.42f, 0)
            .Scale(0.5f)
            .Turn(90, 0, 0)
            .ToEntity("Drum");
        drum.With(Clips.Spin(Vector3.Back, period: 1.4f).Autoplay()).LocalPosition = new(0, 0.24f, 0);
        return new("BarrelRunner", FinishFlag().ToEntity("Stand"), drum, runner);
    }

    private static MeshBuilder FinishFlag()
    {
        const float Square = 0.065f;
        var stand = new MeshBuilder()
            .Slab(0.56f, 0.07f, 0.5f, Palette.WoodDark, 0.02f)
            .On(0, 0, 0)
            .Cylinder(0.016f, 0.9f, Palette.WoodLight, 6)
            .On(0.2f, 0, 0.24f);
        for (var i = 0; i < 12; i++)
        {
            var (column, row) = (i % 4, i / 4);
            stand
                .Box(Square, Square, 0.012f, (column + row) % 2 == 0 ? Palette.Linen : Palette.Charcoal)
                .At(0.24f + column * Square, 0.86f - row * Square - column % 2 * 0.008f, 0.24f);
        }
        return stand;
    }
}
