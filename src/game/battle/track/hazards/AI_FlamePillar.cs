/*
 * Hides both effects at the start, then lights the flame once, when DistanceAhead drops below 50.
 * That distance is negative once the hero has passed, which also counts as near.
 */
namespace Quorral;

/// <summary>A pillar that bursts into flame as the hero comes near.</summary>
public sealed class AI_FlamePillar : BaseEnemyAI
{
    private const float FireDistance = 50;

    [Content]
    private SceneObject? _guideFX;

    [Content]
    private SceneObject? _fireFX;

    private bool _isFired;

    public override void Update_AI(float deltaTime)
    {
        if (_isFired || DistanceAhead >= FireDistance)
            return;

        _isFired = true;
        _fireFX?.SetActive(true);
    }

    protected override void OnStart()
    {
        _fireFX?.SetActive(false);
        _guideFX?.SetActive(false);
    }
}
