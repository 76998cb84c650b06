using System.Diagnostics.CodeAnalysis;
using Duskmere.Shop;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Lobby;

/// <summary>Checks typed codes against the coupon table and remembers which have been used.</summary>
public sealed class CouponManager
{
    internal const string SAVE_FILE_NAME = "coupon";

    private static CouponManager? _instance;

    private readonly Dictionary<string, CouponDef> _dict = [];
    private readonly List<int> _usedSet = SavedIds.Read(FileSaveUtil.LoadJson<JSONArray>(SAVE_FILE_NAME));
    private bool _isValidData;

    private CouponManager() => OnInit_Statics();

    public enum ResultType
    {
        Succeed = 0,
        Invalid = 1,
        AlreadyUsed = 2,
    }

    /// <summary>False until the tables have been loaded.</summary>
    public static bool IsValid => Instance._isValidData;

    private static CouponManager Instance
    {
        get
        {
            Init();
            if (!_instance._isValidData)
                _instance.OnInit_Statics();
            return _instance;
        }
    }

    [MemberNotNull(nameof(_instance))]
    public static void Init() => _instance ??= new();

    /// <summary>
    /// Has <paramref name="grant"/> pay the coupon's rewards, and then uses the code up, so that a code is never used
    /// without having paid. Development builds accept switched-off codes too.
    /// </summary>
    /// <param name="grant">False when it could not grant the rewards; the code then stays unused.</param>
    public static ResultType TryConfirm(string? couponNumber, Func<ObtainItemGroup, bool> grant)
    {
        var result = Check(couponNumber, out var coupon);
        if (result != ResultType.Succeed || !grant(coupon!.RewardGroup))
            return result == ResultType.Succeed ? ResultType.Invalid : result;
        Instance._usedSet.Add(coupon.ID);
        FileSaveUtil.SaveJson(SAVE_FILE_NAME, SavedIds.Write(Instance._usedSet));
        return ResultType.Succeed;
    }

    private static ResultType Check(string? couponNumber, out CouponDef? coupon)
    {
        coupon = null;
        if (string.IsNullOrEmpty(couponNumber) || !Instance._dict.TryGetValue(Normalise(couponNumber), out coupon))
            return ResultType.Invalid;
        if (Instance._usedSet.Contains(coupon.ID))
            return ResultType.AlreadyUsed;
        return !coupon.Active && !BuildSetting.IS_DEV ? ResultType.Invalid : ResultType.Succeed;
    }

    private static string Normalise(string code) => code.ToUpperInvariant().Trim();

    private void OnInit_Statics()
    {
        _isValidData = DataBase.Initialized;
        if (!_isValidData)
            return;
        var groups = ObtainItemGroup.FromTable<CouponRewardData>(
            row => row.reward_group,
            row => new CouponRewardDef(row)
        );
        foreach (var row in DataBase.GetValues<CouponData>())
        {
            if (!groups.TryGetValue(row.reward_group, out var rewards))
                Log.Warning($"[CouponManager - OnInit_Statics] CouponData({row.id})'s Reward is empty !");
            else if (!_dict.TryAdd(Normalise(row.coupon), new(row, rewards)))
                Log.Warning($"[CouponManager - OnInit_Statics] CouponData({row.id}) repeats an earlier code !");
        }
    }
}
