/*
 * Filters physics contacts down to the hero's and passes them on as the three actions given to
 * AddActions, where a later call replaces all three. One flag pairs each enter with one exit, and
 * another spaces out the stay actions. Both start afresh whenever the pad is enabled.
 */
using Varnwick.Localize;

namespace Quorral.ArcadeIdle;

/// <summary>A pad that tells its owner when the hero steps on to it, stands on it and leaves it.</summary>
public sealed class AI_Foothold : Behaviour
{
    private const float StayInterval = 0.025f;

    [Content]
    private Label? _text;

    private Action? _onEnter;
    private Action? _onStay;
    private Action? _onExit;
    private bool _isStayAvailalbe = true;
    private bool _onFoot;

    public void AddActions(Action? onEnter, Action? onStay, Action? onExit) =>
        (_onEnter, _onStay, _onExit) = (onEnter, onStay, onExit);

    public void SetBuildingText(int price) => _text?.SetNumber(price);

    public void SetTextLocale(string localeKey) => _text.Localize(localeKey);

    public void Animate(string state) => Owner.Get<Animator>()?.Play(state);

    public IEnumerator HideFoothold()
    {
        // A stay action can lead here by completing a building. Waiting for the frame's end lets
        // OnContactStay start its delay routine while the pad is still active.
        yield return CoroutineUtil.EndOfFrame;
        Owner.SetActive(false);
    }

    public IEnumerator Co_StayDelay(float time)
    {
        yield return CoroutineUtil.WaitForSeconds(time);
        _isStayAvailalbe = true;
    }

    // Hiding the pad ends its delay routine too.
    protected override void OnEnable() => (_isStayAvailalbe, _onFoot) = (true, false);

    protected override void OnContactBegin(Contact contact)
    {
        if (_onFoot || !contact.IsWithHero())
            return;

        _onFoot = true;
        _onEnter?.Invoke();
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!_isStayAvailalbe || !contact.IsWithHero())
            return;

        // Lowered until Co_StayDelay raises it again, so a stay action runs at most 40 times a
        // second (1 / 0.025), however often contacts are reported.
        _isStayAvailalbe = false;
        _onStay?.Invoke();
        StartRoutine(Co_StayDelay(StayInterval));
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (!_onFoot || !contact.IsWithHero())
            return;

        _onFoot = false;
        _onExit?.Invoke();
    }
}
