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

    protected override void OnFirstFrame()
    {
        moveRange = MathF.Max(0, moveRange);
        greyLine?.SetActive(moveRange > 0);
        greyLine?.Transform.SetScaleX(objectLength + moveRange - prettyGreyBarOffset);
        timer = cycleTime * startPosRate;
        Place(startPosRate);
    }

    protected override void OnUpdate()
    {
        // Once dead, the enemy flies off by itself.
        if (moveRange == 0 || movingEnemyObject.isDead)
            return;

        timer = (timer + TimeManager.deltaTime) % cycleTime;
        Place(1 - MathF.Abs((2 * timer / cycleTime) - 1));
    }

    // In world terms, because a registered enemy no longer hangs under its rail.
    private void Place(float rate)
    {
        if (moveStartDir == E_DIR.UNKNOWN)
            return;

        var offset = moveRange * (rate - 0.5f);
        movingEnemyObject.Transform.SetX(Transform.Position.X + (moveStartDir == E_DIR.LEFT ? -offset : offset));
    }
}
