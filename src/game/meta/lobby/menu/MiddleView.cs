/*
 * Sets up the lobby's menu buttons and sends each press where it belongs. Init must come first, as
 * it stores the coin display and the callback, writes the captions and decides which buttons show.
 * OnButtonEvent then hands colour and shop presses to the callback, opens the boss raid itself and
 * passes the rest to the coin rewards. AlertAnim runs in Init and again on coin changes, to keep
 * the alerts in step with what can be bought.
 */
using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

/// <summary>The main menu at the hero's sides: shop shortcuts, the colour wheel, the boss raid and two coin rewards.</summary>
public sealed partial class MiddleView : MiddleView_Base
{
    /// <summary>
    /// Sent with ChangeColor, which concerns no shop item.
    /// </summary>
    private const int NoItemId = -1;
    /// <summary>
    /// Sent to the shop when ObtainableItem finds nothing.
    /// </summary>
    private const int FirstItemId = 1;
    private const int DefaultBoss = -1;

    private Action<EMainMenuStyle, int>? _onClickMainMenu;
    private CoinHud? _coinHud;

    public enum EMainMenuStyle
    {
        ChangeColor,
        ShopSkin,
        ShopWeapon,
    }

    /// <summary>
    /// Asks the remote config at each read. It may be 0, which leaves the raid button shown from
    /// the start, while the time reward falls back to a gate of its own.
    /// </summary>
    public static int BossRaidOpenStage => RemoteConfigExtension.GetInt(RemoteConfig.BOSS_TUTORIAL_OPEN_STAGE);

    public void Init(CoinHud coinHud, Action<EMainMenuStyle, int> onClickMainMenu)
    {
        _coinHud = coinHud;
        _onClickMainMenu = onClickMainMenu;
        CLS_ChangeColor.TMP_Caption.Localize(LocaleKey.LOBBY_BTN_COLOR);
        CLS_Skin.TMP_Caption.Localize(LocaleKey.LOBBY_BTN_SKIN);
        CLS_Weapon.TMP_Caption.Localize(LocaleKey.LOBBY_BTN_WEAPON);
        CLS_BossRaid.TMP_Caption.Localize(LocaleKey.LOBBY_BTN_BOSS);
        LocalizeTimeRewardPopups();

        CLS_BossRaid.GO_Self.SetActive(User.Stage >= BossRaidOpenStage);
        CLS_ChangeColor.GO_Self.SetActive(InitColors());
        InitGetCoinClass();

        User.OnChangedCoinEvent.Add(AlertAnim);
        HideAlert();
        AlertAnim();
    }

    public void SetBossTutorial(bool value)
    {
        IMG_BossTutorialDimd.Owner.SetActive(value);
        CLS_BossRaid.AMT_BossTutorial.Owner.SetActive(value);
    }

    /// <summary>Marks the buttons behind which something can be had now.</summary>
    public void AlertAnim(int coin = 0)
    {
        CLS_BossRaid.AMT_Alert.Owner.SetActive(UserData.BossTicket > 0);
        CLS_Skin.AMT_Alert.Owner.SetActive(ObtainableItem(EShopMainCategory.Skin) is not null);
        CLS_Weapon.AMT_Alert.Owner.SetActive(ObtainableItem(EShopMainCategory.Weapon) is not null);
    }

    public void HideAlert()
    {
        CLS_Skin.AMT_Alert.Owner.SetActive(false);
        CLS_Weapon.AMT_Alert.Owner.SetActive(false);
    }

    /// <summary>
    /// The last branch takes whatever is left, and the time reward may close its waiting popup on a
    /// button it doesn't know. A new button therefore needs a branch of its own above it.
    /// </summary>
    public override void OnButtonEvent(Button button)
    {
        if (button == CLS_ChangeColor.BTN_Self)
            _onClickMainMenu?.Invoke(EMainMenuStyle.ChangeColor, NoItemId);
        else if (button == CLS_Skin.BTN_Self)
            OnClickShop(EMainMenuStyle.ShopSkin, EShopMainCategory.Skin);
        else if (button == CLS_Weapon.BTN_Self)
            OnClickShop(EMainMenuStyle.ShopWeapon, EShopMainCategory.Weapon);
        else if (button == CLS_BossRaid.BTN_Self)
            OnClickBossRaid();
        else if (button == CLS_GetCoin.BTN_Self)
            OnClickGetCoin();
        else
            OnTimeRewardButton(button);
    }

    private static ShopItem? ObtainableItem(EShopMainCategory category) =>
        PurchaseManager.Instance.GetPossiblePurchaseItem(category, EShopSubCategory.Normal, checkCost: true);

    private void OnClickShop(EMainMenuStyle style, EShopMainCategory category) =>
        _onClickMainMenu?.Invoke(style, ObtainableItem(category)?.item_id ?? FirstItemId);

    private void OnClickBossRaid()
    {
        // Read before SetBossTutorial(false) below switches the marker off; a press without the
        // marker showing doesn't count as finishing the tutorial.
        if (CLS_BossRaid.AMT_BossTutorial.Owner.IsActiveSelf)
            UserData.IsBossTutorialDone = true;
        BattleManager.Shared.BossRaidUIMain.ShowBossRaidPopup(DefaultBoss);
        SetBossTutorial(false);
    }
}
