using Quorral.Common;

namespace Quorral;

/// <summary>A pad that launches the hero into a move when it is stepped on.</summary>
public abstract class BasePadAI : BaseEnemyAI
{
    /// <summary>The sign that floats over a skill pad until it is used.</summary>
    [Content]
    private SceneObject? _skillIconAnimObj;

    [Content]
    private SceneObject? _acquireFX;

    public static void PlayJumpSfx() => SoundManager.Shared.PlaySfx(Battle.sfx_jump, 0.6f);

    protected abstract void Launch();

    protected override void OnStart() => ShowUsed(false);

    protected sealed override void OnTouched()
    {
        HapticUtil.Haptic_EnemyHit();
        Launch();
        ShowUsed(true);
    }

    protected void Spring() => hostUnit.animator?.Play("Jump");

    private void ShowUsed(bool isUsed)
    {
        _skillIconAnimObj?.SetActive(!isUsed);
        _acquireFX?.SetActive(isUsed);
    }
}
