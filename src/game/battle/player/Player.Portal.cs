namespace Quorral;

// The sideways leap between worlds, which keeps the hero's offset from the centre line.
public sealed partial class Player
{
    public bool IsAnotherDimension { get; private set; }

    /// <summary>The centre line of the world that the hero is in.</summary>
    public float DimensionPivotPosX { get; private set; }

    public bool EnterAnotherDimension(bool isHardMode)
    {
        if (IsAnotherDimension)
            return false;

        IsAnotherDimension = true;
        DimensionPivotPosX = isHardMode ? WaveInfo.anotherDimensionPosX_Good : WaveInfo.anotherDimensionPosX;
        AddX(DimensionPivotPosX);
        return true;
    }

    public bool OutAnotherDimension(float worldPosZ)
    {
        if (!IsAnotherDimension)
            return false;

        AddX(-DimensionPivotPosX);
        SetZ(worldPosZ);
        IsAnotherDimension = false;
        DimensionPivotPosX = 0;
        return true;
    }
}
