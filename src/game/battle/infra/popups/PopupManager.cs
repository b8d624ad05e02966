using static System.FormattableString;

namespace Quorral;

/// <summary>A stack of popups, of which the Back key closes the top one.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    private const int BaseSortingOrder = 10;

    private static readonly List<BasePopup> popupList = [];
    private static BasePopup? defaultPopup;

    private static BasePopup? Top => popupList.Count > 0 ? popupList[^1] : null;

    /// <summary>Closes the top popup or, when none is open, opens the default one.</summary>
    public static void ClosePopup()
    {
        if (Top is { } top)
            top.Close();
        else
            defaultPopup?.Pop();
    }

    /// <summary>Puts the popup on top and answers its sorting order. An overlay leaves the one below in view.</summary>
    public static int RegistPopup(BasePopup popup, bool isOverlay)
    {
        if (Top != popup)
        {
            if (!isOverlay)
                Top?.Owner.SetActive(false);
            popupList.Add(popup);
        }
        return popupList.Count + BaseSortingOrder;
    }

    public static void UnregistLastPopup(BasePopup popup)
    {
        if (Top is null)
            return;

        if (Top != popup)
            Log.Error($"!!UnregistLastPopup : LastPopup is not same as current closing popup!!!:{popup.Name}");
        popupList.Pop();
        Top?.Owner.SetActive(true);
    }

    public static void ClosePopupTo(BasePopup target)
    {
        while (popupList.Contains(target) && Top != target)
            ClosePopup();
    }

    public static void ClosePopupTo_Include(BasePopup target)
    {
        while (popupList.Contains(target))
            ClosePopup();
    }

    public static void CloseAll()
    {
        while (Top is { } top)
            top.Close();
    }

    public static void ResetWithDefaultPopup(BasePopup? popup)
    {
        popupList.Clear();
        defaultPopup = popup;
    }

    public static void PrintPopupList()
    {
        for (var i = 0; i < popupList.Count; i++)
            Log.Error(Invariant($"{i}:{popupList[i].Name}"));
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            ClosePopup();
    }
}
