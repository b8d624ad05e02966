/*
 * Sends the start, completion and failure of numbered stages to product analytics, with fuller
 * events for starts and completions to event analytics and attribution. Event_Start notes the time
 * from which Event_Complete measures play, so a start has to come before its completion. The V2
 * methods wrap these two for themed days and add the funnel for days past the tutorial range; the
 * tutorial funnel is already part of the wrapped calls.
 */
namespace Varnwick.Core;

public static partial class Analytics
{
    public const string PROGRESSION_EVENT = "level";

    private const int LastTutorialStage = 6;
    private const string ThreeDigits = "D3";

    /// <summary>
    /// One time is shared by all progressions, so a start of any kind replaces the last. The static
    /// constructor sets it first, so a completion without a start is measured from the first use of
    /// the class.
    /// </summary>
    private static DateTime _playStartTime;

    /// <summary>A negative <paramref name="item_name"/> and a <paramref name="level_type"/> of 0 are left out.</summary>
    public static void Event_Start(string progression, int stage, int item_name, int level_type)
    {
        _playStartTime = Clock.SteadyUtcNow;
        SendProgression(ProgressionStatus.Start, progression, stage);

        List<EventParameter> parameters = [Param(FB_PARAM.level_name, Text(stage, ThreeDigits))];
        if (item_name >= 0)
            parameters.Add(Param(FB_PARAM.item_name, Text(item_name, ThreeDigits)));
        if (level_type > 0)
            parameters.Add(Param(FB_PARAM.level_type, Text(level_type)));
        SendGated(FB_EVENT.level_start, parameters);

        SendAttribution(AdjustEvents.singleton.StageStarted(stage));
        Event_Tutorial_Funnel(stage, Custom_OutCome.Start);
    }

    /// <summary>A <paramref name="playTime"/> of 0 is measured from the last start.</summary>
    public static void Event_Complete(
        string progression,
        int stage,
        int success,
        double playTime,
        int fail,
        int level_type,
        int click_count
    )
    {
        if (playTime == 0)
            playTime = (Clock.SteadyUtcNow - _playStartTime).TotalSeconds;
        SendProgression(ProgressionStatus.Complete, progression, stage, success);

        List<EventParameter> parameters =
        [
            Param(FB_PARAM.level_name, Text(stage, ThreeDigits)),
            Param(FB_PARAM.success, Text(success)),
            Param(FB_PARAM.timespent, playTime),
        ];
        // Zero failures are reported and a negative number leaves them out; for the level type and
        // the clicks, zero already does.
        if (fail >= 0)
            parameters.Add(Param(FB_PARAM.fail, Text(fail)));
        if (level_type > 0)
            parameters.Add(Param(FB_PARAM.level_type, Text(level_type)));
        if (click_count > 0)
            parameters.Add(Param(FB_PARAM.click_count, click_count));
        SendGated(FB_EVENT.level_end, parameters);

        if (stage == 1)
            SendGated(FB_EVENT.tutorial_complete);
        Event_Tutorial_Funnel(stage, Custom_OutCome.End);
        Event_Adjust_Complete(stage);
    }

    public static void Event_Fail(string progression, int stage, int score) =>
        SendProgression(ProgressionStatus.Fail, progression, stage, score);

    public static void Event_Adjust_Complete(int stage) => SendAttribution(AdjustEvents.singleton.StageEnded(stage));

    /// <summary>The start of a day of a themed progression.</summary>
    public static void Event_StartV2(string theme, int day)
    {
        Event_Start(theme, day, item_name: -1, level_type: 0);
        // Only one funnel takes a given day: 6 goes to the tutorial one inside Event_Start, 7 to
        // this one.
        Event_Normal_Funnel(day, Custom_OutCome.Start);
    }

    public static void Event_CompleteV2(string theme, int day, int success)
    {
        Event_Complete(theme, day, success, playTime: 0, fail: -1, level_type: 0, click_count: 0);
        Event_Normal_Funnel(day, Custom_OutCome.End);
    }

    /// <summary>The design event of one of the first stages; later ones send nothing.</summary>
    public static void Event_Tutorial_Funnel(int stage, Custom_OutCome outcome)
    {
        // Stage 3 gives the enum value two past Level01, so the values for stages 1 to 6 must stay
        // consecutive and in order.
        if (stage is >= 1 and <= LastTutorialStage)
            EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Level01 + (stage - 1), outcome);
    }

    /// <summary>The design event of a stage past the first ones.</summary>
    public static void Event_Normal_Funnel(int stage, Custom_OutCome outcome)
    {
        // Stage 7 gives Level07 and stage 123 gives Level123, as D2 pads but does not cut.
        if (stage > LastTutorialStage)
            EVENT_Custom(Custom_Category.Normal, "Level" + Text(stage, "D2"), outcome);
    }

    /// <summary>
    /// The number is not padded here: stage 7 of "level" is sent as level_7, while the level_name
    /// parameter reads 007.
    /// </summary>
    internal static void SendProgression(ProgressionStatus status, string progression, int number, int? score = null) =>
        Services.ProductAnalytics.SendProgression(status, $"{progression}_{Text(number)}", score);
}
