using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Common;

/// <summary>
/// The full cover hides a scene change; the part cover blocks input while something is pending. Without a view the
/// callbacks come at once, so that the game goes on.
/// </summary>
public static class Loading
{
    public const string ResourcePath = "LoadingView";

    private static LoadingView? view;

    public static void ShowFullOfScreen(float fadeInTime, Action? doneCallback = null)
    {
        if (TryCreateView())
            view.ShowFullOfScreen(fadeInTime, doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void HideFullOfScreen(float fadeOutTime, Action? doneCallback = null)
    {
        if (TryCreateView())
            view.HideFullOfScreen(fadeOutTime, doneCallback);
        else
            doneCallback?.Invoke();
    }

    public static void ShowPartOfScreen(bool shownLoadingIcon)
    {
        if (TryCreateView())
            view.ShowPartOfScreen(shownLoadingIcon);
    }

    public static void HidePartOfScreen()
    {
        if (TryCreateView())
            view.HidePartOfScreen();
    }

    [MemberNotNullWhen(true, nameof(view))]
    public static bool TryCreateView()
    {
        view =
            view.IfAlive()
            ?? OverlayView.Create<LoadingView>(
                ResourcePath,
                "[Loading.CreateView] 뷰 프리팹 로드에 실패했습니다.",
                "[Loading.CreateView] 뷰 생성에 실패했습니다."
            );
        return view is not null;
    }
}
