namespace Quorral;

/// <summary>Where on a unit an effect is placed: at its feet or at its body.</summary>
public enum E_PosRef
{
    NONE,
    PIVOT,
    BODY,
}
