namespace Orvane.Statics;

public interface IParser
{
    /// <summary>Takes in the text of the table named <paramref name="key"/>.</summary>
    void ParseStatic(string? key, string? jsonString);
}
