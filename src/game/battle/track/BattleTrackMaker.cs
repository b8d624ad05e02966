namespace Quorral;

/// <summary>A note in a layout on what kind of stretch begins here. Hidden when the stage starts.</summary>
public sealed class BattleTrackMaker : Behaviour
{
    public E_TrackType trackType;

    public enum E_TrackType
    {
        NONE,
        WALL_R,
        WALL_L,
        LINE,
        BLANK,
        TWOWAY,
        HEIGHT,
        WATER,
    }
}
