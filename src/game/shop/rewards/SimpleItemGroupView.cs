/*
 * Picks one of three panels by the number of reward lines and hands each line to the view at the
 * same index in that panel. The panels not chosen are switched off and their views are left
 * untouched.
 */
using Duskmere.Common;

namespace Duskmere.Shop;

/// <summary>Shows one to three reward lines, on the panel that is laid out for that many.</summary>
public sealed class SimpleItemGroupView : BehaviourBase
{
    internal Entity _panel_1 = null!;
    internal Entity _panel_2 = null!;
    internal Entity _panel_3 = null!;
    internal List<SimpleItemView> _panel_1_Items = [];
    internal List<SimpleItemView> _panel_2_Items = [];
    internal List<SimpleItemView> _panel_3_Items = [];

    public void Refresh(IReadOnlyList<IObtainItemDef>? lines)
    {
        // A null list counts as empty, which turns all three panels off.
        lines ??= [];
        if (lines.Count > 3)
            Log.Warning($"[CurrencyItemGroupView - Refresh] {Entity.Name}'s List Data is too many...");

        Fill(_panel_1, _panel_1_Items, lines.Count == 1);
        Fill(_panel_2, _panel_2_Items, lines.Count == 2);
        // Four or more lines still use the third panel and are cut off at its number of views.
        Fill(_panel_3, _panel_3_Items, lines.Count >= 3);

        void Fill(Entity panel, List<SimpleItemView> views, bool isChosen)
        {
            panel.Active = isChosen;
            for (var i = 0; isChosen && i < views.Count; i++)
                views[i].Refresh(lines.ElementAtOrDefault(i));
        }
    }
}
