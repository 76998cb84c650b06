using Duskmere.Assassin.PlayerInfo;
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>Makes a scene of a timeline: letterboxed, with captions and the hint that a click skips it.</summary>
/// <param name="Chapter">With <paramref name="IsOpening"/>, must be the row of the chapter table that names the scene.</param>
internal sealed record Cutscene(int Chapter, bool IsOpening, Timeline Timeline)
{
    private const float BarHeight = 190;
    private const float CaptionFade = 0.3f;

    /// <summary>One of the cast; he is dressed in what the player wears before the timeline starts.</summary>
    public PlayerStatue? Hero { get; init; }

    /// <summary>Locale keys, each shown between two times.</summary>
    public (float From, float Until, string Key)[] Captions { get; init; } = [];

    /// <summary>The scene's roots. The timeline's paths name the cast, which must include a main camera.</summary>
    public Entity[] Stage(params IEnumerable<Entity> cast)
    {
        var unit = new CutsceneUnit
        {
            _chapterNumber = Chapter,
            _isStartCutscene = IsOpening,
            _playerStatue = Hero,
            _timeline = new() { Timeline = Timeline },
        };
        var root = new Entity(nameof(Cutscene), [unit, unit._timeline, .. cast, Letterbox()]);

        // The scene is uncovered a little before the timeline starts.
        Timeline.Keys.Sample(root, 0);
        return [root];
    }

    private Entity Letterbox() =>
        ScreenCanvas(
            nameof(Letterbox),
            SortOrders.Popup,
            Bar(
                Align.Top,
                Caption("CUTSCENE_SKIP", Theme.TextSmall)
                    .Plain()
                    .At(Align.BottomRight, -Theme.Margin, Theme.Gap)
                    .Containing(Clips.Blink(period: 2).Autoplay())
            ),
            Bar(Align.Bottom, Captions.Select(Subtitle))
        );

    private static Image Bar(Align edge, params IEnumerable<Node?> children) =>
        Picture(null).Tinted(Theme.Ink).Across(edge, BarHeight).Containing(children);

    private Label Subtitle((float From, float Until, string Key) caption, int index)
    {
        var (name, from, until) = ($"Caption{index}", caption.From, caption.Until);
        Timeline.Keys.Fade(name, (from, 0), (from + CaptionFade, 1), (until - CaptionFade, 1), (until, 0));
        return Caption(caption.Key, Theme.TextButton).Wrapped(640).Tall(BarHeight - 2 * Theme.Gap).Called(name);
    }
}
