namespace Quorral.GoldKeyReward.UI;

/// <summary>The elements of the chest screen.</summary>
public abstract class GoldKeyView_Base : UIBase
{
    [Element]
    public BestPrizeWeapon CLS_BestPrizeWeapon = null!;

    [Element]
    public BossTicket CLS_BossTicket = null!;

    [Element]
    public Button BTN_GetMoreKeys = null!;

    [Element]
    public Button BTN_NoThanks = null!;

    [Element]
    public SceneObject GO_keys = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_TapchooseToOpen = null!;

    [Element]
    public Label TMP_GetMoreKeysCaption = null!;

    [Element]
    public Label TMP_NoThanksCaption = null!;

    /// <summary>The best prize when it is a weapon.</summary>
    public sealed class BestPrizeWeapon : ElementGroup
    {
        [Element]
        public Image IMG_WeaponIcon = null!;
    }

    /// <summary>The best prize when it is tickets.</summary>
    public sealed class BossTicket : ElementGroup
    {
        [Element]
        public Label TMP_TicketAmount = null!;
    }
}
