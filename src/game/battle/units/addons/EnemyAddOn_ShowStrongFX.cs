namespace Quorral;

/// <summary>The effect around an enemy that is stronger than the hero.</summary>
public sealed class EnemyAddOn_ShowStrongFX : Behaviour
{
    public SceneObject? fx_strong;

    /// <summary>The graphics option allows the effect.</summary>
    public bool VisibleFxWithForce
    {
        get;
        set
        {
            field = value;
            RefreshVisibleFx();
        }
    } = true;

    /// <summary>The levels call for the effect.</summary>
    public bool VisibleFxWithLevel
    {
        get;
        set
        {
            field = value;
            RefreshVisibleFx();
        }
    } = true;

    public void RefreshVisibleFx() => fx_strong?.SetActive(VisibleFxWithForce && VisibleFxWithLevel);
}
