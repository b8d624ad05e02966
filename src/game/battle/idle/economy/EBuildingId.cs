namespace Quorral.ArcadeIdle;

/// <summary>A building's number, which is part of its saved keys.</summary>
public enum EBuildingId
{
    Unknown = 0,
    Building_01 = 1,
    Building_02 = 2,
    Building_03 = 3,
    Building_04 = 4,
    Building_05 = 5,
    Building_06 = 6,
    Building_07 = 7,
}
