/*
 * Names the elements that ChestItemView switches as a chest is closed, glimpsed or opened.
 */
namespace Quorral.GoldKeyReward.UI;

/// <summary>The elements of one chest.</summary>
public abstract class ChestItemView_Base : UIBase
{
    [Element]
    public Unlock CLS_Unlock = null!;

    [Element]
    public Button BTN_Self = null!;

    [Element]
    public Image IMG_LockIcon = null!;

    /// <summary>What the chest holds.</summary>
    public sealed class Unlock : ElementGroup
    {
        /// <summary>
        /// Of this, GO_BossTicket and the weapon icon, ChestItemView shows the one that fits the
        /// prize's type.
        /// </summary>
        [Element]
        public SceneObject GO_RewardCoin = null!;

        [Element]
        public SceneObject GO_BossTicket = null!;

        [Element]
        public Image IMG_WeaponIcon = null!;

        [Element]
        public Label TMP_RewardAmount = null!;

        [Element]
        public Label TMP_BossTicketAmount = null!;
    }
}
