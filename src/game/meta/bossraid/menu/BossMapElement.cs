using Varnwick.Localize;
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Lobby.UI.BossRaid;

/// <summary>One stop on the boss map, with the road to the next.</summary>
public sealed class BossMapElement : BossMapElement_Base
{
    private const float PadlockScale = 0.6f;

    private static readonly Color OpenRoad = new(239 / 255f, 222 / 255f, 74 / 255f, 1);
    private static readonly Color LockedOutline = new(0.37f, 0.37f, 0.37f, 1);

    /// <summary>Called when the map first opens: photographing every boss would slow the start of each stage.</summary>
    public Func<Sprite?>? LoadPortrait { get; set; }

    /// <summary>Names the boss; without one, keeps the secret.</summary>
    public void SetTitle(Boss? boss)
    {
        TMP_BossNum.Text = boss is null ? "" : Invariant($"{boss.stageNum}. ");
        if (boss is null)
            TMP_BossName.Text = "?????";
        else
            TMP_BossName.Localize(boss.title);
        Layout.Rebuild(RTF_BossNameAlign);
    }

    public void ShowRoadOpen() => IMG_MapRoad.Color = OpenRoad;

    public void ShowAsLocked()
    {
        IMG_Outline.Color = LockedOutline;
        IMG_ClearCheck.SetNativeSize();
        IMG_ClearCheck.Transform.LocalScale = new Vector3(PadlockScale);
    }

    protected override void OnWake() => IMG_BossThumnnail.Sprite = LoadPortrait?.Invoke();
}
