/*
 * Switches a hero model between grades, shop display and ragdoll. SetGrade is the path for
 * changing the look: it hides the pieces in _allPieces and shows those listed for the grade, and
 * both the shop setter and OnFirstFrame go through it. EnableRagdoll moves the listed bodies
 * between kinematic and simulated, and AddForceToRagdoll works only while it is on. The anchors
 * and bones are handed out for others to attach to or follow.
 */
using static System.FormattableString;

namespace Quorral.Common;

/// <summary>The root of a hero model: its body, the pieces of each grade, its bones and its ragdoll.</summary>
public sealed class CharacterSkin : Behaviour, IShopModel
{
    [Content]
    private Animator _animator = null!;

    [Content]
    private Renderer? _bodyRenderer;

    [Content]
    private List<Renderer> _allRenderers = [];

    [Content]
    private Transform? _weaponLAnchor;

    [Content]
    private Transform? _weaponRAnchor;

    [Content]
    private Transform? _hipsTransform;

    [Content]
    private Transform? _startBoostRootTransform;

    [Content]
    private Transform? _rootBoneTf;

    [Content]
    private List<Body> _ragdollRigidbodys = [];

    [Content]
    private List<CharacterSkinPiece> _allPieces = [];

    [Content]
    private List<SkinGradeInfo> _skinGradeInfoList = [];

    [Content]
    private float _shadowReward_Min;

    [Content]
    private float _shadowReward_Max = 1;

    private bool _enableRagdoll;
    private bool _isChangedGrade;

    public Animator Animator => _animator;
    public Transform? RootBoneTransform => _rootBoneTf;
    public Transform? HipsTransform => _hipsTransform;
    public Transform? WeaponTransform_Left => _weaponLAnchor;
    public Transform? WeaponTransform_Right => _weaponRAnchor;
    public Transform? StartBoostRootTransform => _startBoostRootTransform;
    public float ShadowRewardHeightNormalMin => _shadowReward_Min;
    public float ShadowRewardHeightNormalMax => _shadowReward_Max;

    /// <summary>The grade on show, or -1 before the first.</summary>
    public int Grade { get; set; } = -1;

    public int MinGrade => 0;
    /// <summary>
    /// Three grades give 2. An empty list gives 0, which SetGrade then refuses.
    /// </summary>
    public int MaxGrade => Math.Max(0, _skinGradeInfoList.Count - 1);

    /// <summary>
    /// Reads false when there is no body renderer, and setting it then does nothing.
    /// </summary>
    public bool VisibleBody
    {
        get => _bodyRenderer is { Owner.IsActiveSelf: true };
        set => _bodyRenderer?.Owner.SetActive(value);
    }

    /// <summary>Showing a skin off puts it at its highest grade, in its shop pose.</summary>
    public bool VisibleShopModel
    {
        get => Owner.IsActiveSelf;
        set
        {
            Owner.SetActive(value);
            if (!value)
                return;

            // This also sets _isChangedGrade, so a later OnFirstFrame does not put the model back
            // to grade 0.
            SetGrade(MaxGrade);
            _animator.Play("Shop_Skin");
        }
    }

    public bool EnableRagdoll
    {
        get => _enableRagdoll;
        set
        {
            // Setting the same value again leaves the bodies untouched, so ResetRagdoll on a skin
            // that is not a ragdoll changes nothing.
            if (_enableRagdoll == value)
                return;

            _enableRagdoll = value;
            foreach (var body in _ragdollRigidbodys)
            {
                // Clears the speed of the fall while the body is still simulated, so that it is
                // not carried into the next ragdoll.
                if (!value)
                    body.Velocity = body.AngularVelocity = Vector3.Zero;
                body.IsKinematic = !value;
                body.UsesGravity = value;
            }
        }
    }

    public void SetGrade(int grade)
    {
        if (grade < 0 || grade >= _skinGradeInfoList.Count)
        {
            Log.Error(Invariant($"[CharacterSkin.SetGrade] 지원하지 않는 등급입니다. grade: {grade}"));
            return;
        }
        if (grade == Grade)
            return;

        Grade = grade;
        // Hiding comes before showing, so a piece that belongs to both the old and the new grade
        // ends up visible.
        _allPieces.ForEach(piece => piece.Owner.SetActive(false));
        // Covers a null entry as well as a null list. By now Grade has changed and the old pieces
        // are hidden.
        if (_skinGradeInfoList[grade]?.SkinObjects is not { } pieces)
        {
            Log.Error(Invariant($"[CharacterSkin.SetGrade] 등급에 해당하는 스킨조각이 없습니다. grade: {grade}"));
            return;
        }

        pieces.ForEach(piece => piece.Owner.SetActive(true));
        _isChangedGrade = true;
    }

    public void AddForceToRagdoll(Vector3 force)
    {
        // The impulse goes to the body on the hips alone. Missing hips, or hips without a body,
        // are passed over silently.
        if (_enableRagdoll)
            _hipsTransform?.Owner.Get<Body>()?.AddImpulse(force);
    }

    public void ResetRagdoll() => EnableRagdoll = false;

    public void SetBodyColor(Material material)
    {
        // Swaps the whole material rather than tinting the present one.
        if (_bodyRenderer is null)
            Log.Error("[CharacterSkin.SetBodyColor] Body 렌더러를 찾을 수 없습니다.");
        else
            _bodyRenderer.Material = material;
    }

    public void SetMaterialToAllRenderers(Material material)
    {
        foreach (var renderer in _allRenderers)
            renderer.Material = material;
    }

    protected override void OnFirstFrame()
    {
        // Gives the model a starting grade unless a caller has already chosen one.
        if (!_isChangedGrade)
            SetGrade(0);
    }
}
