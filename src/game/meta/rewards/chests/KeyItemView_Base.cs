namespace Quorral.GoldKeyReward.UI;

/// <summary>The two looks of a key.</summary>
public abstract class KeyItemView_Base : UIBase
{
    [Element]
    public Image IMG_iconOff = null!;

    [Element]
    public Image IMG_iconOn = null!;
}
