/*
 * Shows a random banner when the player's level passes a multiple of 100 or 400 in a run.
 * InitLevelPraise sets the level to compare with, and each UpdateLevelPraise call then checks the
 * current level against the last one seen.
 */
namespace Quorral.Lobby.UI;

// The banners that cheer each round number of levels.
public sealed partial class IngameView
{
    private const int NormalPraiseInterval = 100;
    private const int SpecialPraiseInterval = 400;

    private int _playerPrevoiusLevel;

    public void InitLevelPraise() => _playerPrevoiusLevel = Battle.player.level;

    public void UpdateLevelPraise()
    {
        if (Battle.phase != E_GamePhase.RUNNING)
            return;

        var level = Battle.player.level;
        // Whole-number division catches marks that are jumped over: 95 to 103 goes from 0 to 1.
        // From 390 to 405 both marks are crossed, and the special one wins by being tested first.
        if (_playerPrevoiusLevel / SpecialPraiseInterval < level / SpecialPraiseInterval)
            ShowSpecialPraise();
        else if (_playerPrevoiusLevel / NormalPraiseInterval < level / NormalPraiseInterval)
            ShowNormalPraise();
        // Stored after a drop too, so falling from 103 to 95 and climbing back cheers again.
        _playerPrevoiusLevel = level;
    }

    public void ShowSpecialPraise() => ShowOneOf(CLS_Praise.LIST_CLS_PraiseSpecial);

    public void ShowNormalPraise() => ShowOneOf(CLS_Praise.LIST_CLS_PraiseNormal);

    public void HidePraises()
    {
        CLS_Praise.LIST_CLS_PraiseNormal.ForEach(static praise => praise.GO_Self.SetActive(false));
        CLS_Praise.LIST_CLS_PraiseSpecial.ForEach(static praise => praise.GO_Self.SetActive(false));
    }

    private void ShowOneOf(IReadOnlyList<ElementGroup> praises)
    {
        if (praises.Count == 0)
            return;

        HidePraises();
        praises[Rng.Range(0, praises.Count)].GO_Self.SetActive(true);
    }
}
