namespace Quorral.Lobby.UI;

/// <summary>The group round the hand that shows how to steer.</summary>
public sealed class MoveTutorial : ElementGroup
{
    [Element]
    public Animator AMT_tutorial = null!;
}
