/*
 * Registers two resource factories, keyed by the names of their button types. Registering builds
 * no model; that happens when a factory runs. Over then ties the two halves together: the toy
 * becomes the component's _targetOrigin, and a 170 by 200 box becomes its button.
 */
using Duskmere.Lobby;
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
        var model = PiggyModel.Build(out _);
        (model.LocalEuler, model.LocalScale) = (new(0, 140, 0), new(0.42f));
        var count = WorldCanvas(
            "Count",
            0,
            0,
            Pill(Icon(Icons.Coin, 30), Text("0", Theme.TextSmall)).Padded(new(12, 5, 18, 5))
        );
        count.LocalScale = new(0.0046f);
        // The count sits beside the model, not under it, so the pig's 140 degree turn and 0.42
        // scale leave it alone.
        return new("PiggyBank", model, count.Placed(0, -0.04f, -0.45f));
    }

    private static Entity BarrelRunner()
    {
        var running = new AnimatorController("Runner").State("Run", Motions.Run(Stance.Unarmed));
        var runner = new Figure(Costumes.Starter, running).Root;
        (runner.LocalPosition, runner.LocalEuler, runner.LocalScale) = (new(0, 0.42f, 0), new(0, 245, 0), new(0.38f));
        // Order matters: the drop of 0.42 precedes the halving and so ends as 0.21, and the
        // quarter turn then lays the mesh's y axis along z, the axis that the spin below turns
        // about.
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
        // Four columns by three rows. For i = 5, column 1 and row 1 add up to an even 2, so the
        // square is Linen, at x 0.305 and y 0.787; odd columns hang 0.008 lower. Each Box starts a
        // new part, so At moves that square alone.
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
