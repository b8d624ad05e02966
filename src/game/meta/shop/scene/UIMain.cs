/*
 * Sets up the shop scene and closes it. OnFirstFrame readies the user data and calls Init, which
 * reads OpenParam and hands the views this class's handlers, so that taps come back here. The
 * field _lockedButtons is shared with the draw, and exit is refused while it is held. The advert
 * TVs are hidden from OnWake until OnDestroy.
 */
using Quorral.Common;
using Quorral.NativeAds;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Statics;
using static Quorral.Shop.AudioHelper;

namespace Quorral.Shop.UI;

/// <summary>The root of the shop scene. The views below only show and report; all paying and equipping is done here.</summary>
public sealed partial class UIMain : UIBase
{
    private const int NothingChosen = -1;

    [Content]
    private TopView _topView = null!;

    [Content]
    private ModelView _modelView = null!;

    [Content]
    private ModelController _modelController = null!;

    [Content]
    private AudioClip? _ac_Roullet;

    [Content]
    private AudioClip? _ac_GetItem;

    [Content]
    private AudioClip? _ac_BtnTouch;

    // Held from a tap until its video or roulette has ended.
    private bool _lockedButtons;

    [Content]
    public BottomView BottomView { get; private set; } = null!;

    public void Init()
    {
        // Without a category no view is set up; the game scene is loaded instead.
        if (OpenParam.MainCategoryEnum == EShopMainCategory.Unknown)
        {
            Log.Error(
                "[Shop.UIMain.Start] 지원하지 않는 MainCategory 입니다. 상점 씬 을 ShopHelper 를 통해서 들어왔는지 확인해 주세요."
            );
            Scenes.Load(ShopHelper.GameScene);
            return;
        }

        AddClip(EAudioClipType.Roullet, _ac_Roullet);
        AddClip(EAudioClipType.GetItem, _ac_GetItem);
        AddClip(EAudioClipType.Button, _ac_BtnTouch);
        // Comes before the views are built, so that they find a skin and a weapon already chosen.
        CheckSkinData();

        _topView.Init(OnClickExit);
        BottomView.Init(
            OpenParam.MainCategoryEnum,
            OpenParam.SubCategoryEnum,
            OpenParam.ShownItemId,
            _topView.CoinHud,
            OnClickShopItemView,
            OnClickBuyRandomItem,
            OnClickAds
        );
        _modelView.Init();
        _modelController.Init(OpenParam.MainCategoryEnum);
        // SelectedItemView is set by a cell that finds itself equipped, so this has to follow the
        // making of the cells. With no such cell, no model is asked for here.
        if (ShopItemView.SelectedItemView is { } equipped)
            _modelController.ShowModel(equipped.ShopItem);
    }

    /// <summary>Someone who has never chosen wears the starter pack.</summary>
    public static void CheckSkinData()
    {
        // Skin and weapon are tested apart, so a choice made for one survives when the other is
        // filled in.
        if (User.Skin == NothingChosen)
            User.Skin = RemoteConfigExtension.GetInt(RemoteConfig.STARTERPACK_SKIN);
        if (User.Item == NothingChosen)
            User.Item = RemoteConfigExtension.GetInt(RemoteConfig.STARTERPACK_WEAPON);
    }

    protected override void OnWake() => IngameAdvertyTVManager.Instance.SetVisibleAllTVs(false);

    protected override void OnFirstFrame()
    {
        // Init reads and may write User.Skin and User.Item, so the user data has to be ready
        // first.
        if (!User.IsInitialize)
            User.Init();
        Init();
        SimpleLoading.HideFullOfScreen();
        if (!AdManager.IsInterstitialReady())
            AdManager.LoadInterstitial();
    }

    protected override void OnDestroy() => IngameAdvertyTVManager.Instance.SetVisibleAllTVs(true);

    private void OnClickExit()
    {
        if (_lockedButtons)
            return;

        // The lock is not released here, so a second tap cannot run DoneCallback again.
        _lockedButtons = true;
        OpenParam.DoneCallback?.Invoke();
    }
}
