/*
 * Shows the player's coin balance and keeps it current through User.OnChangedCoinEvent. Refresh is
 * the entry for a change: it ends the animation in progress, then either starts Co_Obtain for a
 * gain or writes the number at once. SetCoinText stores the shown number in m_PrevCoin, against
 * which the next change is measured, and marks the plate for fitting in OnLateUpdate. The listener
 * stays on from the first frame until destruction, so changes also arrive while the object is
 * inactive.
 */
using Varnwick.Core;

namespace Varnwick.UI;

/// <summary>The coin counter. It follows the player's balance by itself, and shows a gain as coins flying in.</summary>
public sealed partial class CoinHud : UIMono
{
    /// <summary>Every counter that has started and not been destroyed.</summary>
    public static readonly List<CoinHud> hudList = [];

    public CanvasGroup? m_Group;
    public ClipPlayer? m_IconCoinAnim;
    public ClipPlayer? m_TMPCoinAnim;

    /// <summary>The plate behind the count, which widens with it.</summary>
    public UiRect? m_Fram;
    public float m_FrameMinWidth = 160;
    public float m_FrameMaxWidth = 256;

    /// <summary>The room that the plate adds to the width of the text.</summary>
    public float m_FrameFactor = 72;
    public bool m_useFrameFactor;

    private bool m_NeedRefreshFrameRect;
    private int m_PrevCoin;

    public enum TMP
    {
        Coin,
        FXCoin,
        Max,
    }

    /// <summary>Shows a gain at once, without a flight.</summary>
    [Content]
    public bool UseImmediatelyRefresh { get; set; }

    public Label this[TMP label] => m_TMP[(int)label];

    /// <summary>
    /// Hides through alpha and leaves the object active, so Refresh still animates gains.
    /// </summary>
    public void SetVisible(bool show)
    {
        m_Group?.Alpha = show ? 1 : 0;
        m_Group?.BlocksTaps = true;
    }

    protected override void OnWake()
    {
        foreach (var label in m_TMP)
            label.Enabled = false;
        MakeCoins();
    }

    protected override void OnFirstFrame()
    {
        hudList.Add(this);
        SetCoinText(User.Coin);
        this[TMP.Coin].Enabled = true;
        User.OnChangedCoinEvent.Add(Refresh);
    }

    protected override void OnEnable()
    {
        HideCoins();
        // The label is enabled in the first frame, so this skips the first enabling and later
        // catches up on changes missed while inactive.
        if (this[TMP.Coin].Enabled)
            SetCoinText(User.Coin);
    }

    protected override void OnLateUpdate()
    {
        if (m_useFrameFactor && m_NeedRefreshFrameRect && m_Fram is not null)
            FitFrame(m_Fram, this[TMP.Coin]);
    }

    protected override void OnDestroy()
    {
        hudList.Remove(this);
        User.OnChangedCoinEvent.Remove(Refresh);
    }

    private void Refresh(int total)
    {
        StopAllRoutines();
        HideCoins();
        // An inactive counter leaves m_PrevCoin as it is; OnEnable then writes the current
        // balance.
        if (total == m_PrevCoin || !Owner.IsActive)
            return;
        if (total > m_PrevCoin && !UseImmediatelyRefresh)
        {
            StartRoutine(Co_Obtain(total - m_PrevCoin));
            return;
        }
        SetCoinText(total);
        Bump();
    }

    private void SetCoinText(int coin)
    {
        m_PrevCoin = coin;
        this[TMP.Coin].SetNumber(coin);
        this[TMP.Coin].AutoSize = false;
        // The plate is fitted once in the late update, however often the number changes in a
        // frame.
        m_NeedRefreshFrameRect = true;
    }

    private void FitFrame(UiRect frame, Label label)
    {
        m_NeedRefreshFrameRect = false;
        // With the default sizes, a text 100 wide gives a plate of 172. One of 50 gives 122,
        // raised to 160; one of 200 gives 272, cut to 256, and the label then sizes itself to fit.
        var wanted = label.PreferredWidth + m_FrameFactor;
        label.AutoSize = wanted > m_FrameMaxWidth;
        frame.SizeDelta = frame.SizeDelta with { X = MathUtil.Clamp(wanted, m_FrameMinWidth, m_FrameMaxWidth) };
    }

    private void Bump()
    {
        foreach (var bump in (ReadOnlySpan<ClipPlayer?>)[m_IconCoinAnim, m_TMPCoinAnim])
        {
            // Stopped first, so that a clip still playing starts over.
            bump?.Stop();
            bump?.Play();
        }
    }
}
