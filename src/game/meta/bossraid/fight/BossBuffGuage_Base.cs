namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The elements of the two buff gauges.</summary>
public abstract class BossBuffGuage_Base : UIBase
{
    [Element]
    public Guage CLS_AtkBuffGuage = null!;

    [Element]
    public Guage CLS_DefBuffGuage = null!;

    public sealed class Guage : ElementGroup
    {
        [Element]
        public Image IMG_Guage = null!;
    }
}
