namespace Quorral.Platform;

/// <summary>
/// Web requests. The tasks never fault: a failure is an answer. An address without an http or https host, such as a
/// path added to an empty setting, sends nothing.
/// </summary>
public interface IWeb
{
    const float DefaultTimeoutSeconds = 30;

    Task<WebAnswer> Get(string address, float timeoutSeconds = DefaultTimeoutSeconds);

    Task<WebAnswer> Put(string address, string body);

    Task<WebAnswer> PostForm(string address, IEnumerable<(string Name, string Value)> fields, FormFile? file = null);
}
