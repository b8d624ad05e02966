/*
 * Holds the prefab path for the update notice; Load gives null when the asset is missing, which
 * UpdateNotifyHelper logs as a failed load.
 */
namespace Varnwick.Core;

/// <summary>Names the view that <see cref="UpdateNotifyHelper"/> shows.</summary>
public sealed class UpdateNotifySettings : Asset
{
    public const string SettingsPath = "Varnwick/UpdateNotifySettings";

    [Content]
    private string _viewPrefabPath = "VW_UpdateNotifyPopup/UpdateNotifyPopupView";

    public string ViewPrefabPath => _viewPrefabPath;

    public static UpdateNotifySettings? Load() => Resources.Load<UpdateNotifySettings>(SettingsPath);
}
