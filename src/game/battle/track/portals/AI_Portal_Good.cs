namespace Quorral;

/// <summary>The portal to the better world, which opens for an approaching hero who is strong enough.</summary>
public sealed class AI_Portal_Good() : BasePortalAI(isHardMode: true)
{
    private const float ShowDistance = 80;

    private bool isShowed;

    public override void Update_AI(float deltaTime)
    {
        isShowed |= DistanceAhead < ShowDistance;
        if (isShowed)
            ShowOpen(Hero.level >= hostUnit.level);
    }
}
