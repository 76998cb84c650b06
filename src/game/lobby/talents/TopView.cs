/*
 * Writes the two localized captions at the top of the talent tab when SpecialTalentView calls
 * Init.
 */
using Duskmere.LocaleManager;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

public sealed class TopView : TopView_Base
{
    public void Init()
    {
        TMP_talent.Text = LocaleKey.LOBBY_BTN_TALENT.Localized(null);
        TMP_Talentscan.Text = LocaleKey.TALENT_SPECIAL_BOTTOM_SENTENCE.Localized(null);
    }
}
