namespace Quorral;

/// <summary>The portal to a raid boss's world, open to a hero of any level.</summary>
public sealed class AI_Portal_Boss() : BasePortalAI(isHardMode: true)
{
    protected override bool AdmitsHero => true;

    protected override void OnStart()
    {
        ShowOpen(true);
        hostUnit.animator?.Play("Gate_Open_Loop");
    }
}
