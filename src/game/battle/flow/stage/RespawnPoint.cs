namespace Quorral;

/// <summary>Marks a respawn point in a layout, and hides when the game runs.</summary>
public sealed class RespawnPoint : Behaviour
{
    protected override void OnFirstFrame() => Owner.SetActive(false);
}
