/*
 * Stores a colour as four bytes and converts it from hex text, blends it or changes its alpha. The
 * implicit conversion throws on text that TryParse refuses.
 */
using System.Globalization;

namespace Hearthlow.Engine;

/// <summary>A colour with straight (not premultiplied) alpha. Converts from "#rrggbb" and "#rrggbbaa".</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White => new(255, 255, 255);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => default;

    public static implicit operator Rgba(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Rgba color)
    {
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#'
            || !uint.TryParse(hex[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits carry no alpha, so they move up one byte and become opaque: #102030 turns
        // into 0x102030ff.
        bits = hex.Length == 7 ? bits << 8 | 0xff : bits;
        color = new Rgba((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// Motion.Lerp clamps t, so each channel stays within a byte; the casts drop fractions, so 0 to
    /// 255 at 0.5 gives 127.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) => new(
        (byte)Motion.Lerp(from.R, to.R, t),
        (byte)Motion.Lerp(from.G, to.G, t),
        (byte)Motion.Lerp(from.B, to.B, t),
        (byte)Motion.Lerp(from.A, to.A, t));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: alpha 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public Rgba WithAlpha(float alpha) => this with { A = (byte)(Math.Clamp(alpha, 0, 1) * 255 + 0.5f) };

    public Rgba Faded(float opacity) => WithAlpha(A / 255f * opacity);
}
