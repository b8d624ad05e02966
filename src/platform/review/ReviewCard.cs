namespace Quorral.Platform;

/// <summary>The rating dialog: a row of stars to pick from.</summary>
public sealed class ReviewCard : Card
{
    [Content]
    private Image[] _stars = [];

    [Content]
    private Button _send = null!;

    [Content]
    private Sprite _litStar = null!;

    private int _picked;

    /// <summary>The stars the player sent; 0 when they sent none.</summary>
    public int Rating { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        _send.Clicked.Add(Send);
        foreach (var (index, star) in _stars.Index())
            star.Owner.Require<Button>().Clicked.Add(() => Pick(index + 1));
        Pick(0);
    }

    private void Send()
    {
        Rating = _picked;
        Close();
    }

    private void Pick(int count)
    {
        _picked = count;
        _send.Interactable = count > 0;
        foreach (var (index, star) in _stars.Index())
            star.OverrideSprite = index < count ? _litStar : null;
    }
}
