/*
 * Builds the floating labels that name a unit's level. Each method makes text on a world canvas,
 * hands the same text object to an enemy add-on, and lets TrackSign decide when the canvas shows.
 */
using Duskmere.Minigame.HitAndRun;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The levels shown over enemies and portals.</summary>
internal static class LevelSigns
{
    public static Entity Plain(float height)
    {
        var label = Text("", 80);
        return TrackSign
            .For(WorldCanvas("Level", 300, 100, label), 0.007f, range: 50, greatestSwell: 1.5f)
            .With(new EnemyAddOn_ShowLevel { levelText = label })
            .Placed(0, height, 0);
    }

    /// <summary>
    /// With greatestSwell left at 1, TrackSign clamps its swell between 1 and 1, so the plate keeps
    /// its plain scale at any distance.
    /// </summary>
    public static Entity Plate(float height, float scale, float range, float greatestSwell = 1)
    {
        const float width = EnemyAddOn_ShowLevelBox.FullWidth;
        var box = new EnemyAddOn_ShowLevelBox();
        // The ink picture is 22 larger each way than the plate, which leaves a rim of 11.
        var canvas = WorldCanvas(
            "Level",
            width,
            140,
            Picture(Skins.Rounded, width + 22, 162).Tinted(Theme.Ink),
            box.levelBackImg = Picture(Skins.Rounded, width, 140),
            box.levelText = Text("", 104).Sized(width - 16, 136),
            box.icon_Strong = Icon(Icons.Skull, 130).On(Align.Top, 0, 62).Entity
        );
        return TrackSign.For(canvas, scale, range, greatestSwell).With(box).Placed(0, height, 0);
    }
}
