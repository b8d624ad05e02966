/*
 * Turns the command line into the settings that a play verb launches with. TakePlan and TakePilot
 * fetch each option through TakeOption; an absent one falls back to a default, while a malformed
 * one throws LaunchException. ParseNumber is also called directly for numbers that come from
 * elsewhere, such as the ends of a span.
 */
using System.Globalization;

namespace Quorral.Playtest;

/// <summary>The options that all verbs which play the game share.</summary>
internal static class PlayOptions
{
    public const string Usage =
        "[--seed N] [--fps N] [--pilot careful|hands-off|reckless] [--ads watch|refuse|unavailable] [--set KEY=VALUE] [--data-dir DIR]";

    public static LaunchPlan TakePlan(this Arguments arguments)
    {
        var defaults = new LaunchPlan();
        var remote = new List<(string, string)>();
        // Each pass takes one --set away, so the option can be repeated and the loop ends when
        // none is left.
        while (arguments.TakeOption("--set") is { } setting)
        {
            // Splits only at the first '=', so "A=b=c" gives the key "A" and the value "b=c". Text
            // without any '=' yields a single part and throws.
            remote.Add(
                setting.Split('=', 2) is [var key, var value]
                    ? (key, value)
                    : throw new LaunchException($"--set expects KEY=VALUE, not '{setting}'")
            );
        }

        return new LaunchPlan
        {
            Seed = arguments.TakeNumber("--seed", least: 0) ?? defaults.Seed,
            FramesPerSecond = arguments.TakeNumber("--fps", least: 10) ?? defaults.FramesPerSecond,
            Ads = arguments.TakeChoice<AdsMode>("--ads") ?? defaults.Ads,
            DataFolder = arguments.TakeOption("--data-dir"),
            Remote = [.. remote],
        };
    }

    public static PilotStyle TakePilot(this Arguments arguments) =>
        arguments.TakeChoice<PilotStyle>("--pilot") ?? PilotStyle.Careful;

    public static int? TakeNumber(this Arguments arguments, string name, int least = 1) =>
        arguments.TakeOption(name) is { } text ? ParseNumber(name, text, least) : null;

    /// <summary>
    /// Text that is no integer, that overflows an int or that lies below the least value ends in
    /// the same exception.
    /// </summary>
    public static int ParseNumber(string option, string text, int least = 1) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least
            ? number
            : throw new LaunchException(
                FormattableString.Invariant($"{option} expects a whole number from {least}, not '{text}'")
            );

    private static T? TakeChoice<T>(this Arguments arguments, string name)
        where T : struct, Enum
    {
        if (arguments.TakeOption(name) is not { } text)
            return null;
        // Hyphens are dropped and case is ignored, so "hands-off" matches HandsOff. Enum.TryParse
        // also accepts bare numbers, and IsDefined turns away those that no member has.
        return Enum.TryParse<T>(text.Replace("-", ""), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new LaunchException($"{name} cannot be '{text}' (see --help)");
    }
}
