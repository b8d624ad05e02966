/*
 * Maps a table's name to its row type, against which Helper has a shipped table checked, and to
 * the DataBase.Parse call that then stores its rows.
 */
namespace Varnwick.Statics;

/// <summary>Knows each table's record type; tables of other names are ignored.</summary>
public sealed class Parser : IParser
{
    /// <summary>
    /// Keyed by class name, so a record class and its table must be renamed together.
    /// </summary>
    private static readonly Dictionary<string, (Type Row, Action<string?> Parse)> Tables = new[]
    {
        Table<Upgrade>(),
        Table<OfflineReward>(),
        Table<Stage>(),
        Table<Boss>(),
        Table<CharacterWeapon>(),
        Table<TrialRewardOrder>(),
        Table<ShadowRewardOrder>(),
        Table<ShopCostGroup>(),
        Table<ShopItem_CN>(),
        Table<CharacterColor>(),
        Table<ShopItem>(),
        Table<RemoteConfig>(),
        Table<Locale>(),
        Table<CharacterSkin>(),
    }.ToDictionary(table => table.Row.Name);

    public void ParseStatic(string? key, string? jsonString) =>
        Tables.GetValueOrDefault(key ?? "").Parse?.Invoke(jsonString);

    /// <summary>
    /// Null for an unlisted name, which makes TableFile.Check skip the column types.
    /// </summary>
    public Type? RowType(string? key) => Tables.GetValueOrDefault(key ?? "").Row;

    private static (Type Row, Action<string?> Parse) Table<T>()
        where T : Data, new() => (typeof(T), DataBase.Parse<T>);
}
