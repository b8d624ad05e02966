namespace Quorral.ArcadeIdle;

/// <summary>A pooled piece of gold, which flies in an arc and sways on the pile.</summary>
public sealed class StackableItem : Behaviour
{
    private const float FlightTime = 1f / 3;
    private const float ArcHeight = 10;
    private const float TurnsInFlight = 2;
    private const float StackVolume = 0.15f;

    /// <summary>How far it trails the piece below, in seconds: a fiftieth of a second closes 80 % of the gap.</summary>
    private const float FollowLag = 0.005f;

    [Content]
    private SceneObject _stackFx = null!;

    [Content]
    private AudioClip? _goldStackSfx;

    private Vector3 _startPos;
    private Vector3 _endPos;
    private Action<StackableItem>? _onStack;

    /// <summary>It follows the pile.</summary>
    public bool OnStack { get; set; }

    public static Vector3 BezierCurve(Vector3 start, Vector3 middle, Vector3 end, float t) =>
        Maths.Lerp(Maths.Lerp(start, middle, t), Maths.Lerp(middle, end, t), t);

    /// <summary>Flies to a place and hides there, which gives it back to the pool unless the action shows it.</summary>
    public void MoveToPoint(Vector3 startPos, Vector3 endPos, Action<StackableItem>? onStack)
    {
        (_startPos, _endPos, _onStack) = (startPos, endPos, onStack);
        _stackFx.SetActive(false);
        StartRoutine(Co_MoveGold());
    }

    public IEnumerator Co_MoveGold()
    {
        var middle = ((_startPos + _endPos) / 2) + (Vector3.UnitY * ArcHeight);
        for (var t = 0f; t < 1; )
        {
            t += Clock.DeltaTime / FlightTime;
            Transform.Rotation = Rotations.FromEuler(t * t * TurnsInFlight * 360, 0, 0);
            Transform.Position = BezierCurve(_startPos, middle, _endPos, t);
            yield return null;
        }

        Owner.SetActive(false);
        _onStack?.Invoke(this);
    }

    /// <summary>Trails a lower piece at its own height, by the same distance at any frame rate.</summary>
    public IEnumerator FollowStack(Transform lastItemPos)
    {
        while (OnStack)
        {
            var share = Clock.DeltaTime / (Clock.DeltaTime + FollowLag);
            var position = Transform.Position;
            Transform.Position = Vector3.Lerp(position, lastItemPos.Position with { Y = position.Y }, share);
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, lastItemPos.Rotation, share);
            yield return null;
        }
    }

    public void PlayStackSfx() => SoundManager.Shared.PlaySfx(_goldStackSfx, StackVolume);

    public void ShowStackFx() => _stackFx.Reshow();

    protected override void OnDisable() => OnStack = false;
}
