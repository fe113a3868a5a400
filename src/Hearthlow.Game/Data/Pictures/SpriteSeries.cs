namespace PanneryGame;

/// <summary>Pictures whose names end in a number counted from 0. Asking again allocates nothing.</summary>
public sealed class SpriteSeries(string prefix)
{
    private Dictionary<int, Sprite>? known;

    public Sprite this[int index]
    {
        get
        {
            known ??= [];
            if (!known.TryGetValue(index, out var sprite))
            {
                known[index] = sprite = prefix + index;
            }

            return sprite;
        }
    }
}
