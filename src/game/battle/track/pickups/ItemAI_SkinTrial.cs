/*
 * Offers the trial reward selected for the current stage. The first frame looks it up into _info,
 * shows the effects of its category and builds its model, or withdraws the pickup when there is
 * none. The collision then spends _info and puts the skin or weapon on the player.
 */
using Quorral.Common;
using Quorral.TrialReward;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral;

/// <summary>A skin or weapon to try for the rest of the run. On a stage with none on offer it does not appear.</summary>
public sealed class ItemAI_SkinTrial : BaseItemAI
{
    private const string NoCategory = "EShopMainCategory가 지정되지 않았습니다.";

    [Content]
    private Transform _skinRoot = null!;

    [Content]
    private Transform _weaponRoot = null!;

    [Content]
    private SceneObject? _skinStayFx;

    [Content]
    private SceneObject? _weaponStayFx;

    [Content]
    private SceneObject? _skinEatFx;

    [Content]
    private SceneObject? _weaponEatFx;

    private ShopItem? _info;

    public override void CollisionProc()
    {
        base.CollisionProc();
        if (_info is not { } item)
            return;

        // Cleared before anything is given, so a second call yields no more than the haptic pulse.
        _info = null;
        SoundManager.Shared.PlaySfx(Battle.sfx_powerUp);
        TrialRewardManager.Instance.CollectIngameItem();
        if (item.MainCategoryEnum == EShopMainCategory.Weapon)
            Battle.player.TryChangeWeaponIngame(item.item_id);
        else if (item.MainCategoryEnum == EShopMainCategory.Skin)
        {
            Battle.player.TryChangeSkinIngame(item.item_id);
            Battle.player.IsAlwaysMaxTranscended = true;
        }
        else
            Log.Error(NoCategory);
    }

    protected override void OnFirstFrame()
    {
        // Must come first: it sets hostItem, which Withdraw needs to unregister the pickup.
        base.OnFirstFrame();
        TrialRewardManager.Instance.TryGetSelectedReward(User.Stage, out _info);
        // Null when there is no reward; the four comparisons below are then false and switch the
        // effects off.
        var category = _info?.MainCategoryEnum;
        _skinStayFx?.SetActive(category == EShopMainCategory.Skin);
        _skinEatFx?.SetActive(category == EShopMainCategory.Skin);
        _weaponStayFx?.SetActive(category == EShopMainCategory.Weapon);
        _weaponEatFx?.SetActive(category == EShopMainCategory.Weapon);

        if (_info is null)
            Withdraw();
        else if (category is EShopMainCategory.Skin or EShopMainCategory.Weapon)
            BuildModel(_info, category == EShopMainCategory.Skin ? _skinRoot : _weaponRoot);
        else
            Log.Error(NoCategory);
    }

    /// <summary>
    /// Looks up the row, then its prefab, then the shown model. The first one missing logs an error
    /// and ends the build, but _info stays set, so the reward can still be collected.
    /// </summary>
    private static void BuildModel(ShopItem item, Transform root)
    {
        if (ShopModels.FindRow(item.MainCategoryEnum, item.item_id) is not { } row)
            Log.Error("statics 지정되지 않았습니다.");
        else if (row.GetResource<SceneObject>() is not { } template)
            Log.Error("prefab 지정되지 않았습니다.");
        else if (ShopModels.Show(template, root) is not { } model)
            Log.Error("model 지정되지 않았습니다.");
        else if (model is Common.CharacterSkin outfit)
        {
            // The outfit floats there with nobody in it.
            outfit.VisibleBody = false;
            outfit.Animator.Enabled = false;
        }
    }

    private void Withdraw()
    {
        // Null when no BattleItem shares the object; there is then nothing to unregister.
        if (hostItem is not null)
            Battle.UnregistItem(hostItem);
        Owner.SetActive(false);
    }
}
