/*
 * Offers the ways to pay for the page on show, and turns button taps into page moves or requests
 * to the owner. Init stores the callbacks and builds the pages; showing a page calls
 * RefreshBuyRandomItemBtns, which sets the buttons from that page's first cell. Draws and adverts
 * are not carried out here: the callbacks receive RefreshBuyRandomItemBtns, so that the owner can
 * bring the buttons up to date afterwards.
 */
using System.Globalization;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Shop.UI;

/// <summary>What lies under one tab: pages of item cells, and below them the ways to pay for the page on show.</summary>
public sealed partial class TabContentsView : TabContentsView_Base
{
    private Action<List<ShopItemView>, Action>? _onClickBuyRandom;
    private Action<Action>? _onClickAdsMoreCoin;

    public EShopMainCategory MainCategoryEnum { get; private set; }
    public EShopSubCategory SubCategoryEnum { get; private set; }

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    public void Init(
        EShopMainCategory mainCategory,
        EShopSubCategory subCategory,
        int shownItemId,
        List<ShopItem>? itemList,
        Color color,
        CoinHud coinHud,
        Action<ShopItemView> onClickItemView,
        Action<List<ShopItemView>, Action> onClickBuyRandom,
        Action<Action> onClickAdsMoreCoin
    )
    {
        // With no items the contents hide themselves and nothing is wired up.
        if (itemList is not { Count: > 0 })
        {
            Log.Error(
                $"[Shop.TabContentsView.Init] 해당 카테고리의 아이템 목록이 존재하지 않습니다. subCategory: {subCategory}"
            );
            Owner.SetActive(false);
            return;
        }

        coinHud.SetSpreadCenter_WorldPosition_WithoutZ(BTN_AdsMoreCoin.Transform.Position);
        IMG_bg.Color = color;
        (MainCategoryEnum, SubCategoryEnum) = (mainCategory, subCategory);
        (_onClickBuyRandom, _onClickAdsMoreCoin) = (onClickBuyRandom, onClickAdsMoreCoin);
        TMP_BuyRandom.Localize(LocaleKey.SHOP_BTN_RANDOM_TITLE);
        TMP_BuyRandomLocked.Localize(LocaleKey.SHOP_BTN_RANDOM_TITLE);
        TMP_AdsMoreCoin.Localize(LocaleKey.SHOP_BTN_ADS_TITLE);
        // Has to come last: it shows a page, which refreshes the buttons and so already reads
        // MainCategoryEnum.
        CreateContentsViewList(itemList, onClickItemView, shownItemId);
    }

    /// <summary>The first cell of the page on show decides what is offered below it.</summary>
    public void RefreshBuyRandomItemBtns()
    {
        // With no page or no cell this is null, which counts as neither video-paid nor a draw, and
        // the price is 0.
        var first = ShownPage?.FirstItemView?.ShopItem;
        var isPaidWithVideos = first?.CostTypeEnum == EShopCostType.Ads;
        GO_SpecialMessage.SetActive(isPaidWithVideos);
        GO_BuyRandomItemBtns.SetActive(!isPaidWithVideos);
        BTN_AdsMoreCoin.Owner.SetActive(true);
        TMP_AdsMoreCoinValue.Text = "+" + UIMain.AdCoinsText(MainCategoryEnum);

        var isDraw = first?.CostTypeEnum == EShopCostType.RandomGroup;
        var price = isDraw ? Ledger.GetRandomBuyCost(first) : 0;
        // Coins equal to the price are enough, but at least one cell on this page must still be
        // for sale. ShownPage cannot be null here, since isDraw needs its first cell.
        var canDraw = isDraw && User.Coin >= price && ShownPage!.ShopItemViewList.Exists(IsLeftToDraw);
        BTN_BuyRandom.Owner.SetActive(canDraw);
        // The locked button stands in when a draw exists but cannot be made; outside a draw both
        // are hidden.
        BTN_BuyRandomItemLocked.Owner.SetActive(isDraw && !canDraw);
        // The invariant culture fixes the grouping on every device: 1500 reads "1,500".
        TMP_BuyRandomCost.Text = TMP_BuyRandomCostLocked.Text = price.ToString("n0", CultureInfo.InvariantCulture);

        static bool IsLeftToDraw(ShopItemView cell) => Ledger.IsForSale(cell.ShopItem, EShopCostType.RandomGroup);
    }

    public override void OnButtonEvent(Button button)
    {
        // This lock belongs to the moving strip and is separate from UIMain's. Taps on the locked
        // draw button end here too, without a sound.
        if (_lockedButtons || button == BTN_BuyRandomItemLocked)
            return;

        AudioHelper.PlayWithHaptic();
        if (button == BTN_ToBeforeList)
            TurnPage(-1);
        else if (button == BTN_ToNextList)
            TurnPage(+1);
        else if (button == BTN_BuyRandom)
            AskForDraw();
        else if (button == BTN_AdsMoreCoin)
            _onClickAdsMoreCoin?.Invoke(RefreshBuyRandomItemBtns);
    }

    private void AskForDraw()
    {
        // A page whose first item has no cost group cannot be drawn from, so the tap asks for
        // nothing.
        if (ShownPage is not { FirstItemView.ShopItem.ShopCostGroup: { } group } page)
            return;

        // The draw covers only cells of the page on show, judged against the first item's group.
        // UIMain reads the drawn index as a position in this very list.
        var cells = page.ShopItemViewList.FindAll(cell => Ledger.IsInDraw(cell.ShopItem, group));
        _onClickBuyRandom?.Invoke(cells, RefreshBuyRandomItemBtns);
    }
}
