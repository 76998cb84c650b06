using Orvane.Util;

namespace Duskmere.Common;

/// <summary>Makes the views that lie over every scene and last for the whole run.</summary>
internal static class OverlayView
{
    public static T? Create<T>(string path, string missingTemplate, string failedCopy)
        where T : Component
    {
        if (Resources.Load<T>(path) is not { } template)
        {
            Log.Error(missingTemplate);
            return null;
        }
        var view = ObjectUtil.Instantiate(template, null);
        if (view is null)
            Log.Error(failedCopy);
        view?.Entity.KeepAcrossScenes();
        return view;
    }
}
