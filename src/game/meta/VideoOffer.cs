using Varnwick.Statics;

namespace Quorral.Common;

/// <summary>What every button that pays with a rewarded video does round the video itself.</summary>
public static class VideoOffer
{
    /// <summary>Blocks the screen until <paramref name="showVideo"/> has answered, then passes the answer on.</summary>
    public static void Play(Action<Action<bool>> showVideo, Action<bool> done, bool toastOnFailure = true)
    {
        SimpleLoading.ShowPartsOfScreen();
        showVideo(granted =>
        {
            SimpleLoading.HidePartsOfScreen();
            if (!granted && toastOnFailure)
                ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
            done(granted);
        });
    }
}
