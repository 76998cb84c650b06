namespace Duskmere.Engine;

/// <summary>What stands at a name of a folder, told without following a link.</summary>
internal enum EntryKind
{
    File,
    Folder,
    Link,
    Fifo,
    Socket,
    Device,
}
