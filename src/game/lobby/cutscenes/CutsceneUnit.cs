using Duskmere.Common;

namespace Duskmere.Lobby;

/// <summary>The root of a chapter's cutscene.</summary>
public sealed class CutsceneUnit : BehaviourBase
{
    /// <summary>Whether a closing cutscene leads to the equipment shop instead of the lobby.</summary>
    public static bool GotoShopAtEndCutscene { get; set; }
}
