/*
 * Shrinks the fragment over _shrinkDuration of battle time, then switches its object off.
 */
namespace Quorral;

/// <summary>A piece of a broken wall that shrinks away.</summary>
public sealed class Wall_Fragments : Behaviour
{
    [Content]
    private float _shrinkDuration = 1;

    private bool _shrinkStarted;

    public void StartShrink()
    {
        if (!_shrinkStarted)
            StartRoutine(Co_Shrink());
        // Never reset, so only the first call starts a routine.
        _shrinkStarted = true;
    }

    private IEnumerator Co_Shrink()
    {
        // At rate 0.25 each axis is at 0.75, whatever the scale was before.
        yield return Timeline.InBattleTime(_shrinkDuration, rate => Transform.LocalScale = Vector3.One * (1 - rate));
        Owner.SetActive(false);
    }
}
