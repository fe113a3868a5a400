using System.Globalization;

namespace Hearthlow.Tools.Bench;

/// <summary>
/// Where a process's resident memory lies, by the kind of mapping that holds it, read from the kernel's list of the
/// process's mappings (Linux only): the parts that <c>bench --memory</c> prints beside its figures.
/// </summary>
internal static class ResidentMaps
{
    private const string Listing = "/proc/self/smaps";

    /// <summary>The resident bytes of each kind of mapping, the largest first; none where the list cannot be read.</summary>
    public static List<(string Part, long Bytes)> Parts()
    {
        if (!File.Exists(Listing))
        {
            return [];
        }

        var sums = new Dictionary<string, long>();
        var kind = "";
        foreach (var line in File.ReadLines(Listing))
        {
            if (MappingName(line) is { } name)
            {
                kind = KindOf(name);
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal)
                && long.TryParse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture, out var kilobytes))
            {
                sums[kind] = sums.GetValueOrDefault(kind) + (kilobytes << 10);
            }
        }

        return [.. sums.Select(each => (each.Key, each.Value)).OrderByDescending(each => each.Value)];
    }

    /// <summary>The name of the mapping that a heading line starts ("start-end perms offset dev inode name").</summary>
    private static string? MappingName(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        return fields.Length >= 5 && fields[0].Contains('-') && fields[1].Length == 4 && !fields[0].EndsWith(':')
            ? fields.Length == 6 ? fields[5].Trim() : ""
            : null;
    }

    private static string KindOf(string name) => name switch
    {
        "" => "memory of no file (the driver's textures, the managed heap, the C library's heaps of other threads)",
        "[heap]" => "the C library's main heap",
        _ when name.Contains("doublemapper", StringComparison.Ordinal) => "compiled code and the runtime's stubs",
        _ when name.EndsWith(".dll", StringComparison.Ordinal) => "the managed libraries' files",
        _ when name.StartsWith('/') => "the native libraries' and other files",
        _ => "the rest",
    };
}
