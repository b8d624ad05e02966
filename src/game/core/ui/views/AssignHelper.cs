/*
 * Keeps a single static reference, which a new mount replaces and a null mount leaves as it was.
 */
namespace Varnwick.UIv2;

/// <summary>Remembers one view as the mounted one.</summary>
public static class AssignHelper
{
    public static IClickEventable? Mounted { get; private set; }

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null)
        {
            Log.Error("[UIv2.AssignHelper.MountUI] There is no view to mount.");
            return false;
        }
        Mounted = script;
        return true;
    }

    public static void UnmountUI(IClickEventable? script)
    {
        // A late unmount of an older view must not clear the newer one.
        if (Mounted == script)
            Mounted = null;
    }
}
