namespace Quorral;

/// <summary>The two arms of the remote test on boss raids.</summary>
public enum E_AB_TEST
{
    ORIGIN,
    OTHER,
}
