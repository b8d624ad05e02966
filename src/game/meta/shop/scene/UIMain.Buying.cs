/*
 * Turns a tap on a cell into equipping, a message or a video, and pays out what the video earned.
 * OnClickShopItemView tries to equip first and looks at the cost type only when that fails. Videos
 * go through PlayVideo, which holds _lockedButtons until the answer comes. For a row,
 * PurchaseManager records and saves the payment before the answer arrives here, so TryEquipItem
 * can then tell whether the row is fully paid.
 */
using Quorral.Common;
using Quorral.ShadowReward;
using Varnwick.Core;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Shop.UI;

// Taps on cells, and all that is paid with a video.
public sealed partial class UIMain
{
    /// <summary>
    /// Granted when the configured text comes to 0, so a video still pays without a usable setting.
    /// </summary>
    private const int FallbackAdCoins = 500;

    /// <summary>The remote configuration's text for the coins that a video grants in that shop.</summary>
    public static string AdCoinsText(EShopMainCategory category) =>
        category switch
        {
            EShopMainCategory.Skin => RemoteConfig.SHOP_SKIN_ADS_REWARDCOIN.GetRemoteConfigValue(),
            EShopMainCategory.Weapon => RemoteConfig.SHOP_WEAPON_ADS_REWARDCOIN.GetRemoteConfigValue(),
            _ => "",
        };

    /// <summary>Equips and saves, if the row is owned.</summary>
    public static bool TryEquipItem(ShopItem shopItem)
    {
        // Ownership is read from the ledger, so false usually means that the row still has to be
        // bought. Callers rely on that to choose between equipping and paying.
        if (!PurchaseManager.Instance.IsPurchasedItem(shopItem))
            return false;
        if (!EquipHelper.TryEquip(shopItem.MainCategoryEnum, shopItem.item_id))
        {
            Log.Error(
                $"[Shop.UIMain.OnClickShopItemView] 지원하지 않는 카테고리의 아이템 입니다. mainCategory: {shopItem.MainCategoryEnum}"
            );
            return false;
        }

        User.Save();
        return true;
    }

    public void OnClickShopItemView(ShopItemView itemView)
    {
        if (_lockedButtons)
            return;

        var row = itemView.ShopItem;
        if (TryEquipItem(row))
        {
            itemView.RefreshView();
            _modelController.ShowModel(row);
            return;
        }

        // Rows of a RandomGroup reach the default case: they are won in a draw, not bought by a
        // tap.
        switch (row.CostTypeEnum)
        {
            case EShopCostType.ComingSoon:
                ToastMessage.Show(LocaleKey.SHOP_TOAST_COMINGSOON.Locale());
                break;
            case EShopCostType.ShadowReward:
                OnClickShadowRewardShopItem(itemView);
                break;
            case EShopCostType.Ads:
                BuyWithVideo(itemView, PurchaseManager.Instance.TryBuyByAds);
                break;
            default:
                ToastMessage.Show(LocaleKey.SHOP_TOAST_NOT_BUY.Locale());
                break;
        }
    }

    public void OnClickShadowRewardShopItem(ShopItemView? itemView)
    {
        if (itemView?.ShopItem is not { } row)
            return;
        // A row without silhouette information does nothing, not even show a message.
        if (!ShadowRewardManager.Instance.TryGetShadowRewardInfo(row.MainCategoryEnum, row.item_id, out var silhouette))
            return;

        // Checked here because TryBuyShadowReward leaves it to its caller and would pay the row in
        // full.
        if (!silhouette.IsFull)
            ToastMessage.Show(LocaleKey.SHOP_TOAST_SR_LOCKED.Locale());
        else
            BuyWithVideo(itemView, PurchaseManager.Instance.TryBuyShadowReward);
    }

    /// <summary>Grants coins for a video.</summary>
    public void OnClickAds(Action? doneCallback)
    {
        if (_lockedButtons)
            return;

        PlayVideo(
            AdsHelper.ShowRewardedVideo_ShopGetMoreCoin,
            granted =>
            {
                if (granted)
                    GrantAdCoins();
                // Runs whether or not coins were granted, but not when the lock turned the tap
                // away above.
                doneCallback?.Invoke();
            }
        );
    }

    private static void GrantAdCoins()
    {
        var amount = AdCoinsText(OpenParam.MainCategoryEnum).IntValue(0);
        User.AddCoin(amount == 0 ? FallbackAdCoins : amount);
        User.Save();
    }

    /// <summary>
    /// A granted video need not complete the purchase. For a row priced at 3 videos, the first two
    /// leave TryEquipItem false and just refresh the cell; the third equips the item and
    /// celebrates.
    /// </summary>
    private void BuyWithVideo(ShopItemView itemView, Action<ShopItem, Action<bool>> buy) =>
        PlayVideo(
            answer => buy(itemView.ShopItem, answer),
            granted =>
            {
                if (!granted)
                    return;
                if (TryEquipItem(itemView.ShopItem))
                    Celebrate(itemView);
                else
                    itemView.RefreshView();
            }
        );

    private void PlayVideo(Action<Action<bool>> showVideo, Action<bool> done)
    {
        // Locked before the offer starts, so a second tap cannot begin another video, and unlocked
        // before done runs.
        _lockedButtons = true;
        VideoOffer.Play(
            showVideo,
            granted =>
            {
                _lockedButtons = false;
                done(granted);
            }
        );
    }

    private void Celebrate(ShopItemView won)
    {
        HapticUtil.Haptic(HapticPreset.Success);
        Reveal(won);
    }

    /// <summary>
    /// The cell is refreshed before its opening effect, and the model is changed before the new
    /// item effect, so both effects play over the won item.
    /// </summary>
    private void Reveal(ShopItemView won)
    {
        won.RefreshView();
        won.ShowOpenFx();
        _modelController.ShowModel(won.ShopItem);
        _modelView.ShowNewItemFx();
        AudioHelper.PlaySFX(AudioHelper.EAudioClipType.GetItem);
    }
}
