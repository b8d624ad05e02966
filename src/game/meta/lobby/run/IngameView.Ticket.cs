/*
 * Shows the boss-ticket counter and flies an icon to it from the place in the world where a ticket
 * was gained. ShowAcquireTicketUI reveals the counter and starts the routine, which holds the icon
 * at its start, moves it, then hides it and plays the counter's bounce.
 */
using Quorral.Common;

namespace Quorral.Lobby.UI;

// The boss-ticket counter, and the ticket that flies to it.
public sealed partial class IngameView
{
    private const float TicketHoldTime = 0.4f;
    private const float TicketFlightTime = 0.3f;

    private static readonly Vector2 TicketStartOffset = new(-53, 257);

    public bool VisibleTicketHud
    {
        get => RTF_TicketHud.Owner.IsActiveSelf;
        set
        {
            // Hidden first, so that its entrance plays again.
            RTF_TicketHud.Owner.SetActive(false);
            RTF_TicketHud.Owner.SetActive(value);
        }
    }

    public void ShowAcquireTicketUI(Vector3 acquiredWorldPos)
    {
        VisibleTicketHud = true;
        StartRoutine(Co_FlyTicket(acquiredWorldPos));
    }

    private IEnumerator Co_FlyTicket(Vector3 worldPosition)
    {
        var onScreen = Battle.mainCam.WorldToScreen(worldPosition).XY() / new Vector2(Screen.Width, Screen.Height);
        var rootSize = ((UiRect)Battle.UIMain.Transform).Size;
        // The screen position is a share from 0 to 1, and taking off a half puts zero at the
        // centre. On a root 1000 wide, a share of 0.75 gives 250, and the offset makes it 197.
        var start = new Vector3(((onScreen - new Vector2(0.5f)) * rootSize) + TicketStartOffset, 0);
        // Read once, so the icon does not follow a counter that moves during the flight.
        var end = RTF_TicketHud.LocalPosition with { Z = 0 };

        var icon = RTF_Partial_TicketIcon;
        icon.Owner.SetActive(true);
        icon.LocalPosition = start;
        TMP_TicketAmount.SetNumber(UserData.BossTicket);
        yield return CoroutineUtil.WaitForSeconds(TicketHoldTime);
        yield return Timeline.InEngineTime(
            TicketFlightTime,
            rate => icon.LocalPosition = Vector3.Lerp(start, end, rate)
        );

        // Read again on landing, so a count that changed during the flight is shown.
        TMP_TicketAmount.SetNumber(UserData.BossTicket);
        icon.Owner.SetActive(false);
        AMT_TicketIcon.Play("TicketIconBoing");
    }
}
