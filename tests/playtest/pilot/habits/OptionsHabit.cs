using Quorral.Engine.UI;

namespace Quorral.Playtest;

/// <summary>Closes the options, and first the list of languages if it was left open over them.</summary>
internal sealed class OptionsHabit : IHabit
{
    private const string Languages = "OptionsView/Popup/Window/RTF_contents/Language/TDD_Language";

    public bool TryAct(Pilot pilot)
    {
        var game = pilot.Game;
        if (game.Find(Languages)?.Get<Dropdown>() is { IsOpen: true })
            return game.TryTap(Languages);
        return game.TryTap("OptionsView/BTN_Close");
    }
}
