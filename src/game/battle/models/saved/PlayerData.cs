namespace Quorral;

/// <summary>A stage number and a coin balance as one plain record.</summary>
public sealed class PlayerData
{
    public int curStageNum = 1;
    public int dia;
}
