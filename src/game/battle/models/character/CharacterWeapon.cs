/*
 * Loads the left and right weapon models named by a data row and parents them to a skin's hand
 * anchors. AttachWeaponToSkin checks the skin and the row, then calls _AttachWeaponToSkin once for
 * each hand, which instantiates the model and applies the local pose stored on it. Failures are
 * logged and reported as false. The caller keeps the two references, since RemoveWeaponFromSkin
 * takes one weapon at a time.
 */
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Common;

/// <summary>The root of one hand's weapon model, which knows how it sits in the hand.</summary>
public sealed class CharacterWeapon : Behaviour, IShopModel
{
    public const string ANCHOR_L = "WeaponL_Anchor";
    public const string ANCHOR_R = "WeaponR_Anchor";

    [Content]
    private Vector3 _initLocalPos;

    [Content]
    private Vector3 _initLocalRot;

    [Content]
    private Vector3 _initLocalScale = Vector3.One;

    [Content]
    private float _shadowReward_Min;

    [Content]
    private float _shadowReward_Max = 1;

    public float ShadowRewardHeightNormalMin => _shadowReward_Min;
    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    public bool VisibleShopModel
    {
        get => Owner.IsActiveSelf;
        // Unlike a skin, a weapon has no grade or pose to set, so showing it is just activation.
        set => Owner.SetActive(value);
    }

    /// <summary>Puts the weapon's two models in the skin's hands. A failed right one leaves the left in place.</summary>
    public static bool AttachWeaponToSkin(
        int id,
        CharacterSkin? skin,
        out CharacterWeapon? weaponL,
        out CharacterWeapon? weaponR
    )
    {
        // Both are cleared first because the early returns, and a failure on the left, never reach
        // the assignment of weaponR.
        weaponL = weaponR = null;
        if (!skin.Exists())
        {
            Log.Error("[CharacterWeapon.AttachWeaponToSkin] 생성한 무기를 장착할 스킨 정보가 없습니다.");
            return false;
        }
        // The full name is needed: the plain one means this class, not the data row.
        if (DataBase.Get<Varnwick.Statics.CharacterWeapon>(id) is not { } row)
        {
            Log.Error(
                Invariant(
                    $"[CharacterWeapon.AttachWeaponToSkin] 생성할 무기의 스태틱 정보를 찾을 수 없습니다. id: {id}"
                )
            );
            return false;
        }

        // The && stops at the first failure, so the right hand is not tried when the left one
        // fails.
        return _AttachWeaponToSkin(skin.WeaponTransform_Left, row.resource_path_left, out weaponL)
            && _AttachWeaponToSkin(skin.WeaponTransform_Right, row.resource_path_right, out weaponR);
    }

    public static void RemoveWeaponFromSkin(CharacterWeapon? weapon) => ObjectUtil.SafeDestroy(weapon);

    private static bool _AttachWeaponToSkin(Transform? parent, string resourcePath, out CharacterWeapon? weapon)
    {
        weapon = null;
        if (parent is null)
        {
            Log.Error("[CharacterWeapon._AttachWeaponToSkin] 무기를 붙일 부모 트랜스폼을 찾을 수 없습니다.");
            return false;
        }

        weapon = ObjectUtil.LoadAndInstantiate<CharacterWeapon>(resourcePath, parent);
        if (weapon is null)
        {
            Log.Error("[CharacterWeapon._AttachWeaponToSkin] 무기를 생성하지 못했습니다. path: " + resourcePath);
            return false;
        }

        // The pose is set after parenting and is relative to the anchor, so it replaces whatever
        // local transform the copy came with.
        weapon.Transform.LocalPosition = weapon._initLocalPos;
        weapon.Transform.LocalEulerAngles = weapon._initLocalRot;
        weapon.Transform.LocalScale = weapon._initLocalScale;
        return true;
    }
}
