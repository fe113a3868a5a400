namespace PanneryGame;

/// <summary>One reward step of the diligent-chef event, with its target for each kind of week.</summary>
public sealed record DiligentItem(int level, int plate, int customer, int like, int reward_type, int amount)
{
    internal static DiligentItem Read(TableRow row)
    {
        return new(Int("level"), Int("plate"), Int("customer"), Int("like"), Int("reward_type"), Int("amount"));

        int Int(string key) => row.Has(key) ? row.Int(key) : 0;
    }
}
