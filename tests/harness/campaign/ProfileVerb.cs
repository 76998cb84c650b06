namespace Duskmere.Harness;

/// <summary>Writes saves that the real game can be started from, with the upgrades that suit the level.</summary>
internal sealed class ProfileVerb : IVerb
{
    public string Usage => "profile DIR [--stage N] [--coins N]";

    public int Run(Arguments arguments)
    {
        var (stage, coins) = (arguments.Number("--stage", 1), arguments.Number("--coins", 0));
        var game = Driver.StartGame(
            new() { Stage = stage, Coins = coins },
            new() { Disk = new FolderDisk(arguments.Folder), Now = DateTimeOffset.Now }
        );
        Veteran.Equip(stage);
        game.Quit();
        Console.WriteLine($"{arguments.Folder} holds a profile at level {stage} with {coins} coins");
        return 0;
    }
}
