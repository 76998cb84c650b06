using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Common;

/// <summary>A short message over whatever scene is running. A new one replaces the last.</summary>
public static class ToastMessage
{
    public const string ResourcePath = "ToastMessageView";

    private static ToastMessageView? view;

    /// <summary>Logged as well, so that a run's log tells what the player was told and when.</summary>
    public static void Show(string message)
    {
        Log.Info($"[ToastMessage] {message}");
        if (TryCreateView())
            view.Show(message);
    }

    [MemberNotNullWhen(true, nameof(view))]
    public static bool TryCreateView()
    {
        view =
            view.IfAlive()
            ?? OverlayView.Create<ToastMessageView>(
                ResourcePath,
                "[ToastMessage.TryCreateView] 뷰 프리팹 로드에 실패하였습니다.",
                "[ToastMessage.TryCreateView] 뷰 생성에 실패했습니다."
            );
        return view is not null;
    }
}
