using Varnwick.Core;

namespace Quorral.Lobby.UI.BossRaid;

// The saved document.
public sealed partial class BossRaidManager
{
    /// <summary>A copy of a boss's record.</summary>
    public readonly record struct BossFightInfo(int id, int remainHP, int killCount);

    /// <summary>The saved record of a boss that has been fought.</summary>
    public sealed class BossFightData
    {
        public int id = -1;
        public int remainHP;
        public int killCount;

        public BossFightInfo ToInfo() => new(id, remainHP, killCount);
    }

    /// <summary>The records, in the order in which the bosses were first fought.</summary>
    public sealed class UserData_BossRaid
    {
        private const string FileName = nameof(UserData_BossRaid);

        public List<BossFightData> bossFightDatas = [];

        public static UserData_BossRaid LoadFromLocal()
        {
            if (FileSaveUtil.LoadDocument(FileName, Parse) is { } saved)
                return saved;

            var fresh = new UserData_BossRaid();
            fresh.SaveToLocal();
            return fresh;
        }

        public void SaveToLocal() => FileSaveUtil.Save(FileName, Json.WriteRecord(this));

        // Valid JSON can still hold a null in place of the list or of a record.
        private static UserData_BossRaid? Parse(string text) =>
            Json.ReadRecord<UserData_BossRaid>(text) is { bossFightDatas: { } records } document
            && records.TrueForAll(record => record is not null)
                ? document
                : null;
    }
}
