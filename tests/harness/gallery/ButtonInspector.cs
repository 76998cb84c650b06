using System.Reflection;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>
/// Finds the parts of a button that are drawn where a click does not reach it, and buttons that lie partly under
/// another control's hit area. What covers a whole button, such as a popup, simply puts it out of reach, and a control
/// within a button, such as a card's button for more about it, is part of its design. Light is no part of a button:
/// glows, rays and the windows that particles fly in.
/// </summary>
internal static class ButtonInspector
{
    // Well inside each picture, so that soft rims, glows and rounded corners may stray a little beyond the hit area.
    private static readonly float[] Spots = [0.2f, 0.5f, 0.8f];

    private static readonly HashSet<Sprite> Lights =
    [
        .. typeof(Glows)
            .GetFields(BindingFlags.Static | BindingFlags.Public)
            .Select(field => field.GetValue(null))
            .OfType<Sprite>(),
    ];

    public static IEnumerable<string> Faults()
    {
        var placements = Ui.Placements();
        var order = new Dictionary<Graphic, int>();
        for (var i = 0; i < placements.Count; i++)
            order[placements[i].Graphic] = i;

        var buttons = new Dictionary<Button, (bool IsReached, List<string> Dead, List<string> Covered)>();
        foreach (var (graphic, isVisible, toScreen, clip) in placements)
        {
            if (
                !isVisible
                || IsLight(graphic)
                || graphic.Entity.GetAbove<Control>() is not Button button
                || !TakesClicks(button)
            )
                continue;
            if (!buttons.TryGetValue(button, out var found))
                buttons[button] = found = (false, [], []);
            var drawn = graphic.DrawnRect;
            var points = Spots
                .SelectMany(x =>
                    Spots.Select(y => Vector2.Transform(drawn.Min + drawn.Size * new Vector2(x, y), toScreen))
                )
                .Where(clip.Contains);
            foreach (var point in points)
            {
                var hit = Ui.HitTest(point);
                var reached = hit?.Entity.GetAbove<Control>();
                if (reached == button)
                    found.IsReached = true;
                else if (hit is null || order[hit] < order[graphic])
                {
                    found.Dead.Add(
                        $"{graphic.Entity.Path} is drawn at {point} where a click reaches "
                            + (reached?.Entity.Path ?? hit?.Entity.Path ?? "nothing")
                    );
                    break;
                }
                else if (reached is not null && !reached.Entity.IsWithin(button.Entity))
                {
                    found.Covered.Add(
                        $"{graphic.Entity.Path} lies at {point} under the hit area of {reached.Entity.Path}"
                    );
                    break;
                }
            }
            buttons[button] = found;
        }
        return buttons.Values.SelectMany(button => button.IsReached ? button.Dead.Concat(button.Covered) : button.Dead);
    }

    private static bool IsLight(Graphic graphic) =>
        graphic is Image { Sprite: { } sprite } && Lights.Contains(sprite)
        || graphic is ModelView && graphic.Entity.Name == nameof(ShopKit.ParticleWindow);

    private static bool TakesClicks(Button button) => button.IsUsable && GroupState.Of(button.Entity).BlocksInput;
}
