/*
 * Paints one dot from what the row hands it: sprite, colour, the line to the next dot, and either
 * the number or the check mark, never both. It does not work out its own state.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>One stage's dot in the row of a level's stages.</summary>
public sealed class ContinuousLevelNavi : BehaviourBase
{
    internal Image _frame = null!;
    internal Label _level = null!;
    internal Entity _check = null!;
    internal Entity _line = null!;

    public enum StateType
    {
        Unknown = -1,
        /// <summary>
        /// Counts from 0 because the row uses these values as indexes into its list of frame infos,
        /// so the order here must match that list.
        /// </summary>
        Locked,
        Current,
        Cleared,
    }

    public float AnchoredX
    {
        get => Entity.Box.AnchoredPosition.X;
        set => Entity.Box.AnchoredPosition = Entity.Box.AnchoredPosition with { X = value };
    }

    public float Width => Entity.Box.Width;

    public void Refresh(FrameInfo info, int level, bool useLine)
    {
        _frame.Sprite = info.FrameSprite;
        (_level.Text, _level.Color) = ($"{level:0}", info.LevelColor);
        (_level.Entity.Active, _check.Active, _line.Active) = (!info.UseCheck, info.UseCheck, useLine);
    }

    public readonly record struct FrameInfo(Sprite FrameSprite, Color LevelColor, bool UseCheck = false);
}
