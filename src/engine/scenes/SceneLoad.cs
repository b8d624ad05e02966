namespace Quorral.Engine;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad : Wait
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>Also true after a load that failed, which is logged and leaves the old scene standing.</summary>
    public bool IsDone { get; private set; }

    public Signal Completed { get; } = new();

    internal override bool IsOver(double waitedFrom) => IsDone;

    internal void Complete()
    {
        IsDone = true;
        Completed.Raise();
    }
}
