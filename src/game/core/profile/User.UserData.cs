using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Core;

public static partial class User
{
    /// <summary>What is stored. The field names and their order are the file's format.</summary>
    public sealed class UserData
    {
        internal const string FileName = "UserData";

        public int score;
        public int last_ranking;
        public string remote_uid = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = Timestamp();
        public string? updateTime;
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

        // Numbers that the stored text held past the range of their fields, which the next save writes back.
        private bool _wasBroughtIntoRange;

        /// <summary>The stored profile, or else a new one, which is saved at once.</summary>
        public static UserData LoadFromLocal()
        {
            if (FileSaveUtil.LoadRecord(FileName, FromJson) is { } stored)
            {
                stored.RestoreMissingArrays();
                // Written back, or the next start would report it again.
                if (stored.ClampCounts() || stored._wasBroughtIntoRange)
                    stored.SaveToLocal();
                return stored;
            }
            var fresh = new UserData();
            fresh.SaveToLocal();
            return fresh;
        }

        public void SaveToLocal()
        {
            updateTime = Timestamp();
            FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, ProfileJson.Default.UserData), true, true);
        }

        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        private static string Timestamp() =>
            Time.LocalNow.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

        private static UserData? FromJson(string json)
        {
            try
            {
                List<string> brought = [];
                using var document = JsonDocument.Parse(WithinRange(json, brought));
                var isProfile =
                    document.RootElement is { ValueKind: JsonValueKind.Object } root
                    && (root.TryGetProperty(nameof(stage), out _) || root.TryGetProperty(nameof(coin), out _));
                if (!isProfile || document.Deserialize(ProfileJson.Default.UserData) is not { } record)
                    return null;
                foreach (var line in brought)
                    Log.Error($"[User - Load] {line}");
                record._wasBroughtIntoRange = brought.Count > 0;
                return record;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>
        /// The JSON with each number that lies past the range of an int, the type of every number of the record, at
        /// the nearest end of that range, as a negative count is brought to 0; each is told in a line.
        /// </summary>
        /// <exception cref="JsonException">The text is not JSON.</exception>
        private static string WithinRange(string json, List<string> brought)
        {
            var bytes = Encoding.UTF8.GetBytes(json);
            var reader = new Utf8JsonReader(bytes);
            var output = new StringBuilder();
            var (copied, member) = (0, "");
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                    member = Encoding.UTF8.GetString(reader.ValueSpan);
                if (reader.TokenType != JsonTokenType.Number || reader.TryGetInt32(out _))
                    continue;
                var number = Encoding.UTF8.GetString(reader.ValueSpan);
                // A fraction within the range is no count of anything, and the record stays unreadable.
                if (!Maths.TryParseSaturating(number, out int read))
                    continue;
                brought.Add($"The stored {member} {number} is out of range and is read as {read}.");
                var start = (int)reader.TokenStartIndex;
                output
                    .Append(Encoding.UTF8.GetString(bytes, copied, start - copied))
                    .Append(read.ToString(CultureInfo.InvariantCulture));
                copied = start + reader.ValueSpan.Length;
            }
            return brought.Count == 0
                ? json
                : output.Append(Encoding.UTF8.GetString(bytes, copied, bytes.Length - copied)).ToString();
        }

        /// <summary>Counts that no play can make negative are taken as 0, and the first level is 1. True when any was.</summary>
        private bool ClampCounts()
        {
            var read = (coin, key, stage);
            (coin, key, stage) = (
                Clamped(nameof(coin), coin, 0),
                Clamped(nameof(key), key, 0),
                Clamped(nameof(stage), stage, 1)
            );
            return (coin, key, stage) != read;

            static int Clamped(string name, int value, int least)
            {
                if (value >= least)
                    return value;
                Log.Error($"[User - Load] The stored {name} {value} is below {least} and is read as {least}.");
                return least;
            }
        }

        private void RestoreMissingArrays()
        {
            if (banner_total_cnt is null or [])
                InitCPBannerInfo();
            banner_daily_cnt ??= new int[BANNER_ID_MAX + 1];
            banner_daily_time ??= new int[BANNER_ID_MAX + 1];
            skin_piece_cnt ??= new int[SKIN_ID_MAX + 1];
            skin_unlock ??= new bool[SKIN_ID_MAX + 1];
            skin_find ??= new bool[SKIN_ID_MAX + 1];
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserData))]
    private sealed partial class ProfileJson : JsonSerializerContext;
}
