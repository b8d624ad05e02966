using Varnwick.Core;

namespace Quorral.Lobby.UI.BossRaid;

// The saved document.
public sealed partial class BossRaidManager
{
    /// <summary>The name of the records' file, before it is encoded.</summary>
    public const string RecordFileName = nameof(UserData_BossRaid);

    /// <summary>Where the records are kept, for the coins that must be written before them.</summary>
    public static string FilePath => FileSaveUtil.PathFor(RecordFileName);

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
        private const string FileName = RecordFileName;

        public List<BossFightData> bossFightDatas = [];

        /// <summary>
        /// The saved records, or else fresh ones, which are saved at once. Values that play cannot give are mended,
        /// health up to <paramref name="fullHealth"/> of each boss that has a row, and the mended records are saved
        /// at once too.
        /// </summary>
        public static UserData_BossRaid LoadFromLocal(Func<int, int?> fullHealth)
        {
            var mender = new ValueMender(FileName, () => FileSaveUtil.KeepCopy(FileName));
            if (
                FileSaveUtil.LoadDocument(FileName, text => StoredRecord.Read<UserData_BossRaid>(text, mender)) is
                { } saved
            )
            {
                if (saved.Mend(mender, fullHealth))
                    saved.SaveToLocal();
                return saved;
            }

            var fresh = new UserData_BossRaid();
            fresh.SaveToLocal();
            return fresh;
        }

        public void SaveToLocal() => FileSaveUtil.Save(FileName, Json.WriteRecord(this));

        // Play keeps one record a boss, never counts below no kills, and leaves a boss with some health: a kill
        // refills it. Only the first record of a boss was ever read, so the later ones go.
        private bool Mend(ValueMender mender, Func<int, int?> fullHealth)
        {
            HashSet<int> seen = [];
            List<BossFightData> kept = [];
            foreach (var record in bossFightDatas)
            {
                if (seen.Add(record.id))
                    kept.Add(record);
                else
                    mender.Replace(Field(nameof(bossFightDatas), record.id), "a second record", "the first alone");
            }
            bossFightDatas = kept;

            foreach (var record in kept)
            {
                record.killCount = mender.AtLeast(record.killCount, 0, Field(nameof(record.killCount), record.id));
                // A row without health has the boss fall at once, and is refilled with none.
                if (fullHealth(record.id) is int most and >= 1)
                    record.remainHP = mender.Within(
                        record.remainHP,
                        1,
                        most,
                        Field(nameof(record.remainHP), record.id)
                    );
            }
            return mender.HasMended;

            static string Field(string name, int id) => FormattableString.Invariant($"{name} (boss {id})");
        }
    }
}
