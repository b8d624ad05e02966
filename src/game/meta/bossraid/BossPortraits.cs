using Varnwick.Statics;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The pictures of bosses on the raid's screens.</summary>
internal static class BossPortraits
{
    public static Sprite? BigPortrait(this Boss boss, bool isUnlocked = true) =>
        Resources.Load<Sprite>((isUnlocked ? boss.thumbnail_unlocked : boss.thumbnail_locked) + "_big");
}
