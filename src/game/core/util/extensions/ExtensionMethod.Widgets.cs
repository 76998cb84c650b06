/*
 * Shows or hides a canvas group through its alpha and its two input flags alone, so the entity
 * itself is never deactivated.
 */
namespace Orvane.Util;

public static partial class ExtensionMethod
{
    public static void Show(this CanvasGroup cg, bool blocksRaycasts = true, bool interactable = true) =>
        (cg.Alpha, cg.BlocksInput, cg.Interactable) = (1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup cg, bool blocksRaycasts = false, bool interactable = false) =>
        (cg.Alpha, cg.BlocksInput, cg.Interactable) = (0, blocksRaycasts, interactable);
}
