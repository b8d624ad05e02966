namespace Quorral;

/// <summary>Slides an enemy from side to side along a rail.</summary>
public sealed class E_MovingObjectLine : Behaviour
{
    private const float prettyGreyBarOffset = 0.2f;

    public Enemy movingEnemyObject = null!;

    /// <summary>The rail, one unit long before it is stretched.</summary>
    public SceneObject? greyLine;
    public float objectLength = 1;
    public float moveRange;

    /// <summary>Seconds for there and back.</summary>
    public float cycleTime = 1;
    public float startPosRate = 0.5f;
    public E_DIR moveStartDir = E_DIR.RIGHT;

    private float timer;

    /// <summary>How far the enemy is from the middle of the rail, some seconds from now.</summary>
    public float OffsetIn(float seconds) =>
        OffsetAt(1 - MathF.Abs((2 * ((timer + seconds) % cycleTime) / cycleTime) - 1));

    protected override void OnFirstFrame()
    {
        moveRange = MathF.Max(0, moveRange);
        greyLine?.SetActive(moveRange > 0);
        greyLine?.Transform.SetScaleX(objectLength + moveRange - prettyGreyBarOffset);
        timer = cycleTime * startPosRate;
        Place(OffsetAt(startPosRate));
    }

    protected override void OnUpdate()
    {
        // Once dead, the enemy flies off by itself.
        if (moveRange == 0 || movingEnemyObject.isDead)
            return;

        timer = (timer + TimeManager.deltaTime) % cycleTime;
        Place(OffsetIn(0));
    }

    private float OffsetAt(float rate) => moveRange * (moveStartDir == E_DIR.LEFT ? 0.5f - rate : rate - 0.5f);

    // In world terms, because a registered enemy no longer hangs under its rail.
    private void Place(float offset)
    {
        if (moveStartDir != E_DIR.UNKNOWN)
            movingEnemyObject.Transform.SetX(Transform.Position.X + offset);
    }
}
