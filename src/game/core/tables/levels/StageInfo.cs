namespace Orvane.Statics;

/// <summary>One stage of a level.</summary>
public sealed class StageInfo : Data
{
    /// <summary>The id of a <see cref="LevelInfo"/> row.</summary>
    public int belonging_level;

    /// <summary>The time limit in seconds.</summary>
    public float clear_condition_n;
    public int clear_type;
    public int order;

    /// <summary>The resource path of its template.</summary>
    public string path = "";
}
