namespace Hearthlow.Harness;

/// <summary>
/// A save on a disk that can fill up and be cleared again: while it is full, every write fails as the file system
/// fails it, copies are not made, and nothing reaches the save beneath.
/// </summary>
public sealed class FillingDisk(ISave save) : ISave
{
    public bool IsFull { get; set; }

    public SaveDamage? Damage => save.Damage;

    public IReadOnlyDictionary<string, object> ReadAll() => save.ReadAll();

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull)
        {
            throw new IOException("No space left on device");
        }

        save.Write(changes);
    }

    public void KeepCopy()
    {
        if (!IsFull)
        {
            save.KeepCopy();
        }
    }
}
