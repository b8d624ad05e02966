/*
 * Passes the option click to the top view as a callback, and ignores further clicks until the
 * options report back.
 */
using Quorral.Options;

namespace Quorral.ArcadeIdle.UI;

/// <summary>The root of the town's interface.</summary>
public sealed class ArcadeIdleUIMain : Behaviour
{
    private bool _lockedButtons;

    [Content]
    public TopView topview { get; private set; } = null!;

    public void Init() => topview.Init(OnClickOption);

    public void ShowUIs(bool on) => topview.ActivateView(on);

    public void OnClickOption()
    {
        if (_lockedButtons)
            return;

        // Locked before the call, so that a callback run at once still ends unlocked.
        _lockedButtons = true;
        OptionsHelper.ShowOverBattle(() => _lockedButtons = false);
    }
}
