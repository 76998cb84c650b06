namespace Duskmere.Engine;

/// <summary>Data that clones share instead of copying: meshes, materials, clips, curves, settings, table rows.</summary>
public interface IShared;

/// <summary>A named piece of shared data, usually loaded through <see cref="Resources"/>.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
