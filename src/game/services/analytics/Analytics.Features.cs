/*
 * Offers ready-made events for coins, upgrades, shop visits, unlocks and shades. The public
 * methods choose names and values, and small private helpers build the parameters, so events of
 * one kind keep the same shape. Funnel steps go out through EVENT_Custom, most others through
 * SendGated, and the first-time events are held back once they have been sent.
 */
namespace Varnwick.Core;

// Events for economy, shop and first-time funnels, which the library offers and this game does not send.
public static partial class Analytics
{
    private const string CoinCurrency = "coin";
    private const string FirstTapEvent = "f_first_tap";

    /// <summary>
    /// The level is sent as text, whereas SendCoins sends its amount as a number.
    /// </summary>
    public static void Event_Upgrade(string skillName, int skillLevel) =>
        SendGated(
            FB_EVENT.skill_upgrade,
            Param(FB_PARAM.skill_name, skillName),
            Param(FB_PARAM.skill_level, Text(skillLevel))
        );

    public static void Event_GetCoin(int amount, string itemName) =>
        SendCoins(FB_EVENT.earn_virtual_currency, amount, itemName);

    public static void Event_UseCoin(int amount, string itemName) =>
        SendCoins(FB_EVENT.spend_virtual_currency, amount, itemName);

    public static void EVENT_FirstTap()
    {
        // TryMarkSent both tests and sets the mark, so it must be called only when the event is
        // really about to be sent.
        if (TryMarkSent(FirstTapEvent))
            LogFirebase(FirstTapEvent);
    }

    public static void EVENT_VisitShop01() => SendVisit(Custom_SubCategory.VisitShop01);

    public static void EVENT_VisitShop02() => SendVisit(Custom_SubCategory.VisitShop02);

    public static void EVENT_VisitUpgrade() => SendVisit(Custom_SubCategory.Upgrade);

    /// <summary>
    /// A purchase sends only the funnel step; the visit_shop event belongs to the visit methods.
    /// </summary>
    public static void EVENT_BuyShop01() => SendTutorial(Custom_SubCategory.VisitShop01, Custom_OutCome.Buy);

    public static void EVENT_BuyShop02() => SendTutorial(Custom_SubCategory.VisitShop02, Custom_OutCome.Buy);

    public static void EVENT_BuyUpgrade() => SendTutorial(Custom_SubCategory.Upgrade, Custom_OutCome.Buy);

    /// <summary>One of the first three unlocks; later ones send nothing.</summary>
    public static void EVENT_NewUnlock(int number)
    {
        // Counts on the three unlock members having consecutive values: 1 adds 0 to Newunlock01
        // and 3 adds 2. Without the range check, 0 or 4 would land on some other value.
        if (number is >= 1 and <= 3)
            SendTutorial(Custom_SubCategory.Newunlock01 + (number - 1), Custom_OutCome.Open);
    }

    public static void EVENT_StartShade(int number) => SendShade(number, Custom_OutCome.Start);

    public static void EVENT_EndShade(int number) => SendShade(number, Custom_OutCome.End);

    public static void EVENT_MobileNotification(Event_Action action, Noti_Placement placement) =>
        SendGated(
            FB_EVENT.notification,
            Param(FB_PARAM.placement, placement.ToString()),
            Param(FB_PARAM.action, action.ToString())
        );

    private static void SendCoins(FB_EVENT name, int amount, string itemName) =>
        SendGated(
            name,
            Param(FB_PARAM.Virtual_currency_name, CoinCurrency),
            Param(FB_PARAM.value, amount),
            Param(FB_PARAM.item_name, itemName)
        );

    /// <summary>
    /// Sends a visit in three ways: as a shop event, as a funnel step and as a first-visit
    /// milestone. The three places share one milestone token, so a first visit to the upgrade page
    /// uses it up for both shops.
    /// </summary>
    private static void SendVisit(Custom_SubCategory place)
    {
        SendGated(FB_EVENT.visit_shop, Param(FB_PARAM.placement, place.ToString()));
        SendTutorial(place, Custom_OutCome.Open);
        SendAttributionOnce(AdjustEvents.singleton.first_visit_shop);
    }

    private static void SendTutorial(Custom_SubCategory step, Custom_OutCome outcome) =>
        EVENT_Custom(Custom_Category.Tutorial, step, outcome);

    /// <summary>
    /// The number becomes part of the name, so 7 is sent as Shade_7. Unlike unlocks, shades have no
    /// upper limit here, and they are filed under Normal and not under Tutorial.
    /// </summary>
    private static void SendShade(int number, Custom_OutCome outcome) =>
        EVENT_Custom(Custom_Category.Normal, "Shade_" + Text(number), outcome);
}
