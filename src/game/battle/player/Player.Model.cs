using Quorral.Common;
using Varnwick.Core;
using static System.FormattableString;
using Rows = Varnwick.Statics;

namespace Quorral;

// The skin, the pair of weapons and the body colour.
public sealed partial class Player
{
    /// <summary>The saved id of a player who has not chosen yet, and so has the starter item.</summary>
    private const int NothingChosen = -1;

    private CharacterSkin? _skin;
    private CharacterWeapon? _weaponL;
    private CharacterWeapon? _weaponR;

    public bool HasSkin => _skin is not null;
    public CharacterSkin? Skin => _skin;
    public Transform? ModelRootBoneTransform => _skin?.RootBoneTransform;

    /// <summary>The material of the saved colour; null, with an error logged, when there is none.</summary>
    public static Material? LoadSkinColorMaterial()
    {
        var id = UserData.SkinColorId;
        if (Rows.DataBase.Get<Rows.CharacterColor>(id) is not { } row)
            Log.Error(Invariant($"[Player.ApplySkinColor] 스킨 컬러 정보를 찾을 수 없습니다. id: {id}"));
        else if (Resources.Load<Material>(row.resource_path) is not { } material)
            Log.Error(Invariant($"[Player.ApplySkinColor] 스킨 컬러 매터리얼을 로드할 수 없습니다. id: {id}"));
        else
            return material;
        return null;
    }

    /// <summary>Builds the saved skin and weapon. Unless forced, a skin that is there already is kept.</summary>
    public bool TryCreateSkin(bool forced) => _TryCreateSkin(User.Skin, forced) && RefreshWeapon();

    /// <summary>Wears another skin for the rest of the run, without saving the choice.</summary>
    public bool TryChangeSkinIngame(int skinId)
    {
        if (!_TryCreateSkin(skinId, forced: true) || !RefreshWeapon())
            return false;

        // The new model is bare and small, however far the old one had grown.
        TranscendLevel = 0;
        SetTranscendBodyScale(0);
        Transcend(EarnedTranscendLevel, isPlayChangeAnim: true);
        Battle.SetEndgameCamFollowY(ModelRootBoneTransform);
        return true;
    }

    /// <summary>Holds another weapon for the rest of the run, without saving the choice.</summary>
    public bool TryChangeWeaponIngame(int weaponId)
    {
        if (!ReplaceWeapon(weaponId))
            return false;

        Animate("Change");
        return true;
    }

    public bool RefreshWeapon() => ReplaceWeapon(User.Item);

    public void ClearWeapon()
    {
        HideWeapons();
        CharacterWeapon.RemoveWeaponFromSkin(_weaponL);
        CharacterWeapon.RemoveWeaponFromSkin(_weaponR);
        _weaponL = _weaponR = null;
    }

    public void HideWeapons() => Hide(_weaponL?.Owner, _weaponR?.Owner);

    public void ApplySkinColor()
    {
        if (_skin is not null && LoadSkinColorMaterial() is { } material)
            _skin.SetBodyColor(material);
    }

    private static int OrStarter(int itemId, string starterKey) =>
        itemId == NothingChosen ? Rows.RemoteConfigExtension.GetInt(starterKey) : itemId;

    private bool ReplaceWeapon(int weaponId)
    {
        ClearWeapon();
        weaponId = OrStarter(weaponId, Rows.RemoteConfig.STARTERPACK_WEAPON);
        return CharacterWeapon.AttachWeaponToSkin(weaponId, _skin, out _weaponL, out _weaponR);
    }

    private bool _TryCreateSkin(int skinId, bool forced)
    {
        if (_skin is not null && !forced)
            return true;

        // The new model is built before the old one goes, so that one that cannot be built leaves the hero as it was.
        var skin = BuildSkin(OrStarter(skinId, Rows.RemoteConfig.STARTERPACK_SKIN));
        if (skin is null)
            return false;

        RemoveSkin();
        _skin = skin;
        animator = skin.Animator;
        if (skin.StartBoostRootTransform is { } back)
            _startBoostTrail?.Transform.ResetUnder(back);
        ApplySkinColor();
        return true;
    }

    private CharacterSkin? BuildSkin(int id)
    {
        if (Rows.DataBase.Get<Rows.CharacterSkin>(id) is not { resource_path: var path })
            Log.Error(
                Invariant($"[Player.TryCreateSkin] 생성할 스킨의 스태틱스 정보를 가져올 수 없습니다. statics-id: {id}")
            );
        else if (Resources.Load<CharacterSkin>(path) is not { } template)
            Log.Error(
                Invariant(
                    $"[Player.TryCreateSkin] 생성할 스킨의 리소스 경로를 가져올 수 없습니다. id: {id},  path: {path}"
                )
            );
        else if (ObjectUtil.Instantiate(template, Transform) is not { } skin)
            Log.Error(Invariant($"[Player.TryCreateSkin] 스킨 생성에 실패했습니다. id: {id},  path: {path}"));
        else
            return skin;
        return null;
    }

    private void RemoveSkin()
    {
        // The trails hang on the skin's bones and must outlive it.
        _startBoostTrail?.Transform.ResetUnder(Transform);
        _yellowTrail?.Transform.ResetUnder(Transform);
        ClearWeapon();
        Hide(_skin?.Owner);
        ObjectUtil.SafeDestroy(_skin);
    }
}
