namespace Varnwick.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    private const string NoTarget = "타겟을 찾을 수 없습니다.";

    // What the messages call each key of a request.
    private const string BeginRole = "시작";
    private const string MiddleRole = "중간";
    private const string EndRole = "끝";
    private const string CurveRole = "커브";

    /// <summary>The first thing wrong with a request: its target, then an empty key, then a key that is not listed.</summary>
    private string? FindProblem(Transform? target, string? curveKey, params (string Role, string? Key)[] poses)
    {
        if (!target.Exists())
            return NoTarget;
        var keys = poses
            .Select(pose => (pose.Role, pose.Key, IsListed: GetTransform(pose.Key) is not null))
            .Append((Role: CurveRole, Key: curveKey, IsListed: GetCurve(curveKey) is not null));
        var empty = keys.Where(each => string.IsNullOrEmpty(each.Key))
            .Select(each => $"{each.Role} 정보의 키가 없습니다.");
        var unlisted = keys.Where(each => !each.IsListed)
            .Select(each => $"{each.Role} 정보를 찾을 수 없습니다. key: {each.Key}");
        return empty.Concat(unlisted).FirstOrDefault();
    }

    private static string? FindProblem(EOption option) =>
        Chosen(option).Count == 0 ? $"해당 옵션을 실행할 수 없습니다. option: {option:D}" : null;

    private static Routine? Refuse(string operation, string problem, Action? doneCallback)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {problem}");
        doneCallback?.Invoke();
        return null;
    }
}
