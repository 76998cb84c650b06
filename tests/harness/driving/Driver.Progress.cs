using Duskmere.SpecialTalent.UI;
using Orvane.Statics;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    /// <summary>On the talent tab: draws, closes the popup, and answers what was raised.</summary>
    public TalentSpecial DrawTalent()
    {
        Tap("Draw");
        var popup = WaitFor<TalentPopupView>();
        Tap(popup.BTN_Close);
        WaitUntil(() => !popup.IsAlive() && CanTap("Talent"));
        return TalentPopupView.OpenParam.Talent!;
    }

    /// <summary>Opens "Mission", "Attendance" or "Option" from the lobby's drop-down.</summary>
    public void OpenFromSideMenu(string entry)
    {
        if (!CanTap($"SideMenu/{entry}"))
            Tap("SideMenu/Menu");
        Tap(entry);
    }
}
