/*
 * Feeds faulty maps to the stage parser and checks that each is refused with a message that opens
 * with the file's name and the place of the fault.
 */
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class StageFormatTests
{
    [Theory]
    [InlineData("#@#", "(1,1): the first line states")]
    [InlineData("# Idea\n#@#\n##", "(3,3): this row has 2 cells")]
    [InlineData("# Idea\n#@#\n#?#", "(3,2): '?' is neither")]
    [InlineData("# Idea\n#a#\n#@#", "(2,2): 'a' is neither")]
    [InlineData("# Idea\n#.@\n#@#", "(2,3): a stage has only one '@'")]
    [InlineData("# Idea\n.PP\n.P@", "(3,2): 'P' comes in blocks")]
    [InlineData("# Idea\na@\n\na: waker", "(4,4): 'waker' is not one of")]
    [InlineData("# Idea\na@\n\n# A remark\na: walker  nort", "(5,12): 'nort' is not a direction")]
    [InlineData("# Idea\na@1\n\na: walker patrol 1 2", "(4,20): a stop is a symbol")]
    [InlineData("# Idea\r\na@\r\n\r\na: mark\r\nb: mark", "(5,1): 'b' is nowhere")]
    [InlineData("# Idea\n.@\n\nclear: goal in", "(4,15): expected a number")]
    [InlineData("# Idea\n.@\n\nclear: goal 40", "(4,13): '40' makes no sense")]
    public void ABadMapIsRefusedWithItsFileLineAndColumn(string text, string error) =>
        Assert.StartsWith(
            $"bad.stage{error}",
            Assert.Throws<StageFormatException>(() => StageParser.Parse("bad.stage", text)).Message
        );
}
