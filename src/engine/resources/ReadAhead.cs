namespace Quorral.Engine;

/// <summary>
/// Reads YAML files on a thread of their own before they are loaded: a file and every file it names, and so on. The parse
/// needs nothing of the library, so it can go on beside whatever else loads.
/// </summary>
internal sealed class ReadAhead(ContentFiles files)
{
    private readonly CancellationTokenSource _stopping = new();
    private readonly Dictionary<string, Task> _begun = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts reading from that resource path, once in a runtime: a scene loaded again finds its files read. Nobody
    /// needs to wait for the task.
    /// </summary>
    public Task Begin(string path)
    {
        if (_begun.TryGetValue(path, out var begun))
            return begun;
        var stopping = _stopping.Token;
        var reading = new TaskCompletionSource();
        // A thread of its own: the thread pool ends the whole process when the system refuses it a thread.
        var thread = BackgroundThread.TryStart("Read-ahead", () => Read(path, stopping, reading));
        return _begun[path] = thread is null ? Task.CompletedTask : reading.Task;
    }

    /// <summary>Leaves what is not read yet: the files belong to a runtime that is going.</summary>
    public void Stop() => _stopping.Cancel();

    // What goes wrong is kept in the task, as the thread pool would keep it, rather than end the process.
    private void Read(string path, CancellationToken stopping, TaskCompletionSource reading)
    {
        try
        {
            ReadFrom(path, stopping);
            reading.SetResult();
        }
        catch (Exception failure)
        {
            reading.SetException(failure);
        }
    }

    private void ReadFrom(string path, CancellationToken stopping)
    {
        var named = new HashSet<string>(StringComparer.Ordinal) { path };
        var pending = new Stack<string>([path]);
        var nodes = new Stack<ContentNode>();
        while (!stopping.IsCancellationRequested && pending.TryPop(out var next))
        {
            foreach (var file in files.At(next))
            {
                if (file.IsYaml && TryRead(file) is { } document)
                    nodes.Push(document);
            }
            while (nodes.TryPop(out var node))
            {
                if (node.IsScalar)
                {
                    if (files.At(node.Text).Count > 0 && named.Add(node.Text))
                        pending.Push(node.Text);
                }
                else if (node.IsList)
                {
                    foreach (var item in node.Items)
                        nodes.Push(item);
                }
                else
                {
                    foreach (var (_, value) in node.Entries)
                        nodes.Push(value);
                }
            }
        }
    }

    // A damaged file is left for the load that needs it, which says what is wrong with it.
    private static ContentNode? TryRead(ContentFile file)
    {
        try
        {
            return file.Document;
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
