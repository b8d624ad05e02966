using Varnwick.Ads;
using Varnwick.Statics;

namespace Varnwick.Core;

/// <summary>The loading screen: the maker's logo, then a gauge that covers the boot and the game scene's start.</summary>
public sealed partial class Loader : Behaviour
{
    public const int NextSceneIdx = 1;

    /// <summary>Whether the loading screen has gone. Never cleared.</summary>
    public static bool IsDone { get; private set; }

    /// <summary>Raised once as the loading screen finishes, and null from then on.</summary>
    public static Signal? OnLoadComplete { get; set; } = new();

    protected override void OnEnable() => Log.Info("[Varnwick.Loader.OnEnable]");

    protected override void OnDisable() => Log.Info("[Varnwick.Loader.OnDisable]");

    protected override void OnFirstFrame() => StartRoutine(Co_Start());

    protected override void OnUpdate()
    {
        if (BuildSetting.IS_DEV && (Input.TouchCount > 2 || Input.SecondaryClicked))
            AdTestUI.Create();
    }

    protected override void OnDestroy()
    {
        Log.Info("[Varnwick.Loader.OnDestroy] Begin");
        Runtime.Current.Rendering.IsUnderCover = false;
        if (BuildSetting.IS_DEV)
            return;
        if (Host.Version.Split('.')[^1].IntValue(-1) != 0)
            Analytics.LogFirebase("last_promo_fail", Analytics.FB_PARAM.version, Host.Version);
        Log.Info("[Varnwick.Loader.OnDestroy] End");
    }

    private IEnumerator Co_Start()
    {
        const string Tag = "[Varnwick.Loader.Start]";
        Log.Info($"{Tag} Begin");
        Owner.KeepAcrossScenes();
        Scenes.ReadAhead(NextSceneIdx);
        // The key art fills the screen until the end, so the game scene behind it is drawn only once, to be ready.
        Runtime.Current.Rendering.IsUnderCover = true;
        var logos = ChooseLogos();

        Log.Info($"{Tag} Proc Co_Loading");
        yield return CO_Loading(logos);

        Log.Info($"{Tag} Invoke onload complete");
        OnLoadComplete?.Raise();
        OnLoadComplete = null;
        Log.Info($"{Tag} isDone TRUE");
        IsDone = true;
        Runtime.Current.Rendering.IsUnderCover = false;
        // Only now may a window that is away pause the game: paused sooner, it would stay behind the loading screen.
        Host.IsStarting = false;

        ShowAppOpenAdIfAvailable();
        ReleasePhotographs();
        Owner.Destroy();
        Log.Info($"{Tag} End");
    }

    // The loading screen shows once in a process, so its photographs, the key art's 8 MB and its copy on the device,
    // need not stay loaded after it.
    private void ReleasePhotographs()
    {
        foreach (var image in Owner.GetAllInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is Portrait photograph)
                Resources.Unload(photograph);
        }
    }

    private static void ShowAppOpenAdIfAvailable()
    {
        string? refusal =
            User.NoAds ? "Has NoAds"
            : User.Stage <= 1 && !User.IsOnOpenAppAds ? "Invalid stage or Off open app ads"
            : RemoteConfigExtension.GetRemoteConfigValue("AOA_ENABLE") == "0" ? "Disabled A/B value"
            : null;
        Log.Info(
            "[Varnwick.Loader.ShowAppOpenAdIfAvailable] " + (refusal is null ? "Try show." : "return. " + refusal)
        );
        if (refusal is null)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
    }
}
