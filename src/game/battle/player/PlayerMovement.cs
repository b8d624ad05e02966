namespace Quorral;

/// <summary>Keeps a box on the ground and out of the walls. A position is the middle of the box's bottom.</summary>
/// <param name="upwardSlope">How far the ground may rise for each unit ahead.</param>
/// <param name="downwardSlope">How far it may drop before the box leaves it.</param>
public sealed class PlayerMovement(float upwardSlope, float downwardSlope)
{
    private const float _stairSize = 1;
    private const float _castEndOffset = 0.05f;
    private const float PushDistance = 0.5f;

    /// <summary>Taken off the box's flanks, so that a sweep does not catch the floor or wall it slides along.</summary>
    private const float Clearance = 0.01f;

    private static readonly LayerMask _groundMask = LayerMask.Of("Ground");
    private static readonly LayerMask _pusherMask = LayerMask.Of("Pusher");

    private readonly Collider[] collidersBuffer = new Collider[1];

    /// <summary>How far the box can move. The sweep begins behind it, to find a surface it already touches.</summary>
    public static DistanceInfo GetEmptyDistance(
        Vector3 position,
        Vector3 direction,
        float distance,
        Vector3 playerSize,
        float startOffset,
        out Hit hitInfo
    )
    {
        var center = position + (Vector3.UnitY * playerSize.Y / 2) - (direction * startOffset);
        var halfExtents = (playerSize / 2) - ((Vector3.One - Vector3.Abs(direction)) * Clearance);
        var length = distance + startOffset + _castEndOffset;
        var isHit = Probe.SweepBox(center, halfExtents, direction, length, _groundMask, out hitInfo);
        return new DistanceInfo(isHit, isHit ? MathF.Min(hitInfo.Distance - startOffset, distance) : distance);
    }

    public Vector3 MoveOnGround(
        Vector3 startPosition,
        Vector3 targetPosition,
        Vector3 playerSize,
        out bool isGrounded,
        out bool isWallCollided
    )
    {
        // The length of the step, so that the ground is followed the same way when pushed backwards.
        var step = MathF.Abs(targetPosition.Z - startPosition.Z);
        var rise = step * upwardSlope;
        var position = new Vector3(startPosition.X, startPosition.Y + rise, targetPosition.Z);
        position.X += SweepSideways(position, targetPosition.X, playerSize, out isWallCollided, out _);

        var drop = SweepDown(position, rise + (step * downwardSlope), playerSize);
        isGrounded = drop.isHit;
        return position with { Y = isGrounded ? position.Y - drop.distance : startPosition.Y };
    }

    public Vector3 MoveInAir(
        Vector3 startPosition,
        Vector3 targetPosition,
        Vector3 playerSize,
        out bool isGrounded,
        out bool isWallCollided
    )
    {
        var position = startPosition with { Z = targetPosition.Z };
        position.X += SweepSideways(position, targetPosition.X, playerSize, out isWallCollided, out var wall);
        if (isWallCollided)
            Log.Info("Collided " + wall.Collider.Name);

        isGrounded = false;
        if (targetPosition.Y > startPosition.Y)
            return position with { Y = targetPosition.Y };

        var drop = SweepDown(position, startPosition.Y - targetPosition.Y, playerSize);
        isGrounded = drop.isHit;
        return position with { Y = position.Y - drop.distance };
    }

    /// <summary>Whether the feet have sunk at least that far into the ground; false when standing on it.</summary>
    public bool CheckGrounded(Vector3 startPosition, Vector3 playerSize, float checkDistance) =>
        SweepDown(startPosition, -checkDistance, playerSize).isHit;

    /// <summary>Moves the box out of a pusher's way. A push never counts as a collision, so it answers false.</summary>
    public bool CheckPushed(Vector3 startPosition, Vector3 playerSize, out Vector3 resultPosition)
    {
        resultPosition = startPosition;
        var center = startPosition + (Vector3.UnitY * playerSize.Y / 2);
        if (Probe.OverlapBox(center, playerSize / 2, _pusherMask, collidersBuffer) > 0)
            resultPosition.X +=
                startPosition.X < collidersBuffer[0].Transform.Position.X ? -PushDistance : PushDistance;
        return false;
    }

    private static DistanceInfo SweepDown(Vector3 position, float distance, Vector3 size) =>
        GetEmptyDistance(position, -Vector3.UnitY, distance, size, _stairSize, out _);

    private static float SweepSideways(Vector3 position, float targetX, Vector3 size, out bool isHit, out Hit wall)
    {
        (isHit, wall) = (false, default);
        var side = Math.Sign(targetX - position.X);
        if (side == 0)
            return 0;

        var free = GetEmptyDistance(
            position,
            Vector3.UnitX * side,
            MathF.Abs(targetX - position.X),
            size,
            size.X,
            out wall
        );
        isHit = free.isHit;
        return side * free.distance;
    }

    /// <summary>The result of one sweep.</summary>
    public readonly record struct DistanceInfo(bool isHit, float distance);
}
