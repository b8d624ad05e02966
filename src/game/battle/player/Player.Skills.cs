/*
 * Casts the hero's attacks as effect objects. The DoSkill methods choose effect, life time, speed
 * and place; Cast creates and starts the object, and CastSpell adds sound, position and scale. The
 * axe takes two steps, StartAxeAnim for the launch and DoSkill_Axe for the throw. DoPsvSkill picks
 * its spell by TranscendLevel and is paced by a timer that RunForward advances.
 */
namespace Quorral;

// Skills are effects that fly ahead of the hero and damage the enemies they touch.
public sealed partial class Player
{
    private const float AxeJumpSpeed = 20;

    private readonly GameTimer psvSkillTimer = new();

    [Content]
    private SceneObject? _skillActivatedFX_AxeThrow;

    /// <summary>Launches the hero upwards. The clip's own event throws the axe.</summary>
    public void StartAxeAnim()
    {
        if (animator is null)
            return;

        // OnPhysicsStep zeroes the vertical speed in every phase but FALLING, so the launch
        // depends on this one. At 20 against a gravity of -56 the rise lasts about 0.36 s.
        SwitchPhase(E_PlayerPhase.FALLING);
        _ySpeed = AxeJumpSpeed;
        Battle.UIMain.IngameView.ShowTutoMoveUI();
        Battle.PlayShot("Action_Axe");
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        Animate("AxeThrow");
        _skillActivatedFX_AxeThrow?.Reshow();
    }

    public void DoSkill_Axe()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_throwAxe, 2);
        Cast("FX_IceAxeThrow", lifeTime: 1.3f, speed: 80)?.Position += new Vector3(0, 2, 1.6f);
        Battle.UIMain.IngameView.HideTutoMoveUI();
        Battle.ShowEffectAt("FX_Dash", Transform.Position);
    }

    public void DoSkill_Ilsum()
    {
        SoundManager.Shared.PlaySfx(Battle.sfx_ilsum, 0.5f);
        Cast("FX_Ilsum", lifeTime: 0.25f, speed: 0, isAttach: true)?.SetLocalZ(1.5f);
    }

    /// <summary>
    /// Starts 10 ahead of the hero and at height 0, however high the hero is.
    /// </summary>
    public void DoSkill() =>
        CastSpell("FX_FireTornado", 1.1f, speed: 50, Transform.Position.AddZ(10) with { Y = 0 }, scale: 1.5f);

    public void DoSkill_Small() => CastSpell("FX_FireTornado", 1.1f, speed: 50, Transform.Position, scale: 0.3f);

    public void DoSkill_IceSpread() => CastSpell("FX_IceSpread", 1.1f, speed: 30, Transform.Position);

    public void DoSkill_Strong() => CastSpell("FX_WaterTornado", 2.6f, speed: 40, PlaceOnCentreLine.AddZ(3));

    public void DoPsvSkill()
    {
        if (!psvSkillTimer.timeOver)
            return;

        // Levels other than 1 and 2 cast nothing and leave the timer as it is.
        if (TranscendLevel == 1)
        {
            DoSkill_IceSpread();
            psvSkillTimer.StartTimer(2);
        }
        else if (TranscendLevel == 2)
        {
            DoSkill_Small();
            psvSkillTimer.StartTimer(3);
        }
    }

    private void CastSpell(string effect, float lifeTime, float speed, Vector3 from, float scale = 1)
    {
        // Played before the cast, so it is heard even when no effect comes of it.
        SoundManager.Shared.PlaySfx(Battle.sfx_skill);
        if (Cast(effect, lifeTime, speed) is not { } spell)
            return;

        spell.Position = from;
        spell.LocalScale = Vector3.One * scale;
    }

    /// <summary>
    /// Null when the effect is not created or carries no PlayerSkillObject, so callers place the
    /// result only through a null check.
    /// </summary>
    private Transform? Cast(string effect, float lifeTime, float speed, bool isAttach = false) =>
        CreateEffect(effect, this, E_PosRef.BODY, isAttach)
            ?.Get<PlayerSkillObject>()
            ?.Init(this, lifeTime, speed)
            .Transform;
}
