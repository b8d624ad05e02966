/*
 * Gathers the images, labels and layout frame of one map stop, shared by the left and right
 * variants, so that BossMapElement and the menu's map code can dress either kind alike.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The elements of one stop on the boss map.</summary>
public abstract class BossMapElement_Base : UIBase
{
    [Element]
    public Image IMG_MapRoad = null!;

    [Element]
    public Image IMG_Bg = null!;

    [Element]
    public Image IMG_BossThumnnail = null!;

    [Element]
    public Image IMG_BossNameBg = null!;

    [Element]
    public Image IMG_ClearCheck = null!;

    [Element]
    public Image IMG_Outline = null!;

    [Element]
    public Label TMP_BossName = null!;

    [Element]
    public Label TMP_BossNum = null!;

    [Element]
    public UiRect RTF_BossNameAlign = null!;
}
