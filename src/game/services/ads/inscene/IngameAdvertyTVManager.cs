/*
 * Builds the advert screens from IngameAdvertyTVSettings and keeps them in a list for switching on
 * and off. Init must run first: until then SetVisibleAllTVs does nothing, and the wish is not
 * remembered.
 */
namespace Quorral.NativeAds;

/// <summary>Places the trackside advert screens once per process, and shows or hides them all.</summary>
public sealed class IngameAdvertyTVManager
{
    private List<SceneObject>? _tvList;

    public static IngameAdvertyTVManager Instance => field ??= new();

    public void Init()
    {
        if (_tvList is not null)
            return;
        // A list that is not null marks the set-up as done, even if it stays empty.
        _tvList = [];

        var settings = IngameAdvertyTVSettings.Instance;
        // OfType also drops null entries, which the settings list may contain.
        foreach (var place in settings.GetTVTransformEnumerator().OfType<IngameAdvertyTVSettings.TransformData>())
        {
            var screen = ObjectUtil.Instantiate(
                settings.TVPrefab,
                null,
                place.Position,
                place.Scale,
                Rotations.FromEuler(place.Rotation)
            );
            if (screen is null)
            {
                Log.Error("[IngameAdvertyTVManager] Failed to instantiate TV. desc: " + place.Desc);
                continue;
            }
            screen.Name = "[TV] " + place.Desc;
            // Needed because Init builds the screens only once and would not replace them after a
            // scene change.
            screen.KeepAcrossScenes();
            _tvList.Add(screen);
        }
    }

    public void SetVisibleAllTVs(bool visible) => _tvList?.ForEach(screen => screen.SetActive(visible));
}
