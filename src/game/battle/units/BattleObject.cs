namespace Quorral;

/// <summary>Anything that the running hero can touch.</summary>
public class BattleObject : Behaviour
{
    public BattleObjectType objectType;

    protected static BattleManager Battle => BattleManager.Shared;
}
