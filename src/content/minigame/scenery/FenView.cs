/*
 * Makes the camera for a mood, and a backdrop of night sky, town and fireflies that serves all
 * moods. The camera takes its sky and fog colours from the mood, while Surroundings takes nothing.
 * Their distances depend on each other: the backdrop has to lie within the camera's far plane, yet
 * it stands deep in the fog's range. Fixed seeds give the same stars and roofs each time.
 */
namespace Duskmere.Content;

/// <summary>The camera over the causeway, and the far sky that travels with it.</summary>
internal static class FenView
{
    /// <summary>
    /// Keep it below the camera's Far of 128, or the backdrop is cut off.
    /// </summary>
    private const float SkyDistance = 102;

    public static Camera Camera(FenMood mood) =>
        new()
        {
            IsMain = true,
            FieldOfView = 62,
            Near = 1,
            Far = 128,
            Sky = mood.Sky(),
            Atmosphere = Lighting.Dusk with
            {
                Key = new(0.62f, 0.5f, 0.32f),
                AmbientAbove = new(0.52f, 0.56f, 0.72f),
                ShadowDistance = 45,
                Vignette = Palette.Night.WithAlpha(0.4f),
            },
            Fog = new()
            {
                DistanceColor = mood.Horizon,
                Start = 32,
                End = 108,
                HeightColor = mood.Mist,
                Top = -0.4f,
                Bottom = -5,
            },
        };

    /// <summary>Moon, stars, the town's outline and fireflies. They are see-through, so that they suit any sky.</summary>
    public static Entity Surroundings()
    {
        var material = Materials.Overlay(Color.White);
        // At a distance of 102, with fog running from 32 to 108, the backdrop would otherwise be
        // almost lost in haze.
        material.IgnoresFog = true;
        return new(
            "Surroundings",
            new MeshBuilder().Group(Heavens).Group(Town).ToEntity("Sky", material).Placed(0, 0, SkyDistance),
            Particles
                .Effect(
                    "Fireflies",
                    Particles.Motes(Palette.Flame, new(26, 6, 40), 22) with
                    {
                        Life = (1.5f, 2.5f),
                        Size = (0.3f, 0.6f),
                    }
                )
                .Placed(0, 3, 35)
        );
    }

    private static void Heavens(MeshBuilder mesh)
    {
        var random = new RandomStream(5);
        for (var i = 0; i < 110; i++)
        {
            var size = random.Range(0.2f, 0.55f);
            mesh.Polygon(Color.White.WithAlpha(random.Range(0.3f, 0.8f)), Outline.Star(4, size, size * 0.35f))
                .At(random.Range(-85f, 50), random.Range(20f, 60), 0);
        }
        // The halo: its middle is half opaque and its rim clear, and the blend between them makes
        // the fade. Paint comes before Turn and At, while points are still measured from the
        // disc's own centre.
        mesh.Disc(12, Palette.Bone, 24)
            .Paint((point, color) => color.WithAlpha(point.Length() < 1 ? 0.5f : 0))
            .Turn(-90, 0, 0)
            .At(-17, 23, 0)
            .Disc(4.2f, Palette.Bone, 28)
            .Turn(-90, 0, 0)
            .At(-17, 23, 0);
    }

    private static void Town(MeshBuilder mesh)
    {
        var random = new RandomStream(3);
        // Each house starts where the last one ended, so width must be set on every pass before x
        // moves on.
        for (float x = -90, width; x < 55; x += width)
        {
            width = random.Range(2.5f, 5);
            // True for just one house, the one whose span holds x = 10. It takes fixed heights and
            // skips two draws, so moving it changes the houses after it.
            var isBellTower = x <= 10 && x + width > 10;
            var (eaves, roof) = isBellTower ? (20, 8) : (random.Range(9f, 13), random.Range(1.5f, 3.5f));
            // Opacity rises from 0 at the base, y = 3, to its cap of 0.5 at about 18.6, so the
            // houses melt into the haze below.
            mesh.Polygon(
                    Palette.Night,
                    (x, 3),
                    (x + width, 3),
                    (x + width, eaves),
                    (x + width / 2, eaves + roof),
                    (x, eaves)
                )
                .Paint((point, color) => color.WithAlpha(MathF.Min(0.5f, (point.Y - 3) * 0.032f)))
                .Quad(0.5f, 0.8f, Palette.Flame.WithAlpha(0.75f))
                .At(x + width * random.Range(0.3f, 0.7f), eaves - 1.2f, 0);
        }
    }
}
