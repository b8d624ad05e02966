namespace Quorral;

/// <summary>A line that ends the steering, with a confetti cannon at each side.</summary>
public abstract class BaseFinishLineAI : BaseEnemyAI
{
    public SceneObject? confetti_R;
    public SceneObject? confetti_L;

    protected override void OnStart()
    {
        confetti_R?.SetActive(false);
        confetti_L?.SetActive(false);
    }

    // Unregistered, it stays in view behind the hero.
    protected override void OnTouched() => Battle.UnregistEnemy(hostUnit);
}
