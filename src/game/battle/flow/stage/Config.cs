namespace Quorral;

/// <summary>The place for start-up configuration of the battle, which has none: its tuning is an asset.</summary>
public static class Config
{
    public static void InitConfig() { }
}
