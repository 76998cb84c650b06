using Duskmere.Shop;
using Orvane.Statics;

namespace Duskmere.Attendance;

/// <summary>Which list a day belongs to. Each value is the list's lowest item group.</summary>
public enum EAttendanceType
{
    None = 0,
    NewUser = 100,
    Normal = 1000,
    End = int.MaxValue,
}

[Flags]
public enum EAttendanceReward
{
    None = 0,
    Coin = 1,
    Stamina = 2,
    Weapon = 4,
    Costume = 8,
    Epic = Weapon | Costume,
    All = Coin | Stamina | Epic,
}

/// <summary>One day of the board, made of all the rows of one item group.</summary>
public sealed class AttendanceRewardDef
{
    public EAttendanceReward rewardFlag { get; private set; }
    public EAttendanceType type { get; private set; }
    public List<IObtainItemDef> list { get; } = [];
    public int coin { get; private set; }
    public int stamina { get; private set; }

    /// <summary>The catalogue id of the day's weapon or costume.</summary>
    public int itemID { get; private set; }

    /// <summary>Whether the day holds any of these kinds.</summary>
    public bool Has(EAttendanceReward kinds) => (rewardFlag & kinds) != 0;

    public void Add(AttendanceData row)
    {
        type = row.item_group switch
        {
            < (int)EAttendanceType.NewUser or (int)EAttendanceType.End => EAttendanceType.None,
            < (int)EAttendanceType.Normal => EAttendanceType.NewUser,
            _ => EAttendanceType.Normal,
        };
        var kind = (EItemType)row.item_type;
        switch (kind)
        {
            case EItemType.Coin:
                coin = row.item_value;
                rewardFlag |= EAttendanceReward.Coin;
                break;
            case EItemType.Stamina:
                stamina = row.item_value;
                rewardFlag |= EAttendanceReward.Stamina;
                break;
            case EItemType.Weapon or EItemType.Costume:
                itemID = row.item_value;
                rewardFlag |= kind == EItemType.Weapon ? EAttendanceReward.Weapon : EAttendanceReward.Costume;
                break;
            default:
                return;
        }
        list.Add(new ObtainItemDef(kind, row.item_value));
    }
}
