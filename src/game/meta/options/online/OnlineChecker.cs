using Varnwick.Core;

namespace Quorral.OnlineCheck;

/// <summary>Holds the player on a notice until the device is online.</summary>
public static class OnlineChecker
{
    private const string ViewPath = "OfflineNotiView";
    private const float TimeoutSeconds = 10;

    private static _Comp? _comp;
    private static OfflineNotiView? _view;
    private static Action? _doneCallback;
    private static bool _lockedButtons;

    /// <summary>Calls back once the device is online. Does nothing while the notice is up.</summary>
    public static void Check(Action? doneCallback)
    {
        if (_view.Exists())
            return;

        if (User.NoAds)
        {
            doneCallback?.Invoke();
            return;
        }

        _CheckNetwork(isOnline =>
        {
            if (isOnline)
            {
                doneCallback?.Invoke();
                return;
            }
            _doneCallback = doneCallback;
            ShowView();
        });
    }

    private static void OnClickCheckAgain(Action onFailCallback)
    {
        if (_lockedButtons)
            return;

        _lockedButtons = true;
        _CheckNetwork(isOnline =>
        {
            _lockedButtons = false;
            if (isOnline)
                HideView();
            else
                onFailCallback();
        });
    }

    private static void ShowView()
    {
        // Two checks can be under way at once, and a second notice would never be taken down.
        if (_view.Exists())
            return;

        _lockedButtons = false;
        _view = ObjectUtil.LoadAndInstantiate<OfflineNotiView>(ViewPath);
        if (_view is null)
        {
            Log.Error("[OnlineChecker] 오프라인 노티 뷰 를 생성하지 못했습니다.");
            _doneCallback?.Invoke();
            return;
        }
        _view.Init(OnClickCheckAgain);
    }

    private static void HideView()
    {
        _view?.Owner.Destroy();
        _view = null;
        SimpleLoading.HidePartsOfScreen();
        _doneCallback?.Invoke();
        _lockedButtons = false;
    }

    private static void _CheckNetwork(Action<bool> callback)
    {
        if (!_comp.Exists())
        {
            _comp = new SceneObject("OnlineChcker").Add<_Comp>();
            _comp.Owner.KeepAcrossScenes();
        }
        _comp.StartRoutine(Co_Probe(callback));
    }

    private static IEnumerator Co_Probe(Action<bool> callback)
    {
        var request = Services.Web.Get(BuildSetting.OnlineCheckAddress, TimeoutSeconds);
        while (!request.IsCompleted)
            yield return null;

        // Without an address no probe could ever succeed, and the notice would hold the player for good.
        var isOnline = request.Result is { Succeeded: true } or { WasSent: false };
        Log.Info($"Is Online : {isOnline}");
        callback(isOnline);
    }

    /// <summary>Runs the probes.</summary>
    private sealed class _Comp : Behaviour;
}
