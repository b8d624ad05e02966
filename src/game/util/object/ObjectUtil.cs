namespace Varnwick.Util;

/// <summary>
/// Makes scene objects from templates. A copy's local position, scale and rotation are zero, one and none unless given.
/// </summary>
public static class ObjectUtil
{
    public static SceneObject? Instantiate(
        SceneObject? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
    {
        if (!template.Exists())
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }
        var copy = template.Copy(parent);
        copy.Transform.LocalPosition = pos;
        copy.Transform.LocalScale = scale ?? Vector3.One;
        copy.Transform.LocalRotation = rot ?? Quaternion.Identity;
        return copy;
    }

    /// <summary>Answers the copy's component of that type. A copy without one stays in the scene.</summary>
    public static T? Instantiate<T>(
        SceneObject? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component
    {
        if (!template.Exists())
        {
            Log.Error($"[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {typeof(T)}");
            return null;
        }
        var component = Instantiate(template, parent, pos, scale, rot)?.Get<T>();
        if (component is null)
            Log.Error($"[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T)}");
        return component;
    }

    public static T? Instantiate<T>(
        T? template,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component => Instantiate<T>(template?.Owner, parent, pos, scale, rot);

    /// <summary>Copies the template at a resource path; null, silently, when there is none.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        Resources.Load<SceneObject>(path) is { } template ? Instantiate<T>(template, parent, pos, scale, rot) : null;

    /// <summary>Copies the template that <see cref="PrefabLoader"/> knows under the key.</summary>
    public static T? LoadAndInstantiate<T>(
        int key,
        Transform? parent = null,
        Vector3 pos = default,
        Vector3? scale = null,
        Quaternion? rot = null
    )
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(key) is { } template ? Instantiate(template, parent, pos, scale, rot) : null;

    /// <summary>Makes a view that outlives scenes, or logs the caller's own text for what went wrong.</summary>
    internal static T? CreateLastingView<T>(string path, string missingError, string failedError)
        where T : Component
    {
        var template = Resources.Load<SceneObject>(path);
        var view = template is null ? null : Instantiate<T>(template);
        if (view is null)
            Log.Error(template is null ? missingError : failedError);
        view?.Owner.KeepAcrossScenes();
        return view;
    }

    /// <summary>Destroys the component's whole object, unless it is gone already.</summary>
    public static void SafeDestroy<T>(T? t)
        where T : Component
    {
        if (t.Exists())
            t.Owner.Destroy();
    }

    public static void ChangeLayerWithAllChilds(SceneObject? go, int layer)
    {
        if (!go.Exists())
            return;
        go.Layer = layer;
        foreach (var child in go.Transform.Children)
            ChangeLayerWithAllChilds(child.Owner, layer);
    }
}
