/*
 * Sets up the chest screen, runs its turns and closes it. Init has GoldKeyManager deal, gives each
 * chest OnClickChestBox as its handler and begins the first turn. A granted video begins a further
 * turn through OnMoreKeysAnswered, while BTN_NoThanks or the last chest ends in Hide. Hide
 * releases the deal, so that the next Init deals afresh. _lockedButtons blocks chests and buttons
 * alike during an offer, a glimpse or the closing pause.
 */
using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.GoldKeyReward.UI;

/// <summary>Nine chests, opened in turns of three keys. Each turn after the first costs a video.</summary>
public sealed partial class GoldKeyView : GoldKeyView_Base
{
    /// <summary>
    /// GoldKeyManager.FirstBestPrizeIndex is also 3: raising this alone would let a key of the
    /// first turn win the best prize.
    /// </summary>
    public const int KeysPerTurn = 3;

    [Content]
    private List<ChestItemView> _chestItemViews = [];

    [Content]
    private List<KeyItemView> _keyItemViews = [];

    [Content]
    private CoinHud _coinHud = null!;

    private Action? _onHideCallback;
    private bool _lockedButtons;
    private int _keyAmount;

    /// <summary>Deals the prizes. The caller shows the screen afterwards.</summary>
    public void Init(Action? onHideCallback)
    {
        _onHideCallback = onHideCallback;
        _openedBoxCount = 0;
        // Comes before InitBestPrizeView, which reads the BestPrize that this call sets.
        GoldKeyManager.Instance.Init();
        InitBestPrizeView();
        InitChestItemViews();
        BeginTurn();

        TMP_TapchooseToOpen.Localize(LocaleKey.KR_TAPCHOOSETOOPEN);
        TMP_GetMoreKeysCaption.Localize(LocaleKey.KR_GETMOREKEY);
        TMP_NoThanksCaption.Localize(LocaleKey.KR_NOTHANKS);
        _coinHud.Owner.SetActive(true);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || (button != BTN_GetMoreKeys && button != BTN_NoThanks))
            return;

        // After BTN_NoThanks the lock stays on; after an offer OnMoreKeysAnswered lifts it.
        _lockedButtons = true;
        if (button == BTN_GetMoreKeys)
            VideoOffer.Play(AdsHelper.ShowRewardedVideo_GetMoreGoldKey, OnMoreKeysAnswered);
        else
            Hide();
    }

    /// <summary>Closing spends every golden key, however many there were.</summary>
    public void Hide()
    {
        GoldKeyManager.Instance.Release();
        Owner.SetActive(false);
        User.SaveBefore(Preferences.FilePath);
        // The keys are spent only with the prizes they opened.
        SafeFile.Follow(Preferences.FilePath, PurchaseManager.FilePath);
        UserData.GoldenKey = 0;
        _onHideCallback?.Invoke();
    }

    private void InitBestPrizeView()
    {
        // No weapon means that the best prize is boss tickets, so one of the two panels shows.
        var weapon = GoldKeyManager.Instance.BestPrize?.Weapon;
        CLS_BestPrizeWeapon.GO_Self.SetActive(weapon is not null);
        CLS_BestPrizeWeapon.IMG_WeaponIcon.Sprite = weapon.GetThumbnailSprite();
        CLS_BossTicket.GO_Self.SetActive(weapon is null);
        CLS_BossTicket.TMP_TicketAmount.Text = GoldKeyManager.TicketCaption;
    }

    private void InitChestItemViews() => _chestItemViews.ForEach(chest => chest.Init(OnClickChestBox));

    private void BeginTurn()
    {
        _keyAmount = KeysPerTurn;
        RefreshKeyViews();
        ShowKeys(true);
        BTN_GetMoreKeys.Owner.SetActive(false);
        BTN_NoThanks.Owner.SetActive(false);
    }

    private void ShowKeys(bool visible)
    {
        GO_keys.SetActive(visible);
        TMP_TapchooseToOpen.Owner.SetActive(visible);
    }

    private void RefreshKeyViews()
    {
        // With 2 keys left, views 0 and 1 are on and the third is off.
        foreach (var (index, key) in _keyItemViews.Index())
            key.IsOn = index < _keyAmount;
    }

    private void OnMoreKeysAnswered(bool granted)
    {
        if (granted)
        {
            // The routine may still be waiting to show BTN_NoThanks, which would then appear in
            // the middle of the new turn. Without a grant it runs on, and the button still comes.
            this.ReleaseCoroutine(ref _coBtnDirecting);
            BeginTurn();
        }
        _lockedButtons = false;
    }
}
