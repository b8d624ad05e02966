namespace Quorral;

/// <summary>The plain portal, which always stands open.</summary>
public sealed class AI_Portal() : BasePortalAI(isHardMode: false)
{
    private const float OpenDistance = 999;

    public override void Update_AI(float deltaTime)
    {
        if (DistanceAhead < OpenDistance)
            ShowOpen(true);
    }
}
