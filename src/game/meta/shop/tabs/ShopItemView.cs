/*
 * Draws one shop item and reports taps on it through the callback given to Init. RefreshView asks
 * PurchaseManager whether the item is owned, puts the cell back to a plain state, and then adds
 * what the ownership and cost type call for. The static SelectedItemView is shared by all cells,
 * which lets the equipped mark pass from one to another without a search.
 */
using Quorral.Common;
using Quorral.ShadowReward;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>One cell of the shop: an item's thumbnail, and whether it is worn, owned or what it takes to get it.</summary>
public sealed partial class ShopItemView : ShopItemView_Base
{
    private const float UnownedAlpha = 0.5f;
    private const string OpenTrigger = "Pressed";

    private Action<ShopItemView>? _onClickSelf;

    /// <summary>The cell of the equipped item, while the shop is open.</summary>
    public static ShopItemView? SelectedItemView { get; private set; }

    public ShopItem ShopItem { get; private set; } = null!;

    public bool IsPurchased { get; private set; }

    private bool IsSpecial => ShopItem.SubCategoryEnum == EShopSubCategory.Special;

    /// <summary>
    /// A static reference outlasts the cells of a closed scene, so it has to be dropped explicitly.
    /// </summary>
    public static void ClearSelectedItemView() => SelectedItemView = null;

    public void Init(ShopItem shopItem, Action<ShopItemView> onClickSelf)
    {
        (ShopItem, _onClickSelf) = (shopItem, onClickSelf);
        Owner.Name = FormattableString.Invariant($"Cell_{shopItem.item_id}");
        IMG_Icon.Sprite = shopItem.GetThumbnailSprite();
        RefreshView();
    }

    /// <summary>
    /// Can be called again after any change. IsPurchased is read first because the background and
    /// the branch below depend on it, and the optional elements are turned off before the branch
    /// turns some back on; otherwise a bought item would keep its old cost box or lock.
    /// </summary>
    public void RefreshView()
    {
        IsPurchased = PurchaseManager.Instance.IsPurchasedItem(ShopItem);
        RefreshBackground();
        SetVisibleLockedImage(false);
        // Also stops a fade that is still running.
        SetVisibleFocusImmediate(false);
        GO_AdsCostBox.SetActive(false);
        IMG_Icon.Owner.SetActive(true);
        TMP_ComingSoon.Owner.SetActive(false);
        TMP_ComingSoon.Localize(LocaleKey.SHOP_COMING_SOON);
        if (IsPurchased)
            RefreshWithPurchased();
        else
            RefreshWithoutPurchased();
        RefreshSelectImage();
    }

    /// <summary>Shows the equipped mark or not; showing it takes it from the cell that had it.</summary>
    public void RefreshSelectImage()
    {
        // The equipped state has to be changed before this call. When B replaces A, B's refresh
        // calls A's, which finds A no longer equipped, hides its mark and returns before it
        // touches SelectedItemView; only then does B take the reference.
        var isEquipped = EquipHelper.IsEquipped(ShopItem.MainCategoryEnum, ShopItem.item_id);
        GO_Selected.SetActive(isEquipped);
        if (!isEquipped || SelectedItemView == this)
            return;

        // The earlier cell may have been destroyed while the static field still held it.
        if (SelectedItemView.Exists())
            SelectedItemView.RefreshSelectImage();
        SelectedItemView = this;
    }

    public void SetVisibleLockedImage(bool visible)
    {
        // The lock has one look for Special items and another for the rest; passing false hides
        // both.
        IMG_LockedStyleA.Owner.SetActive(visible && !IsSpecial);
        IMG_LockedStyleB.Owner.SetActive(visible && IsSpecial);
    }

    public void ShowOpenFx() => BTN_Self.Get<Animator>()?.SetTrigger(OpenTrigger);

    public override void OnButtonEvent(Button button)
    {
        AudioHelper.PlayWithHaptic();
        _onClickSelf?.Invoke(this);
    }

    private void RefreshBackground()
    {
        // The category comes from what the shop was opened on, not from the item, and matters only
        // for owned Special items: StyleB_2 for weapons, StyleB otherwise.
        var sellsWeapons = UIMain.OpenParam.MainCategoryEnum == EShopMainCategory.Weapon;
        GO_BG_StyleA.SetActive(IsPurchased && !IsSpecial);
        GO_BG_StyleB.SetActive(IsPurchased && IsSpecial && !sellsWeapons);
        GO_BG_StyleB_2.SetActive(IsPurchased && IsSpecial && sellsWeapons);
        GO_BG_NotBuyStyleA.SetActive(!IsPurchased && !IsSpecial);
        GO_BG_NotBuyStyleB.SetActive(!IsPurchased && IsSpecial);
    }

    private void RefreshWithPurchased() => IMG_Icon.Color = Color.White;

    private void RefreshWithoutPurchased()
    {
        IMG_Icon.Color = Color.White with { A = UnownedAlpha };
        // A cost type without a case, such as RandomGroup, shows just the dimmed icon.
        switch (ShopItem.CostTypeEnum)
        {
            case EShopCostType.ComingSoon:
                IMG_Icon.Owner.SetActive(false);
                TMP_ComingSoon.Owner.SetActive(true);
                break;
            case EShopCostType.ShadowReward:
                RefreshShadowRewardItem();
                break;
            case EShopCostType.Ads:
                RefreshAdsItem();
                break;
        }
    }

    private void RefreshShadowRewardItem()
    {
        // An item with no shadow reward info counts as not full and stays locked. Once full, the
        // lock gives way to the free-with-ads label.
        var isFull =
            ShadowRewardManager.Instance.TryGetShadowRewardInfo(
                ShopItem.MainCategoryEnum,
                ShopItem.item_id,
                out var silhouette
            ) && silhouette.IsFull;
        SetVisibleLockedImage(!isFull);
        GO_AdsCostBox.SetActive(isFull);
        TMP_AdsCost.Localize(LocaleKey.SHOP_ITEM_VIEW_ADS_FREE);
    }

    private void RefreshAdsItem()
    {
        GO_AdsCostBox.SetActive(true);
        var entry = PurchaseManager.Instance.GetPaymentData(ShopItem);
        // A cost of one video needs no counter. Otherwise progress is shown as paid/cost: 2 of 3
        // gives "2/3", and with no payment entry yet it starts at "0/3" from the item's own cost.
        if (ShopItem.cost == 1)
            TMP_AdsCost.Localize(LocaleKey.SHOP_ITEM_VIEW_ADS_FREE);
        else
            TMP_AdsCost.Text = FormattableString.Invariant(
                $"{entry?.AmountPayment ?? 0}/{entry?.Cost ?? ShopItem.cost}"
            );
    }
}
