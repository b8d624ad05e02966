using Varnwick.Core;

namespace Varnwick.Util;

/// <summary>Loads a scene from a clean slate: of all that was kept across scenes, only the start-up object stays.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(string name)
    {
        CancelDontDestroyObject();
        Scenes.Load(name);
    }

    public static void LoadSceneCompletely(int idx)
    {
        CancelDontDestroyObject();
        Scenes.Load(idx);
    }

    private static void CancelDontDestroyObject()
    {
        foreach (var root in Scenes.Roots)
        {
            root.SetActive(false);
            root.IsKeptAcrossScenes = false;
        }
        App.RegistDontDestroy();
    }
}
