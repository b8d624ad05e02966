using static Quorral.E_PlayerPhase;

namespace Quorral;

// A hammer throws the hero off the side, where it sinks until a fall zone takes it.
public sealed partial class Player
{
    private const float _hammerPushEndTime = 0.3f;
    private const float _hammerPushDistance = 10;
    private const float _hammerFallStartTime = 0.1f;
    private const float _hammerFallSpeed = 20;

    /// <param name="direction">Negative throws to the left, anything else to the right.</param>
    public void HammerHit(int direction)
    {
        if (Phase is DEAD or HAMMER_HIT_L or HAMMER_HIT_R)
            return;

        var isLeft = direction < 0;
        StopMoves();
        SwitchPhase(isLeft ? HAMMER_HIT_L : HAMMER_HIT_R);
        Animate(isLeft ? "Hammer_Hit_L" : "Hammer_Hit_R");
        Battle.PlayShot(isLeft ? "HammerHitL" : "HammerHitR");
        ShowDeathHitEffect();
        SoundManager.Shared.PlaySfx(Battle.deadSFX, 0.2f);
        StartRoutine(Co_HammerHit(isLeft ? -1 : 1));
    }

    private IEnumerator Co_HammerHit(int side)
    {
        var start = Transform.Position;
        for (var time = 0f; Phase != DEAD; time += Clock.DeltaTime)
        {
            var thrown = _hammerPushDistance * MathF.Sqrt(MathF.Min(time / _hammerPushEndTime, 1));
            var sinking = MathF.Max(0, time - _hammerFallStartTime);
            Transform.SetX(start.X + (side * thrown));
            Transform.SetY(start.Y - (_hammerFallSpeed * sinking * sinking));
            yield return null;
        }
    }
}
