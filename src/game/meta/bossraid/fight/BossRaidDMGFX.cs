/*
 * Dresses one popup as a normal or a critical hit, writes the damage, and shows it afresh at the
 * given place. BossRaidEndGameView owns a list of these and reuses them in turn.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>One damage popup of the tap fight. Its animation plays whenever it is shown.</summary>
public sealed class BossRaidDMGFX : Behaviour
{
    private const float NormalScale = 0.8f;
    private const float CriticalScale = 1.2f;

    private static readonly Color NormalColor = new(1, 1, 1, 1);
    private static readonly Color CriticalColor = new(1, 1, 0, 1);

    [Element]
    public Image IMG_Hit = null!;

    [Element]
    public Image IMG_Hit_Crit = null!;

    [Element]
    public Label TMP_Damage = null!;

    [Element]
    public Label TMP_Damage_Crit = null!;

    /// <summary>
    /// Filled by the fight view's InitPopups; Show only toggles GemUI and leaves this text alone.
    /// </summary>
    [Element]
    public Label TMP_CoinAmount = null!;

    [Element]
    public SceneObject GemUI = null!;

    /// <summary>
    /// The damage arrives with the critical factor already applied, so it is printed as it is.
    /// </summary>
    public void Show(long damage, bool isCritical, Vector2 place)
    {
        Transform.LocalScale = new Vector3(isCritical ? CriticalScale : NormalScale);
        IMG_Hit.Owner.SetActive(!isCritical);
        TMP_Damage.Owner.SetActive(!isCritical);
        IMG_Hit_Crit.Owner.SetActive(isCritical);
        TMP_Damage_Crit.Owner.SetActive(isCritical);
        GemUI.SetActive(isCritical);

        var label = isCritical ? TMP_Damage_Crit : TMP_Damage;
        label.Color = isCritical ? CriticalColor : NormalColor;
        label.SetNumber(damage);

        // The popup may still be up from an earlier hit, so it has to be shown anew for its
        // animation to restart.
        Owner.Reshow();
        ((UiRect)Transform).AnchoredPosition = place;
    }
}
