/*
 * Governs how an enemy looks: full model or flat renderer, shadow, level tag, strength effects and
 * death. SetUpLook sets the starting state on the first frame, OnChangeFancyOption and
 * OnChangePlayerLevel adjust it later, and Die calls ShowDeath. The flat renderer is made on
 * demand and kept in _planeEnemyRenderer, so later option changes only toggle it against
 * _modelRoot.
 */
using Quorral.Common;
using Quorral.Ingame.PlaneEnemy;

namespace Quorral;

public partial class Enemy
{
    [Content]
    private SceneObject? _shadow;

    /// <summary>Holds the full model, which the flat renderer replaces in the low graphics quality.</summary>
    [Content]
    private SceneObject? _modelRoot;

    [Content]
    private EEnemyType _planeEnemyType;

    [Content]
    private EnemyAddOn_ShowStrongFX? _strongFx;

    [Content]
    private SceneObject? _strongFx_NoFancy;

    [Content]
    private UI_PlayerAddLevelText? _minusLevelText;

    private PlaneEnemyRenderer? _planeEnemyRenderer;

    /// <summary>Whether the stronger-than-you effect may show at all.</summary>
    public bool VisibleFx
    {
        get => _strongFx is { VisibleFxWithForce: true };
        set => _strongFx?.VisibleFxWithForce = value;
    }

    public bool VisibleShadow
    {
        get => _shadow is { IsActiveSelf: true };
        set => _shadow?.SetActive(value);
    }

    public void UpdateLevelChanged() => Owner.Get<EnemyAddOn_ShowLevelBox>()?.UpdateHostLevelChanged();

    public void ShowLevelDownEffect(int levelDelta) => _minusLevelText?.ShowLevelUpEffect(-levelDelta);

    /// <summary>
    /// A tie is not stronger: an enemy at level 10 is marked for a player at 9 but not at 10, and
    /// the super power removes the mark at any level.
    /// </summary>
    public void OnChangePlayerLevel(int playerLevel, bool playerHasSuperPower) =>
        MarkAsStronger(level > playerLevel && !playerHasSuperPower);

    public void OnChangeFancyOption(bool isFancy)
    {
        VisibleFx = isFancy;
        if (_planeEnemyType == EEnemyType.Unknown)
            return;

        // A missing renderer is made even when isFancy is true. ChangeToPlaneMode then shows it
        // and hides the model, and the two toggles below settle which one stays.
        if (_planeEnemyRenderer is null && !TryChangeToPlaneMode())
            return;

        _planeEnemyRenderer?.Owner.SetActive(!isFancy);
        _modelRoot?.SetActive(isFancy);
    }

    public void ChangeToPlaneMode(PlaneEnemyRenderer renderer)
    {
        _planeEnemyRenderer = renderer;
        renderer.Owner.SetActive(true);
        _modelRoot?.SetActive(false);
    }

    private void SetUpLook()
    {
        // Idle enemies should not sway in step.
        animator?.Seek(Rng.Range(0f, 1f));
        _strongFx ??= Owner.GetInChildren<EnemyAddOn_ShowStrongFX>();
        if (Transform.Position.Y > GroundLevel)
            VisibleShadow = false;

        if (!UserData.Option.Fancy && _planeEnemyType != EEnemyType.Unknown && unitType != E_UnitType.E_ELITE_THROW)
            TryChangeToPlaneMode();
    }

    private bool TryChangeToPlaneMode()
    {
        // Without a manager, or a renderer from it, nothing has been switched and the full model
        // stays.
        if (PlaneEnemyManager.NullableInstance?.InstantiateRenderer(_planeEnemyType, Transform) is not { } renderer)
            return false;

        ChangeToPlaneMode(renderer);
        return true;
    }

    private void MarkAsStronger(bool isStronger)
    {
        if (_strongFx is null)
            return;

        var isFancy = UserData.Option.Fancy;
        // The graphics option picks which of the two effects may show; when isStronger is false
        // both go off.
        _strongFx.VisibleFxWithLevel = isStronger && isFancy;
        _strongFx_NoFancy?.SetActive(isStronger && !isFancy);
    }

    private void ShowDeath()
    {
        // While the flat renderer is active the full model is hidden, so the renderer has to act
        // out the death.
        if (_planeEnemyRenderer is { Owner.IsActiveSelf: true })
            _planeEnemyRenderer.ToDie();
        else if (unitType != E_UnitType.E_BOSS) // who falls as a ragdoll
            animator?.Play("Die");

        MarkAsStronger(false);
        if (isDieFlying)
            VisibleShadow = false;
    }
}
