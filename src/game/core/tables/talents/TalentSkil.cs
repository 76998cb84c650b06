namespace Orvane.Statics;

/// <summary>Another layout of the skill ladder, for which the game ships no table.</summary>
public sealed class TalentSkil : Data
{
    public int SKIL_id;
    public int allow_level;
    public float cost;
    public string desc = "";
    public int game_status;
    public int monster_type;
    public int order;
    public int order_total;
    public int price_type;
    public float value;
    public int value_type;
}
