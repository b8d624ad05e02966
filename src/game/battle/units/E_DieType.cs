namespace Quorral;

/// <summary>How the hero died: out of levels, or off the track.</summary>
public enum E_DieType
{
    NONE,
    DIE_ENDLEVEL,
    DIE_FALL,
}
