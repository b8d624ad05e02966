namespace Quorral.Ingame.UI;

/// <summary>The door to the vibration test scene, which only development builds show.</summary>
public sealed class _GotoHapticButton : Behaviour
{
    /// <summary>Answers whether this build may enter the test scene.</summary>
    public bool TryGotoHapticScene() => BuildSetting.IS_DEV;

    protected override void OnFirstFrame() => Owner.SetActive(BuildSetting.IS_DEV);
}
