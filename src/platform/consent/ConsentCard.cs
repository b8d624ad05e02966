namespace Quorral.Platform;

/// <summary>The consent form. Closing it any other way than by agreeing declines.</summary>
public sealed class ConsentCard : Card
{
    [Content]
    private Button _agree = null!;

    public bool HasAgreed { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        _agree.Clicked.Add(Agree);
    }

    private void Agree()
    {
        HasAgreed = true;
        Close();
    }
}
