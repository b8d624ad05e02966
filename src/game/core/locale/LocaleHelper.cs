using Varnwick.Statics;

namespace Varnwick.Localize;

/// <summary>Sets localised texts on labels and sets them again whenever the language changes.</summary>
public static class LocaleHelper
{
    private static readonly OrderedDictionary<Label, Info> Infos = new(ReferenceEqualityComparer.Instance);

    public static void Localize(this Label? label, string? key, params object?[] args)
    {
        if (!label.Exists())
            return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }
        label.Text = key.Locale(args);
        if (!Infos.ContainsKey(label))
            DropDestroyedLabels();
        Infos[label] = new Info(key, args);
    }

    public static void OnChangeLanguage()
    {
        DropDestroyedLabels();
        foreach (var (label, info) in Infos)
            label.Text = info.LocaleKey.Locale(info.Args);
    }

    // A destroyed label that stayed registered would keep its whole scene in memory.
    private static void DropDestroyedLabels()
    {
        for (var i = Infos.Count - 1; i >= 0; i--)
        {
            if (Infos.GetAt(i).Key.IsDestroyed)
                Infos.RemoveAt(i);
        }
    }

    private readonly record struct Info(string LocaleKey, object?[] Args);
}
