/*
 * Photographs rendering on its own, in small scenes rather than in levels: a diorama, a floor, a
 * popup, and a mix of sky, particles and models shown in panels. An entry starts an engine on the
 * Studio's host, builds its scene, plays a set span of game time where the picture needs it, and
 * names the picture it takes. Entries share no scene, but the graphics quality is static and stays
 * as the last one set it within a process.
 */
using Duskmere.Content;

namespace Duskmere.Harness;

internal static class GraphicsGallery
{
    [Gallery]
    private static void Stage(Studio studio)
    {
        Diorama.Open(Driver.StartEngine(studio.Host));
        studio.Take("diorama");
        // The quality is left low at the end, which is harmless to other entries because each has
        // a process of its own.
        GraphicsQuality.Current = GraphicsQuality.Low;
        studio.Take("diorama-low");
    }

    /// <summary>What the frame benchmark holds frames against.</summary>
    [Gallery]
    private static void Floor(Studio studio)
    {
        var game = Driver.StartEngine(studio.Host);
        FloorScene.Open(game);
        game.Play(0.2f);
        studio.Take("floor");
        GraphicsQuality.Current = GraphicsQuality.Low;
        studio.Take("floor-low");
    }

    [Gallery]
    private static void Greeting(Studio studio)
    {
        var game = Driver.StartEngine(studio.Host);
        Diorama.LoadWithPopup();
        game.Play(0.9f);
        studio.Take("diorama-popup");
    }

    /// <summary>The sky, the one-shot particles, and the three ways of putting a model into a panel.</summary>
    [Gallery]
    private static void Horizon(Studio studio)
    {
        var game = Driver.StartEngine(studio.Host);
        Diorama.Open(game);
        var camera = Camera.Main!;
        camera.Entity.SetPose(new(0, 4, -13), Quaternion.Euler(12, 0, 0));
        camera.Sky = Lighting.DuskSky();

        // First way: a second camera draws into this texture, and a CameraSprite shows the texture
        // in the middle panel. The camera sees only the Showcase layer, so its sitter must be put
        // on that layer, and both stand near x = 500, away from the diorama.
        var target = new Texture(220, 220);
        var portrait = new Camera
        {
            Target = target,
            Background = Color.Clear,
            Atmosphere = Lighting.Studio,
            FieldOfView = 35,
        };
        portrait.VisibleLayers = LayerMask.Of(GameLayers.Showcase);
        new Entity("Portrait", portrait) { LocalPosition = new(500, 0.8f, -3) }.Spawn();
        var sitter = Facing(Diorama.Walker()).Spawn();
        (sitter.Layer, sitter.Position) = (GameLayers.Showcase, new(500, 0, 0));
        // Second way: the sprite is given the method that builds the hero, not a built model. The
        // ModelView below is the third way and gets its model as a child.
        var icon = new ModelSprite(Diorama.Hero) { Atmosphere = Lighting.Studio, Outline = Palette.Night };
        var view = new ModelView
        {
            Focus = new(0, 0.8f, 0),
            Atmosphere = Lighting.Studio,
            Pitch = 10,
        };
        new Entity(
            "Panels",
            new Canvas(),
            Panel(new Image { Sprite = icon }, -230),
            Panel(new Image { Sprite = new CameraSprite(target) }, 0),
            Panel(view, 230).With(Facing(Diorama.Hero()), Particles.Effect("Aura", Particles.Aura(Palette.Gold)))
        ).Spawn();
        // Playing before the effects exist gives the panels half a second, while the bursts are
        // only 0.15 seconds old when photographed.
        game.Play(0.5f);

        ParticleStyle[] styles =
        [
            Particles.Burst(Palette.Blood),
            Particles.Puff(Palette.Dust),
            Particles.Sparks(Palette.Flame),
            Particles.Ring(Palette.Frost),
            Particles.Twinkles(Palette.Gold),
            Particles.Debris(Palette.Wood),
        ];
        // Remainder and whole division lay six effects out in two rows of three: index 4 gives x =
        // 1 * 1.8 - 1.8 = 0 and y = 1.2 + 1 * 1.6 = 2.8.
        foreach (var (i, style) in styles.Index())
            Particles
                .Effect("Effect", style)
                .Clone(new(i % 3 * 1.8f - 1.8f, 1.2f + i / 3 * 1.6f, 0), Quaternion.Identity);
        game.Play(0.15f);
        studio.Take("diorama-horizon");
    }

    private static Entity Facing(Entity figure)
    {
        figure.LocalEuler = new(0, 160, 0);
        return figure;
    }

    /// <summary>
    /// Panels are 220 wide and the callers place them 230 apart, which leaves a gap of 10.
    /// </summary>
    private static Entity Panel(Graphic graphic, float x)
    {
        var panel = new Entity("Panel", graphic);
        (panel.Box.Size, panel.Box.AnchoredPosition) = (new(220), new(x, 490));
        return panel;
    }
}
