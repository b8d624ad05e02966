/*
 * Redraws the countdown from the card's age on each tick and raises Earned once, on the tick that
 * reaches SecondsToEarn. The Proceed button stays hidden until then.
 */
namespace Quorral.Platform;

/// <summary>A house ad that counts down to its reward.</summary>
public sealed class RewardedCard : AdCard
{
    public const float SecondsToEarn = 3;

    [Content]
    private SceneObject _waiting = null!;

    [Content]
    private Image _progress = null!;

    [Content]
    private Label _secondsLeft = null!;

    [Content]
    private string _countdownText = "";

    private bool _isEarned;

    public event Action? Earned;

    protected override void OnTick(float age)
    {
        if (_isEarned)
            return;
        _isEarned = age >= SecondsToEarn;
        _progress.FillAmount = Math.Min(age / SecondsToEarn, 1);
        // Rounds up, so at age 0.4 the remaining 2.6 seconds read as 3, and 0 appears only once
        // the reward is earned.
        _secondsLeft.SetNumber((long)MathF.Ceiling(SecondsToEarn - age), prefix: _countdownText);
        _waiting.SetActive(!_isEarned);
        Proceed.Owner.SetActive(_isEarned);
        if (_isEarned)
            Earned?.Invoke();
    }
}
