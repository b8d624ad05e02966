/*
 * Maps game milestones to attribution tokens held in public fields. The three lookup methods build
 * a field name from a number, and Token reads the field of that name by reflection. Other fields,
 * such as first_visit_shop, are read directly by the analytics code.
 */
using static System.FormattableString;

namespace Varnwick.Core;

/// <summary>The attribution service's token for each milestone. A milestone without one is not reported.</summary>
public sealed class AdjustEvents : Asset
{
    /// <summary>
    /// The names from here on are part of the lookup: renaming a level or impression field, or
    /// making it non-public, makes its milestone return null without any compile error.
    /// </summary>
    public string first_open = "";
    public string level_1_start = "";
    public string level_1_end = "";
    public string level_2_start = "";
    public string level_2_end = "";
    public string level_3_start = "";
    public string level_3_end = "";
    public string level_4_end = "";
    public string level_5_end = "";
    public string level_6_end = "";
    public string level_7_end = "";
    public string level_8_end = "";
    public string level_9_end = "";
    public string level_10_end = "";
    public string level_20_end = "";
    public string level_30_end = "";
    public string level_40_end = "";
    public string level_50_end = "";
    public string level_60_end = "";
    public string level_70_end = "";
    public string level_80_end = "";
    public string level_90_end = "";
    public string level_100_end = "";
    public string level_110_end = "";
    public string level_120_end = "";
    public string level_130_end = "";
    public string level_140_end = "";
    public string level_150_end = "";
    public string ad_impression_1 = "";
    public string ad_impression_3 = "";
    public string ad_impression_5 = "";
    public string ad_impression_10 = "";
    public string ad_impression_20 = "";
    public string ad_impression_30 = "";
    public string ad_impression_40 = "";
    public string ad_impression_50 = "";
    public string ad_impression_60 = "";
    public string ad_impression_70 = "";
    public string ad_impression_80 = "";
    public string ad_impression_90 = "";
    public string ad_impression_100 = "";
    public string first_visit_shop = "";
    public string first_shop_ad_reward = "";

    /// <summary>A second token for the stages that mark a long-term player.</summary>
    public Dictionary<int, string> longTermStages = [];

    /// <summary>
    /// Loaded on first use and then kept. If the asset is missing, a new instance with the default
    /// field values takes its place.
    /// </summary>
    public static AdjustEvents singleton => field ??= Resources.Load<AdjustEvents>("Varnwick/AdjustEvents") ?? new();

    /// <summary>
    /// StageStarted(3) reads level_3_start, while StageStarted(4) finds no such field and returns
    /// null.
    /// </summary>
    public string? StageStarted(int stage) => Token(Invariant($"level_{stage}_start"));

    /// <summary>
    /// Covers stages 1 to 10 and then each tenth one up to 150: 20 has a field, 15 gives null.
    /// </summary>
    public string? StageEnded(int stage) => Token(Invariant($"level_{stage}_end"));

    /// <summary>
    /// Has fields for 1, 3, 5 and 10, then for each ten up to 100, so a count of 4 gives null.
    /// </summary>
    public string? ImpressionsReached(int count) => Token(Invariant($"ad_impression_{count}"));

    // The fields are the list of milestones: a number is one exactly when a field is named after it.
    private string? Token(string milestone) => typeof(AdjustEvents).GetField(milestone)?.GetValue(this) as string;
}
