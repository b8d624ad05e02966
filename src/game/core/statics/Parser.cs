namespace Varnwick.Statics;

/// <summary>Knows each table's record type; tables of other names are ignored.</summary>
public sealed class Parser : IParser
{
    private static readonly Dictionary<string, Action<string?>> Tables = new()
    {
        [nameof(Upgrade)] = DataBase.Parse<Upgrade>,
        [nameof(OfflineReward)] = DataBase.Parse<OfflineReward>,
        [nameof(Stage)] = DataBase.Parse<Stage>,
        [nameof(Boss)] = DataBase.Parse<Boss>,
        [nameof(CharacterWeapon)] = DataBase.Parse<CharacterWeapon>,
        [nameof(TrialRewardOrder)] = DataBase.Parse<TrialRewardOrder>,
        [nameof(ShadowRewardOrder)] = DataBase.Parse<ShadowRewardOrder>,
        [nameof(ShopCostGroup)] = DataBase.Parse<ShopCostGroup>,
        [nameof(ShopItem_CN)] = DataBase.Parse<ShopItem_CN>,
        [nameof(CharacterColor)] = DataBase.Parse<CharacterColor>,
        [nameof(ShopItem)] = DataBase.Parse<ShopItem>,
        [nameof(RemoteConfig)] = DataBase.Parse<RemoteConfig>,
        [nameof(Locale)] = DataBase.Parse<Locale>,
        [nameof(CharacterSkin)] = DataBase.Parse<CharacterSkin>,
    };

    public void ParseStatic(string? key, string? jsonString) => Tables.GetValueOrDefault(key ?? "")?.Invoke(jsonString);
}
