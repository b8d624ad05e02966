namespace Varnwick.Statics;

/// <summary>An offline reward by level.</summary>
public sealed class OfflineReward : Data
{
    public int lv;
    public int reward_cnt;
    public int reward_type;
}
