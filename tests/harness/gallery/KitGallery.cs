/*
 * Photographs the sampler's widgets, then destroys them so that they cannot show behind its
 * dialog, which is photographed after a choice is tapped.
 */
namespace Duskmere.Harness;

internal static class KitGallery
{
    [Gallery]
    public static void Kit(Studio studio)
    {
        var game = Driver.StartGame(host: studio.Host);
        var widgets = KitSampler.Widgets().Spawn();
        game.Play(0.5f);
        studio.Take("kit-widgets");

        widgets.Destroy();
        KitSampler.Dialogue().Spawn();
        game.Tap("Choice");
        game.Play(0.5f);
        studio.Take("kit-dialog");
    }
}
