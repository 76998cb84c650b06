using Duskmere.Common;
using Orvane.UIv2;

namespace Duskmere.DevTools;

public abstract class ToastMessageTestView_Base : UIBase
{
    internal List<Button> LIST_BTN_ShowMessage = [];
    internal List<Label> LIST_TMP_Message = [];
}

/// <summary>Each button shows the text at its own position as a toast.</summary>
public sealed class ToastMessageTestView : ToastMessageTestView_Base
{
    public override void OnButtonEvent(Button button)
    {
        if (LIST_BTN_ShowMessage.IndexOf(button) is >= 0 and var index)
            ToastMessage.Show(LIST_TMP_Message[index].Text);
    }
}
