/*
 * Plays effects on a grid of figures and photographs them sheet by sheet, then does the same for
 * the emote bubbles. Effects calls BuildSet first, since its figures decide where an effect goes
 * and how many fit a sheet, and since it also spawns the effect pool. Play then places and starts
 * one effect for each figure.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Fx;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>The effects, fifteen to a sheet, on figures and from the angle of play: each sheet early and later.</summary>
internal static class EffectGallery
{
    private const int Columns = 3;
    private const int Rows = 5;
    private const float Cell = 4;

    /// <summary>
    /// Below Player_Revive, a type stays only if the last three digits of its value are 010 to 019
    /// or 080 to 089: 3015 would give 15 / 10 = 1 and stay, 3025 would give 2 and drop out.
    /// </summary>
    [Gallery]
    private static void Effects(Studio studio)
    {
        var d = Driver.StartGame(new(), studio.Host);
        var figures = BuildSet();
        // The weapons' effects differ only in colour from model to model.
        var types = Enum.GetValues<FxType>()
            .Where(type => type >= FxType.Player_Revive || (int)type % 1000 / 10 is 1 or 8)
            .ToList();
        types.ForEach(FxPool.AddFx);
        d.Step(2);
        foreach (var (sheet, shown) in types.Chunk(figures.Count).Index())
        {
            // ToList starts the effects here; the lazy Zip alone would start none before the
            // pictures. On a last sheet that is not full, the remaining figures get no effect.
            var playing = shown.Zip(figures, Play).ToList();
            d.Play(0.08f);
            studio.Take($"effects-{sheet}-early");
            d.Play(0.27f);
            studio.Take($"effects-{sheet}-later");
            playing.ForEach(effect => effect.Stop());
        }
        foreach (var (index, figure) in figures.Index())
            EffectKit.Bubble(figure).Entity.Spawn().Require<Emotion>().PlayEmote((Emotion.EmotionType)index, false);
        d.Play(0.4f);
        studio.Take("emotes");
    }

    private static FxBase Play(FxType type, Entity figure)
    {
        var effect = FxPool.Get(type)!;
        effect.Entity.SetPose(figure.Position, Quaternion.Euler(0, effect is FxProjectile ? 25 : 0, 0));
        if (type < FxType.Player_Revive || effect is FxProjectile)
            effect.SetPositionChildRoot(Vector3.Up * 0.6f);
        (effect as FxText)?.SetText("128");
        (effect as FxPile_of_Jewels)?.SetDropCount(200);
        (effect as FxRangeNotice_Circle)?.SetRadius(1.8f);
        effect.Play();
        return effect;
    }

    /// <summary>
    /// The figures stand row by row around the origin: number 5 is at x = 4, z = 4.
    /// </summary>
    private static List<Entity> BuildSet()
    {
        var view = Quaternion.Euler(60, 0, 0);
        var camera = new Camera { IsMain = true, FieldOfView = 44 }.Lit(Lighting.Dusk);
        camera.Fog = null;
        // Backing off along its own view direction keeps the camera aimed at the origin, the
        // middle of the grid, whatever the pitch.
        new Entity("Camera", camera) { LocalRotation = view, LocalPosition = view * Vector3.Back * 28 }.Spawn();
        var floor = new MeshBuilder().Plane(60, 60, Palette.Slate).ToEntity("Floor");
        floor.Layer = GameLayers.Ground;
        // The box is 1 high and centred half a unit down, so its top lies at height 0.
        floor.With(new BoxCollider { Size = new(60, 1, 60), Center = Vector3.Down / 2 }).Spawn();
        EffectKit.Pool().Entity.Spawn();
        return
        [
            .. Enumerable
                .Range(0, Columns * Rows)
                .Select(i =>
                    new Figure(Outfits.Zombie).Root.Clone(
                        new Vector3(i % Columns - 1, 0, 2 - i / Columns) * Cell,
                        Quaternion.Identity
                    )
                ),
        ];
    }
}
