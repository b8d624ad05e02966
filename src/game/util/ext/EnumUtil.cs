/*
 * Picks random values of an enumeration, drawing again whenever the value is on the ignore list,
 * up to 20 times.
 */
namespace Varnwick.Util;

/// <summary>Random values of an enumeration.</summary>
public static class EnumUtil
{
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomValueWithIgnoreValues<T>([]);

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues([ignoreValue]);

    public static T GetRandomValueWithIgnoreValues<T>(IReadOnlyCollection<T> ignoreValues)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        for (var draw = 0; values.Length > 0 && draw < MaxDraws; draw++)
        {
            var value = values[Rng.Range(0, values.Length)];
            if (!ignoreValues.Contains(value))
                return value;
        }
        // Also reached when all 20 draws hit ignored values, which gets likelier the more are
        // ignored.
        Log.Error($"[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: {typeof(T).Name}");
        // The default is the value 0, which may itself be ignored or not be a member.
        return default;
    }
}
