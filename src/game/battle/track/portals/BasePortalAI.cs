namespace Quorral;

/// <summary>A gate into a portal world. It gets one touch: a hero too weak for it then has missed it.</summary>
/// <param name="isHardMode">It leads to the farther of the two worlds.</param>
public abstract class BasePortalAI(bool isHardMode) : BaseEnemyAI
{
    public bool isEntered { get; private set; }

    protected virtual bool AdmitsHero => Hero.level >= hostUnit.initialLevel;

    protected void ShowOpen(bool isOpen) => hostUnit.animator?.SetBool("IsOpen", isOpen);

    protected override void OnTouched()
    {
        if (!AdmitsHero)
            return;

        isEntered = true;
        Battle.EnterAnotherDimension(isHardMode);

        // Or the culling would bring it back when the hero returns beside it.
        Battle.UnregistEnemy(hostUnit);
        Owner.SetActive(false);
    }
}
