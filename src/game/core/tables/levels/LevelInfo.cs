namespace Orvane.Statics;

/// <summary>A level. Levels are numbered in the order of their rows.</summary>
public sealed class LevelInfo : Data
{
    public int belonging_chapter;
    public int entry_stamina;
    public int main_enemy;
    public int order;

    /// <summary>In coins.</summary>
    public int reward_count;
    public int reward_stamina;
    public int type;
}
