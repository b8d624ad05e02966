namespace Varnwick.Core;

/// <summary>Notes in the maker's database that something happened in this build.</summary>
public static class BuildTally
{
    /// <summary>The answer is neither awaited nor read.</summary>
    public static void Mark(string tally)
    {
        string platform = OperatingSystem.IsAndroid() ? "aos" : "ios";
        string path = $"/{tally}/{Host.Identifier}/{platform}/{Host.Version}".Replace('.', '_');
        _ = Services.Web.Put($"{BuildSetting.DatabaseAddress}{path}.json", "1");
    }
}
