/*
 * Serves plain HTTP on a loopback port so that tests can see what the game sends and choose what
 * comes back. The constructor opens the port and starts a background thread, which accepts one
 * connection at a time, records its request and replies according to the mood. Requests and
 * clients are shared between that thread and the test, hence the concurrent collections. Dispose
 * ends the thread by closing the listener under it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorral.Journeys;

/// <summary>A web server on this machine that behaves, or misbehaves, as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = new();
    /// <summary>
    /// Kept so that Dispose can hang up on clients that never got an answer.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<string, string> _answer;

    /// <param name="answer">The body that a sound server sends for a path.</param>
    public LoopbackServer(Mood mood, Func<string, string> answer)
    {
        (CurrentMood, _answer) = (mood, answer);
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        if (mood == Mood.Refusing)
            _listener.Stop();
        else
            new Thread(Serve) { IsBackground = true }.Start();
    }

    public enum Mood
    {
        Sound,
        /// <summary>
        /// Takes effect only in the constructor, which gives the port up again so that connections
        /// to a real address fail.
        /// </summary>
        Refusing,
        Hanging,
        Failing,
        Rubbish,
        NotHttp,
    }

    public string Address { get; }

    /// <summary>
    /// Read anew for each request, so a change applies from the next answer on.
    /// </summary>
    public Mood CurrentMood { get; set; }

    /// <summary>Each as "METHOD /path body", with the body's form encoding undone.</summary>
    public string[] Requests => [.. _requests];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = _listener.AcceptTcpClient();
                _clients.Add(client);
                Answer(client);
            }
        }
        catch (Exception stopped) when (stopped is SocketException or IOException or InvalidOperationException)
        {
            // Disposed of.
        }
    }

    private void Answer(TcpClient client)
    {
        const string LengthHeader = "Content-Length:";
        // Latin1 turns each byte into one character, so the byte count in Content-Length is also
        // the number of characters to read, even for an image.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return;
        var length = 0;
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.Ordinal))
                length = int.Parse(header[LengthHeader.Length..], provider: null);
        }
        var body = new char[length];
        reader.ReadBlock(body);
        // Recorded before the mood is consulted, so a hanging server lists its requests too.
        // TrimEnd removes the blank left by an empty body.
        _requests.Enqueue($"{method} {path} {WebUtility.UrlDecode(new string(body))}".TrimEnd());
        if (CurrentMood == Mood.Hanging)
            return;

        client
            .GetStream()
            .Write(
                Encoding.UTF8.GetBytes(
                    CurrentMood switch
                    {
                        Mood.Sound => "HTTP/1.0 200 OK\r\n\r\n" + _answer(path),
                        Mood.Failing => "HTTP/1.0 500 Oops\r\n\r\n",
                        Mood.Rubbish => "HTTP/1.0 200 OK\r\n\r\n<html>{[",
                        // Echoes the request, secrets and all.
                        _ => new string(body) + " is all I have to say\r\n\r\n",
                    }
                )
            );
        // The replies carry no length, so closing the connection is what ends the body.
        client.Close();
    }
}
