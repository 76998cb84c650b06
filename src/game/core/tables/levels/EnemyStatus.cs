namespace Orvane.Statics;

/// <summary>The figures of one kind of enemy at level 0.</summary>
public sealed class EnemyStatus : Data
{
    public int ability_group;
    public int additional_lv;

    /// <summary>Used when the template gives a negative count.</summary>
    public int drop_coin;
    public int enemy_type;
    public float move_speed_max;
    public float move_speed_min;
    public float move_speed_sudden;
    public int rarity;
    public float rotate_speed;
    public int start_atk;
    public int start_hp;
    public float vision_degree;
}
