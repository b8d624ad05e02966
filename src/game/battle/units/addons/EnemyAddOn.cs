namespace Quorral;

/// <summary>A label on a child of an enemy.</summary>
public abstract class EnemyAddOn : Behaviour
{
    /// <summary>The enemy above this object, unless the template names another.</summary>
    public Enemy? hostEnemy;
    public WorldLabel levelText = null!;

    /// <summary>Redraws the label.</summary>
    public void UpdateHostLevelChanged()
    {
        hostEnemy ??= Owner.GetInParents<Enemy>();
        if (hostEnemy is null)
            Log.Error($"There is no HostUnit!! ({GetType().Name}) : {Transform.Parent?.Name}");
        else
            Draw(hostEnemy);
    }

    protected override void OnFirstFrame() => UpdateHostLevelChanged();

    protected virtual void Draw(Enemy host) =>
        levelText.SetNumber(host.Owner.Get<EnemyInitializer>()?.initialLevel ?? host.initialLevel, "Lv");
}
