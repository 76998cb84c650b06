namespace Duskmere.Harness;

/// <summary>How one level went, over all its attempts.</summary>
internal sealed class LevelReport(int level)
{
    public int Level => level;
    public bool IsCleared { get; set; }
    public int Attempts { get; set; }

    /// <summary>Of the last attempt.</summary>
    public List<float> StageSeconds { get; } = [];

    /// <summary>Where and how each lost attempt ended.</summary>
    public List<string> Defeats { get; } = [];

    /// <summary>Its id.</summary>
    public int Weapon { get; set; }

    public float HpLeft { get; set; }
    public float MaxHp { get; set; }

    /// <summary>To blows, over all attempts, whatever was healed since.</summary>
    public float HpLost { get; set; }

    /// <summary>In hand afterwards.</summary>
    public int Coins { get; set; }

    /// <summary>Bought before the level's attempts.</summary>
    public List<string> Purchases { get; } = [];

    public bool WaitedForStamina { get; set; }

    public override string ToString() =>
        $"level {level, 2} {(IsCleared ? "won " : "LOST")} attempts {Attempts}"
        + $"  weapon {Weapon}  HP {HpLeft, 3:0}/{MaxHp, 3:0} lost {HpLost, 4:0}  coins {Coins, 5}"
        + $"  stages {string.Join(" ", StageSeconds.Select(seconds => $"{seconds:0}s")), -12}"
        + Listed("defeats", Defeats)
        + Listed("bought", Purchases)
        + (WaitedForStamina ? "  waited for stamina" : "");

    private static string Listed(string title, List<string> items) =>
        items is [] ? "" : $"  {title}: {string.Join(", ", items)}";
}
