using Quorral.Common;
using Quorral.Engine.Rendering;
using Varnwick.Core;
using Rows = Varnwick.Statics;

namespace Quorral.Journeys;

/// <summary>What the hero wears, by the names in the tables, and what the reward stand shows of it.</summary>
internal static class Dressing
{
    private const string Stand = "RewardStand";

    /// <summary>Saves the skin and the body colour, and dresses the hero in them.</summary>
    public static void Dress(string skin, string color)
    {
        User.Skin = Rows.DataBase.GetValues<Rows.CharacterSkin>().Single(row => row.name == skin).id;
        UserData.SkinColorId = ColorRow(color).id;
        BattleManager.Shared.player.TryCreateSkin(forced: true);
    }

    /// <summary>The skin on the stand and whether its body is in that colour; null when the stand shows no skin.</summary>
    public static (string Skin, bool IsInColor)? OnStand(this Playthrough game, string color)
    {
        if (game.Find(Stand)?.GetInChildren<CharacterSkin>() is not { } skin)
            return null;
        var body = skin.Owner.Transform.FindDeep("Body")!.Owner.Get<Renderer>()!.Material;
        return (skin.Name, body == Resources.Load<Material>(ColorRow(color).resource_path));
    }

    /// <summary>The grade of the skin on the stand, or -1 when it shows none.</summary>
    public static int StandGrade(this Playthrough game) =>
        game.Find(Stand)?.GetInChildren<CharacterSkin>()?.Grade ?? -1;

    /// <summary>What the stand's camera films.</summary>
    public static Texture? StandPicture(this Playthrough game) => game.Find(Stand)?.GetInChildren<Camera>()?.Target;

    private static Rows.CharacterColor ColorRow(string name) =>
        Rows.DataBase.GetValues<Rows.CharacterColor>().Single(row => row.name == name);
}
