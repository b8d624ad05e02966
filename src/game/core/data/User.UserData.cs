using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Varnwick.Core;

public static partial class User
{
    /// <summary>The record as it is stored: these names, in this order, are the keys of the file.</summary>
    public sealed class UserData
    {
        private const string FileName = FILENAME_RECORD;

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = Now();
        public string updateTime = "";

        [AllowNull]
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        public static string FilePath => FileSaveUtil.PathFor(FileName);

        /// <summary>A mender for the record's file, which keeps one copy of it however many values it mends.</summary>
        public static ValueMender Mender() => new(FileName, () => FileSaveUtil.KeepCopy(FileName));

        /// <summary>
        /// The saved record, or else a fresh one, which is saved at once. Values of the wrong kind and values that
        /// play cannot give are mended by <paramref name="mender"/>, and the mended record is saved at once too.
        /// </summary>
        public static UserData LoadFromLocal(ValueMender mender)
        {
            if (
                FileSaveUtil.LoadDocument(FileName, text => StoredRecord.Read<UserData>(text, mender)) is not { } record
            )
            {
                record = new UserData();
                record.SaveToLocal();
            }
            else if (record.Mend(mender))
                record.SaveToLocal();
            if (record.banner_total_cnt is null or [])
                record.InitCPBannerInfo();
            return record;
        }

        /// <summary>Stamps the record and writes it; false when the write failed.</summary>
        public bool SaveToLocal()
        {
            updateTime = Now();
            return FileSaveUtil.Save(FileName, Json.WriteRecord(this));
        }

        // The values that the accessors keep in a range. The equipment waits for the tables: see ForgetUnknownEquipment.
        private bool Mend(ValueMender mender)
        {
            stage = mender.Within(stage, 1, LastStage, nameof(stage));
            coin = mender.AtLeast(coin, 0, nameof(coin));
            key = mender.AtLeast(key, 0, nameof(key));
            roundCoin = mender.AtLeast(roundCoin, 0, nameof(roundCoin));
            return mender.HasMended;
        }

        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        // Spelt out, because the system's own American pattern now has a narrow space before AM and PM.
        private static string Now() => Clock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
    }
}
