/*
 * Names the hero's movement phases, which other code reads, for example to pick an attack clip or
 * the camera for a fall.
 */
namespace Quorral;

/// <summary>How the hero is moving.</summary>
public enum E_PlayerPhase
{
    NONE,
    READY_TO_RUN,
    RUNNING,
    FALLING,
    DASHING,
    JUMPPING,
    JUMPPING_ILSUM,
    WALL_RIDING_R_ENTER,
    WALL_RIDING_R_ING,
    WALL_RIDING_R_EXIT,
    WALL_RIDING_L_ENTER,
    WALL_RIDING_L_ING,
    WALL_RIDING_L_EXIT,
    GRINDRAIL,
    GRINDRAIL_EXIT,
    ROPESWING,
    VICTORY,
    DEAD,
    IDLE_ENTER,
    HAMMER_HIT_L,
    HAMMER_HIT_R,
}
