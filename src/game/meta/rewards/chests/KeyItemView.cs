namespace Quorral.GoldKeyReward.UI;

/// <summary>One key under the chests, lit until it is spent.</summary>
public sealed class KeyItemView : KeyItemView_Base
{
    public bool IsOn
    {
        get => IMG_iconOn.Owner.IsActiveSelf;
        set
        {
            IMG_iconOn.Owner.SetActive(value);
            IMG_iconOff.Owner.SetActive(!value);
        }
    }
}
