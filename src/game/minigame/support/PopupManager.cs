namespace Duskmere.Minigame.HitAndRun;

/// <summary>The stack of the minigame's popups, whose top the back key closes.</summary>
public sealed class PopupManager : MonoShared<PopupManager>
{
    private const int LowestOrder = 10;

    private static readonly List<BasePopup> popupList = [];

    /// <summary>What the back key opens when no popup is open.</summary>
    public static BasePopup? defaultPopup { get; private set; }

    /// <summary>Returns the popup's place in the drawing order.</summary>
    public static int RegistPopup(BasePopup basePopup)
    {
        if (popupList.LastOrDefault() != basePopup)
            popupList.Add(basePopup);
        return popupList.Count + LowestOrder;
    }

    public static void UnregistLastPopup(BasePopup basePopup)
    {
        if (popupList is not [.., var top])
            return;
        if (top != basePopup)
            Log.Error(
                $"!!UnregistLastPopup : LastPopup is not same as current closing popup!!!:{basePopup.Entity.Name}"
            );
        popupList.RemoveAt(popupList.Count - 1);
        popupList.LastOrDefault()?.Entity.Active = true;
    }

    public static void ClosePopup()
    {
        if (popupList is [.., var top])
            top.Close();
        else
            defaultPopup.IfAlive()?.Pop();
    }

    public void ResetWithDefaultPopup(BasePopup? popup)
    {
        popupList.Clear();
        defaultPopup = popup;
    }

    protected override void OnFrame()
    {
        if (Input.IsPressed(Key.Escape))
            ClosePopup();
    }
}
