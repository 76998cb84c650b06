namespace Orvane.Statics;

/// <summary>A costume that a chest may hold.</summary>
public sealed class KeyRewardCostume : Data
{
    public int category;
    public int cost;
    public int get_ratio;
    public int grade;

    /// <summary>The id of a <see cref="Costume"/> row.</summary>
    public int item_id;
    public int price_type;
    public int set_page;
    public int unlock_level;

    public static List<KeyRewardCostume> KeyCostumeList { get; } = [];

    public override void ParseJson() => KeyCostumeList.Add(this);
}
