namespace Quorral;

/// <summary>The game's small helpers. This file holds the scene change through the transition scene.</summary>
public static partial class tovrikExtension
{
    /// <summary>Leaves for the named scene, and answers the first leg: the load of the transition scene.</summary>
    public static SceneLoad? LoadSceneAsync(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var transition = Scenes.Load("TransitionScene");
        transition.Completed.Add(() =>
        {
            // Nothing is moving now, so this is the one moment a full collection goes unnoticed.
            GC.Collect();
            Resources.UnloadUnused();
            LoadSceneNext(name);
        });
        return transition;
    }

    /// <summary>Loads the named scene, with time standing still until it is there.</summary>
    public static void LoadSceneNext(string name)
    {
        if (!Resources.Exists("Scenes/" + name))
        {
            Log.Error($"There is no scene '{name}'.");
            return;
        }

        Clock.TimeScale = 0;
        Scenes.Load(name).Completed.Add(() => Clock.TimeScale = 1);
    }
}
