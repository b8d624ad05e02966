using System.Globalization;

namespace Varnwick.Core;

/// <summary>The one way out to the product-analytics, event-analytics, attribution and social-network services.</summary>
public static partial class Analytics
{
    private const string FirstVersionKey = "C_V";
    private const string FirstOpenKey = "Firstopen";

    private static readonly Dictionary<string, Func<EventParameter>> _paramActions = [];
    private static readonly Dictionary<string, string> _userProperties = [];

    // Written out so that the first use of any member, not just of this field, starts the clock.
    static Analytics() => _playStartTime = Clock.SteadyUtcNow;

    public static void Init()
    {
        Services.ProductAnalytics.Initialize(Host.Version);
        Services.ProductAnalytics.FollowRevenue(Services.Mediation);
        EVENT_FirstOpen();

        bool isFirstVersion = Preferences.GetString(FirstVersionKey, Host.Version) == Host.Version;
        Services.ProductAnalytics.SetCustomDimension(isFirstVersion ? "NEW" : "OLD");
        if (isFirstVersion)
            Preferences.SetString(FirstVersionKey, Host.Version);
    }

    public static void EVENT_FirstOpen()
    {
        SendAttributionOnce(AdjustEvents.singleton.first_open);
        if (TryMarkSent(FirstOpenKey))
            EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Firstopen, Custom_OutCome.Start);
    }

    public static void LogFirebase(string eventName) => Services.EventAnalytics.Send(eventName);

    public static void LogFirebase(FUNNEL_AD_IS step) => LogFirebase(step.ToString());

    public static void LogFirebase(string eventName, FB_PARAM param, string value) =>
        SendGated(eventName, [Param(param, value)]);

    public static void LogFirebase(string eventName, FB_PARAM param, int value) =>
        SendGated(eventName, [Param(param, value)]);

    /// <summary>Sends the design event "category:subcategory:outcome".</summary>
    public static void EVENT_Custom(
        Custom_Category category,
        Custom_SubCategory sub_category,
        Custom_OutCome outcome
    ) => EVENT_Custom(category, sub_category.ToString(), outcome);

    public static void EVENT_Custom(Custom_Category category, string sub_category, Custom_OutCome outcome) =>
        Services.ProductAnalytics.SendDesign($"{category}:{sub_category}:{outcome}");

    /// <summary>Whether the once-only event with this preference key has gone out.</summary>
    public static bool IsSendedEvent(string key) => Preferences.GetInt(key) == 1;

    public static void SetSendedEvent(string key) => Preferences.SetInt(key, 1);

    /// <summary>Adds a parameter, read afresh each time, to every gated event.</summary>
    public static void RegistParamAction(string name, Func<object> read) =>
        _paramActions[name] = () => new(name, read());

    /// <summary>Adds a fixed parameter to every gated event.</summary>
    public static void SetUserProperty(string name, string value) => _userProperties[name] = value;

    /// <summary>An empty token stands for a milestone that is not reported.</summary>
    internal static void SendAttribution(string? token)
    {
        if (!string.IsNullOrEmpty(token))
            Services.Attribution.SendEvent(token);
    }

    private static void SendAttributionOnce(string token)
    {
        if (token.Length > 0 && TryMarkSent(token))
            SendAttribution(token);
    }

    private static bool TryMarkSent(string key)
    {
        if (IsSendedEvent(key))
            return false;
        SetSendedEvent(key);
        return true;
    }

    private static void SendGated(FB_EVENT name, params List<EventParameter> parameters) =>
        SendGated(name.ToString(), parameters);

    /// <summary>Until the social network's service is up, the event is dropped rather than queued.</summary>
    private static void SendGated(string eventName, List<EventParameter> parameters)
    {
        if (!Services.Social.IsInitialized)
            return;
        parameters.AddRange(_paramActions.Values.Select(read => read()));
        parameters.AddRange(_userProperties.Select(property => new EventParameter(property.Key, property.Value)));
        Services.EventAnalytics.Send(eventName, parameters);
    }

    private static void SendSocial(string eventName)
    {
        if (Services.Social.IsInitialized)
            Services.Social.Send(eventName);
    }

    private static EventParameter Param(FB_PARAM name, object value) => new(name.ToString(), value);

    private static string Text(int number, string? format = null) =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
