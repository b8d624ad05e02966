namespace Quorral;

/// <summary>An enemy's level on a tag: green when the hero would win, red and with an icon when not.</summary>
public sealed class EnemyAddOn_ShowLevelBox : EnemyAddOn
{
    private const float FullHealthWidth = 400;

    /// <summary>How far ahead of the hero an enemy counts as reached, in world units along the track.</summary>
    private const float ReachedAhead = 1;

    private static readonly Color StrongColor = Color.FromBytes(255, 83, 71);
    private static readonly Color WeakColor = Color.FromBytes(119, 255, 115);

    /// <summary>A separate back, for a tag that is also a health bar. Most use the label's own plate.</summary>
    public Graphic? levelBackImg;
    public Sprite? icon_Strong;

    private bool _isShownWeak;

    public void UpdateHPUI()
    {
        if (hostEnemy is { initialLevel: > 0 } host && levelBackImg?.Rect is { } bar)
            bar.SizeDelta = bar.SizeDelta with { X = FullHealthWidth * host.level / host.initialLevel };
    }

    protected override void OnUpdate()
    {
        if (hostEnemy is null)
            return;
        // The tag of a beaten enemy would fly across those still to be read, and that of one the hero has come level
        // with would stand, ever larger, over the hero's own level, which is the one that counts there.
        levelText.Enabled = !hostEnemy.isDead && !IsReached(hostEnemy);
        if (hostEnemy.isWeak != _isShownWeak)
            ShowStrength(hostEnemy.isWeak);
    }

    private static bool IsReached(Enemy enemy) =>
        BattleManager.Shared?.player is { } hero
        && enemy.Transform.Position.Z <= hero.Transform.Position.Z + ReachedAhead;

    protected override void Draw(Enemy host)
    {
        base.Draw(host);
        ShowStrength(host.isWeak);
    }

    private void ShowStrength(bool isWeak)
    {
        _isShownWeak = isWeak;
        levelText.PlateColor = isWeak ? WeakColor : StrongColor;
        levelText.Icon = isWeak ? null : icon_Strong;
        levelBackImg?.Color = levelText.PlateColor;
    }
}
