namespace Hearthlow.Desktop;

/// <summary>The scripts that need care of their own, in breaking lines or in finding a font.</summary>
internal enum Script
{
    Other,
    Japanese,
    Korean,
    Thai,
}

/// <summary>Tells which script a character belongs to.</summary>
internal static class Scripts
{
    public static Script Of(int codePoint) => codePoint switch
    {
        >= 0x0e00 and <= 0x0e7f => Script.Thai,
        (>= 0x1100 and <= 0x11ff) or (>= 0x3130 and <= 0x318f) or (>= 0xac00 and <= 0xd7af) => Script.Korean,
        (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xffef) => Script.Japanese,
        _ => Script.Other,
    };
}
