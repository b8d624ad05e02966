namespace Quorral;

/// <summary>Lifts the level label while a clip has the hero leaping, or the label would cover its face.</summary>
public sealed class LevelLabelLift : Behaviour
{
    /// <summary>How high the hips may rise, in the skin's own units, before the label gives way.</summary>
    public float headroom = 0.8f;

    protected override void OnLateUpdate()
    {
        if (BattleManager.Shared.player is not { isAlive: true, Skin: { HipsTransform: { } hips } skin })
            return;

        var rise = skin.Transform.ToLocalPoint(hips.Position).Y - headroom;
        Transform.SetLocalY(MathF.Max(0, rise) * skin.Transform.LocalScale.Y);
    }
}
