namespace Orvane.Core;

/// <summary>The player's profile. Setters change memory only; nothing reaches the disk until <see cref="Save"/>.</summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    private static UserData? _data;
    private static bool _dirty;

    public delegate void ChangedCoinEvent(int coin);

    public static event ChangedCoinEvent? OnChangedCoinEvent;

    public static event Action? RefreshNoAds;

    /// <summary>When a full-screen advert was last seen; not saved.</summary>
    public static DateTime LastAdTime { get; set; } = Time.LocalNow;

    /// <summary>Not saved.</summary>
    public static int LastLoseCoin { get; set; }

    public static bool IsInitialize => _data is not null;

    public static int Coin
    {
        get => Record.coin;
        set
        {
            Edit().coin = Math.Max(0, value);
            OnChangedCoinEvent?.Invoke(Coin);
        }
    }

    /// <summary>A reward or a refund: a balance at the top of the range stays there.</summary>
    public static void AddCoin(int coins) => Coin = Maths.AddSaturating(Coin, coins);

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value == NoAds)
                return;
            Edit().no_ads = value;
            RefreshNoAds?.Invoke();
        }
    }

    /// <summary>Coins collected in the current level.</summary>
    public static int RoundCoin
    {
        get => Record.roundCoin;
        set => Edit().roundCoin = Math.Max(0, value);
    }

    public static int Key
    {
        get => Record.key;
        set => Edit().key = Math.Max(0, value);
    }

    /// <summary>The level that the player is to play next, from 1.</summary>
    public static int Stage
    {
        get => Record.stage;
        set => Edit().stage = value;
    }

    /// <summary>The equipped costume's id, or -1.</summary>
    public static int Skin
    {
        get => Record.skin;
        set => Edit().skin = value;
    }

    /// <summary>The equipped weapon's id, or -1.</summary>
    public static int Item
    {
        get => Record.item;
        set => Edit().item = value;
    }

    public static string NickName
    {
        get => Record.nick_name;
        set => Edit().nick_name = value;
    }

    public static string Country
    {
        get => Record.country;
        set => Edit().country = value;
    }

    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Edit().is_country_unlocked = value;
    }

    public static int Color
    {
        get => Record.color;
        set => Edit().color = value;
    }

    public static int AdImpressionCount
    {
        get => Record.adimpressionCount;
        set => Edit().adimpressionCount = value;
    }

    public static int Score
    {
        get => Record.score;
        set => Edit().score = value;
    }

    public static int LastRanking
    {
        get => Record.last_ranking;
        set => Edit().last_ranking = value;
    }

    public static string REMOTE_UID
    {
        get => Record.remote_uid;
        set => Edit().remote_uid = value;
    }

    public static bool IsRewardShown
    {
        get => Record.is_reward_shown;
        set => Edit().is_reward_shown = value;
    }

    private static UserData Record
    {
        get
        {
            Init();
            return _data;
        }
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_data))]
    public static void Init() => _data ??= UserData.LoadFromLocal();

    /// <summary>Brings a stored level beyond the one after the catalogue's last back to that one.</summary>
    public static void KeepStageWithin(int lastStage)
    {
        if (Stage <= lastStage)
            return;
        Log.Error(
            $"[User - KeepStageWithin] The stored stage {Stage} lies past {lastStage} and is read as {lastStage}."
        );
        Stage = lastStage;
        Save();
    }

    /// <summary>Writes the profile if it has changed.</summary>
    public static void Save()
    {
        if (_dirty)
            Record.SaveToLocal();
        _dirty = false;
    }

    private static UserData Edit()
    {
        _dirty = true;
        return Record;
    }
}
