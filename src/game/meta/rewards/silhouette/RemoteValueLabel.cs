using System.Globalization;
using Varnwick.Statics;

namespace Quorral.ShadowReward.UI;

/// <summary>Quotes a remote value in the label beside it, so that an offer never promises another figure than it gives.</summary>
public sealed class RemoteValueLabel : Behaviour
{
    [Content]
    private string _key = "";

    [Content]
    private string _format = "{0}";

    protected override void OnEnable() =>
        Owner.Require<Label>().Text = string.Format(CultureInfo.InvariantCulture, _format, _key.GetRemoteConfigValue());
}
