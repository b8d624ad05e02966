/*
 * Runs the two-button popup shared by the revive and skip-level offers. A subclass supplies the
 * popup, the video and what an answer does, and calls Open to appear. A refusal goes straight to
 * OnAnswered. An accept goes through VideoOffer.Play and comes back in OnVideoAnswered, which
 * reports it or lets the player try again.
 */
using Quorral.Common;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

/// <summary>A popup that comes after a fall, with a video to accept and a button to refuse. It takes one answer.</summary>
public abstract class FallOfferView : UIBase
{
    private bool _isInputBlocked;

    protected abstract Popup Offer { get; }

    public static void ShowAdFailToast() => ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());

    public override void OnButtonEvent(Button button)
    {
        if (_isInputBlocked)
            return;

        if (button == Offer.BTN_SkipAD)
        {
            _isInputBlocked = true;
            // The toast is turned off here because OnVideoAnswered shows its own on a failure.
            VideoOffer.Play(ShowVideo, OnVideoAnswered, toastOnFailure: false);
        }
        else if (button == Offer.BTN_NoThanks)
        {
            _isInputBlocked = true;
            OnAnswered(isAccepted: false);
        }
    }

    protected abstract void ShowVideo(Action<bool> doneCallback);

    protected abstract void OnAnswered(bool isAccepted);

    protected void Localize(string title, string accept, string refuse)
    {
        Offer.TMP_Title.Localize(title);
        Offer.TMP_SkipAD.Localize(accept);
        Offer.TMP_NoThanks.Localize(refuse);
    }

    protected void Open()
    {
        // The popup is reused, so the lock left by the last answer must be lifted or both buttons
        // would stay dead.
        _isInputBlocked = false;
        Owner.SetActive(true);
    }

    private void OnVideoAnswered(bool isGranted)
    {
        // A granted video keeps the buttons locked, while a failed one frees them for a retry or a
        // refusal.
        _isInputBlocked = isGranted;
        if (isGranted)
            OnAnswered(isAccepted: true);
        else
            ShowAdFailToast();
    }

    public class Popup : ElementGroup
    {
        [Element]
        public Button BTN_SkipAD = null!;

        [Element]
        public Button BTN_NoThanks = null!;

        [Element]
        public Label TMP_Title = null!;

        [Element]
        public Label TMP_SkipAD = null!;

        [Element]
        public Label TMP_NoThanks = null!;
    }
}
