/*
 * Shows one shop model at a time and keeps those already made for reuse. Init must run first: it
 * picks the parent, the camera position and the typed method that makes models for the category.
 * ShowModel then hides the current model and takes the next from _shopModelSet, or has it made on
 * first use. OnUpdate turns the skin root independently of that.
 */
using Quorral.Common;
using Varnwick.Statics;
using Varnwick.Util.SimpleCC;
using static System.FormattableString;
using SkinModel = Quorral.Common.CharacterSkin;
using SkinRow = Varnwick.Statics.CharacterSkin;
using WeaponModel = Quorral.Common.CharacterWeapon;
using WeaponRow = Varnwick.Statics.CharacterWeapon;

namespace Quorral.Shop;

/// <summary>The turntable on which the shop shows a skin or weapon. Each model is made once, then shown and hidden.</summary>
public sealed class ModelController : Behaviour
{
    private const float FacingCamera = 180;
    private const float FullTurn = 360;

    /// <summary>
    /// Keyed by shop row id, not by item_id. Failed loads are not stored, so the next ShowModel for
    /// that row tries again.
    /// </summary>
    private readonly Dictionary<int, IShopModel> _shopModelSet = [];

    [Content]
    private Transform _modelRoot = null!;

    [Content]
    private Transform _modelWeaponRoot = null!;

    [Content]
    private CameraController _cameraController = null!;

    /// <summary>Degrees a second.</summary>
    [Content]
    private float _rotationSpeed = 90;

    private EShopMainCategory _mainCategory;
    private Transform? _modelParent;
    /// <summary>
    /// AddModelToContainer with its row and model types already chosen by Init. While it is null,
    /// ShowModel cannot make a model.
    /// </summary>
    private Func<ShopItem, IShopModel?>? _onAddModelToContainer;
    private IShopModel? _currentModel;
    private float _rotY = FacingCamera;

    public void Init(EShopMainCategory mainCategory)
    {
        _mainCategory = mainCategory;
        if (mainCategory == EShopMainCategory.Skin)
            SetUp(_modelRoot, "skin", AddModelToContainer<SkinRow, SkinModel>);
        else if (mainCategory == EShopMainCategory.Weapon)
            SetUp(_modelWeaponRoot, "weapon", AddModelToContainer<WeaponRow, WeaponModel>);
        else
            LogError(nameof(Init), $"지원하지 않는 카테고리 입니다. category: {mainCategory}");
    }

    public void ShowModel(ShopItem? shopItem)
    {
        if (shopItem is null)
        {
            LogError(nameof(ShowModel), "보여줄 모델 정보가 없습니다.");
            return;
        }
        if (shopItem.MainCategoryEnum != _mainCategory)
        {
            LogError(
                nameof(ShowModel),
                Invariant($"해당 모델은 메인 카테고리가 달라서 보여줄 수 없습니다. id: {shopItem.id}")
            );
            return;
        }

        // Hiding comes before showing, so choosing the current model again leaves it visible. If
        // the new model cannot be made, _currentModel becomes null and the old one stays hidden.
        _currentModel?.VisibleShopModel = false;
        _currentModel = _shopModelSet.GetValueOrDefault(shopItem.id) ?? _onAddModelToContainer?.Invoke(shopItem);
        _currentModel?.VisibleShopModel = true;
        // Done on each showing, not just at creation, so a reused skin takes on the body colour
        // selected since.
        if (_currentModel is SkinModel skin)
            ApplyBodyColor(skin);
    }

    protected override void OnUpdate()
    {
        _modelRoot.LocalEulerAngles = new Vector3(0, _rotY, 0);
        // Scaled by frame time, so the speed does not depend on the frame rate. At 90 degrees a
        // second, a frame of 0.1 seconds takes 355 to 364, which wraps to 4.
        _rotY = (_rotY + _rotationSpeed * Clock.DeltaTime) % FullTurn;
    }

    private static void ApplyBodyColor(SkinModel skin)
    {
        var colorId = UserData.SkinColorId;
        if (DataBase.Get<CharacterColor>(colorId) is not { } color)
            LogError(nameof(ShowModel), Invariant($"스킨 컬러 정보를 찾을 수 없습니다. id: {colorId}"));
        else if (color.ColorMaterial is not { } material)
            LogError(nameof(ShowModel), Invariant($"스킨 컬러 매터리얼을 로드할 수 없습니다. id: {colorId}"));
        else
            skin.SetBodyColor(material);
    }

    private static void LogError(string method, string problem) =>
        Log.Error($"[Shop.ModelController.{method}] {problem}");

    private void SetUp(Transform parent, string cameraKey, Func<ShopItem, IShopModel?> addModel)
    {
        (_modelParent, _onAddModelToContainer) = (parent, addModel);
        _cameraController.CameraMoveToImmediate(cameraKey);
    }

    /// <summary>
    /// Goes from the shop row to the item's row by item_id, then to its resource, and places a copy
    /// under _modelParent. Null means that a step failed; a missing row or resource is also logged.
    /// </summary>
    private IShopModel? AddModelToContainer<TRow, TModel>(ShopItem shopItem)
        where TRow : Data, IItem
        where TModel : Component, IShopModel
    {
        const string Method = nameof(AddModelToContainer);
        if (DataBase.Get<TRow>(shopItem.item_id) is not { } row)
        {
            LogError(
                Method,
                Invariant($"스태틱 정보를 가져오지 못했습니다. type:{typeof(TRow).Name},  id: {shopItem.item_id}")
            );
            return null;
        }
        if (row.GetResource<TModel>() is not { } template)
        {
            LogError(Method, $"리소스를 로드하지 못했습니다. path: {row.ResourcePath}");
            return null;
        }

        // The copy is stored under the shop row's id, the key that ShowModel looks up.
        return ObjectUtil.Instantiate(template, _modelParent) is { } model ? _shopModelSet[shopItem.id] = model : null;
    }
}
