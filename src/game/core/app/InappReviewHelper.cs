using Orvane.Core;

namespace Duskmere.Common;

public static class InappReviewHelper
{
    private const string AskedKey = "inapp_review";

    /// <summary>Prompts once per install, even if that prompt fails; false when it has been asked for before.</summary>
    public static bool Show()
    {
        if (Prefs.GetBool(AskedKey))
            return false;
        Prefs.SetBool(AskedKey, true);
        InappReview.Show();
        return true;
    }
}
