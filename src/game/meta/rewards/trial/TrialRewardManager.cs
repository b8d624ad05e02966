using Quorral.Common;
using Quorral.Ingame;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using CharacterSkin = Quorral.Common.CharacterSkin;
using CharacterWeapon = Quorral.Common.CharacterWeapon;

namespace Quorral.TrialReward;

/// <summary>Lends the hero an unowned skin or weapon on some stages, and sells it for videos afterwards.</summary>
public sealed partial class TrialRewardManager
{
    private const int NothingEquipped = -1;

    private static TrialRewardManager? _instance;

    private TrialRewardManager() { }

    public delegate void UnlockCallback(bool isAdSuccessful, bool isEquipped);

    public static TrialRewardManager Instance => _instance ??= new TrialRewardManager();

    /// <summary>Whether the hero has taken the trial pickup in this run.</summary>
    public bool IsRewardCollected { get; private set; }

    public void CollectIngameItem() => IsRewardCollected = true;

    public void ClearReward() => IsRewardCollected = false;

    /// <summary>Trial stages lie whole intervals from the start stage, on either side of it.</summary>
    public bool IsRewardStage(int stage)
    {
        var distance = (long)stage - RemoteConfigExtension.GetInt(RemoteConfig.IR_START_STAGE);
        var interval = RemoteConfigExtension.GetInt(RemoteConfig.IR_STAGE_INTERVAL);
        return (interval == 0 ? distance : distance % interval) == 0;
    }

    /// <summary>Puts the stage's item on the stand; a weapon is shown in the hands of the equipped skin.</summary>
    public bool TryShowRewardSkin(int stage, ShadowRewardSkinRoot skinRoot)
    {
        if (!TryGetSelectedReward(stage, out var item) || item.main_category == (int)EShopMainCategory.Unknown)
            return false;

        if (item.MainCategoryEnum == EShopMainCategory.Skin)
        {
            skinRoot.TryShow(EShopMainCategory.Skin, item.item_id);
        }
        else if (item.MainCategoryEnum == EShopMainCategory.Weapon)
        {
            if (User.Skin == NothingEquipped)
                User.Skin = RemoteConfigExtension.GetInt(RemoteConfig.STARTERPACK_SKIN);
            if (skinRoot.TryShow(EShopMainCategory.Skin, User.Skin) is CharacterSkin bearer)
                CharacterWeapon.AttachWeaponToSkin(item.item_id, bearer, out _, out _);
        }
        return true;
    }

    /// <summary>Pays one video towards the stage's item, and equips it once it is owned.</summary>
    public void TryUnlockSelectedReward(int stage, UnlockCallback? doneCallback)
    {
        TryGetSelectedReward(stage, out var item);
        if (item?.CostTypeEnum == EShopCostType.ShadowReward)
            PurchaseManager.Instance.TryBuyShadowReward(item, Report);
        else if (item?.CostTypeEnum == EShopCostType.Ads)
            PurchaseManager.Instance.TryBuyByAds(item, Report);
        else
            doneCallback?.Invoke(false, false);

        void Report(bool granted)
        {
            if (!granted)
                ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());

            var isEquipped =
                granted
                && PurchaseManager.Instance.IsPurchasedItem(item)
                && EquipHelper.TryEquipAndSave(item.MainCategoryEnum, item.item_id);
            doneCallback?.Invoke(granted, isEquipped);
        }
    }
}
