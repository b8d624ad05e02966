using Varnwick.Statics;

namespace Quorral.Lobby.UI.BossRaid;

// The map: a road that winds upwards from boss to boss.
public sealed partial class BossRaidMenuView
{
    /// <summary>The room below the first stop, in stops.</summary>
    private const int MapLeadIn = 2;

    public BossMapElement bossMapElementLeft = null!;
    public BossMapElement bossMapElementRight = null!;
    public ScrollView scrollRect = null!;

    /// <summary>Like the next two, a pair: for an unlocked stage, then for a locked one.</summary>
    public Sprite[] bossMapbg = [];
    public Sprite[] bossMapNamebg = [];
    public Sprite[] bossMapClearCheck = [];

    /// <summary>The height from one stop to the next.</summary>
    public float diffY = 155;

    private readonly List<BossMapElement> bossMap = [];
    private Boss[] bosses = [];
    private Vector2 startY;

    public void ShowBossMap()
    {
        CLS_BossMap.GO_Self.SetActive(true);
        foreach (var (element, boss) in bossMap.Zip(bosses))
            SetBossMapText(element, boss);
        scrollRect.Velocity = Vector2.Zero;
        scrollRect.Content.AnchoredPosition = startY;
    }

    public void HideBossMap() => CLS_BossMap.GO_Self.SetActive(false);

    private static void SetBossMapText(BossMapElement element, Boss boss) =>
        element.SetTitle(GetIsUnlocked(boss) ? boss : null);

    private static bool IsRaidStage(Boss boss) => boss.stageNum != BossRaidManager.NotInRaid;

    private void CreateBossMap()
    {
        bosses = Rows;
        if (bosses.Length == 0)
        {
            Log.Error("[BossRaidMenuView.CreateBossMap()] Boss가 없습니다.");
            return;
        }

        var latestStage = FindLastUnlockedStageNum();
        foreach (var (index, boss) in bosses.TakeWhile(IsRaidStage).Index())
        {
            var height = diffY * (MapLeadIn + index);
            if (boss.stageNum == latestStage)
                startY = new Vector2(0, -height);

            var element = (index % 2 == 0 ? bossMapElementLeft : bossMapElementRight).Copy(scrollRect.Content);
            ((UiRect)element.Transform.Reset()).AnchoredPosition = new Vector2(0, height);
            bossMap.Add(element);
            DressStop(element, boss);
            DressRoad(element, nextIndex: index + 1);
        }
        // A road that leads on from the last stop needs a step of sky above it, or it would run into the title's band.
        var leadOut = bossMap.LastOrDefault()?.IMG_MapRoad.Owner.IsActiveSelf == true ? 1 : 0;
        scrollRect.Content.SizeDelta = new Vector2(1, diffY * (MapLeadIn + bossMap.Count + leadOut));
    }

    private void DressStop(BossMapElement element, Boss boss)
    {
        var isUnlocked = GetIsUnlocked(boss);
        var look = isUnlocked ? 0 : 1;
        SetBossMapText(element, boss);
        element.IMG_Bg.Sprite = bossMapbg[look];
        element.LoadPortrait = () => boss.BigPortrait(isUnlocked);
        element.IMG_BossNameBg.Sprite = bossMapNamebg[look];
        element.IMG_ClearCheck.Sprite = bossMapClearCheck[look];
        element.IMG_ClearCheck.Owner.SetActive(!isUnlocked || IsKilled(boss));
        if (!isUnlocked)
            element.ShowAsLocked();
    }

    // The road from the last boss stays when only the table's closing row follows: it leads to bosses yet to come.
    private void DressRoad(BossMapElement element, int nextIndex)
    {
        if (bosses.ElementAtOrDefault(nextIndex) is not { } next)
            return;

        if (!IsRaidStage(next))
            element.IMG_MapRoad.Owner.SetActive(nextIndex == bosses.Length - 1);
        else if (GetIsUnlocked(bosses[nextIndex - 1]) && GetIsUnlocked(next))
            element.ShowRoadOpen();
    }
}
