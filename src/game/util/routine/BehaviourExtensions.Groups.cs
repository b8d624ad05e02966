/*
 * Shows or hides a canvas group by setting its alpha to 1 or 0 together with both input flags,
 * which default to match but can be overridden separately.
 */
namespace Varnwick.Util;

public static partial class BehaviourExtensions
{
    public static void Show(this CanvasGroup canvasGroup, bool blocksRaycasts = true, bool interactable = true) =>
        (canvasGroup.Alpha, canvasGroup.BlocksTaps, canvasGroup.Interactable) = (1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup canvasGroup, bool blocksRaycasts = false, bool interactable = false) =>
        (canvasGroup.Alpha, canvasGroup.BlocksTaps, canvasGroup.Interactable) = (0, blocksRaycasts, interactable);
}
