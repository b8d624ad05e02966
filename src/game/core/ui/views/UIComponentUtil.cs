/*
 * Resolves a path under a view with FindTransform, to the transform itself or to a component on
 * its object; FindChild logs a missing start, FindComponent a path that leads to nothing.
 */
namespace Varnwick.UIv2;

/// <summary>Looks up a view's descendants by path, and says so when one is missing.</summary>
public static class UIComponentUtil
{
    public static Transform? FindChild(Transform? self, string path)
    {
        if (!self.Exists())
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        // The error above does not end the call, so this lookup runs even without a start.
        return self.FindTransform(path);
    }

    public static T? FindComponent<T>(SceneObject? self, string path)
        where T : class => FindComponent<T>(self?.Transform, path);

    public static T? FindComponent<T>(Component? self, string path)
        where T : class
    {
        var found = self.FindTransform(path);
        if (found is null)
            Log.Error(
                $"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}"
            );
        return found?.Get<T>();
    }
}
