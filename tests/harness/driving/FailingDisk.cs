/*
 * Forwards to the inner disk, and takes one of StepsLeft for every change; looking and reading are
 * free.
 */
namespace Duskmere.Harness;

/// <summary>A disk that fills up on cue: after some number of steps every change fails, a write halfway through.</summary>
public sealed class FailingDisk(IDisk inner) : IDisk
{
    public int StepsLeft { get; set; } = int.MaxValue;

    public string Location => inner.Location;

    public IEnumerable<string> List() => inner.List();

    public bool Exists(string name) => inner.Exists(name);

    public byte[] Read(string name) => inner.Read(name);

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        // The write comes before the count, so a failing one leaves its first half behind: at 0
        // steps left, 5 bytes become 2, then TakeStep throws.
        inner.WriteAndFlush(name, StepsLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
        TakeStep();
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        TakeStep();
        inner.Append(name, bytes);
    }

    public void Rename(string from, string to)
    {
        TakeStep();
        inner.Rename(from, to);
    }

    public void Delete(string name)
    {
        TakeStep();
        inner.Delete(name);
    }

    private void TakeStep()
    {
        // Set to 2, two changes pass and the third throws.
        if (StepsLeft-- <= 0)
            throw new IOException("No space left on device");
    }
}
