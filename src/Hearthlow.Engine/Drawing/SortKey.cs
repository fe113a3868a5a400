namespace Hearthlow.Engine;

/// <summary>The sorting layers, back to front.</summary>
public enum Layer
{
    Backdrop,
    Street,
    Default,
    UI,

    /// <summary>Above every dialog: toasts and the sheets of outside services.</summary>
    Overlay,
}

/// <summary>A place in the one order that drawing and taps share: layer, then order, then depth, then tree position.</summary>
public readonly record struct SortKey(Layer Layer, int Order = 0)
{
    private const int SequenceBits = 24;
    private const int Bias = 1 << 15;

    internal static int SequenceOf(long rank) => (int)(rank & ((1 << SequenceBits) - 1));

    /// <summary>Packs the whole order into one number that sorts back to front.</summary>
    internal long Rank(int depth, int sequence) =>
        (long)Layer << 56 | Biased(Order) << 40 | Biased(depth) << SequenceBits | (uint)sequence;

    private static long Biased(int value) => Math.Clamp(value, -Bias, Bias - 1) + Bias;
}
