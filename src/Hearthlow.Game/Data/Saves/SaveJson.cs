using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace PanneryGame;

/// <summary>Writes and reads save records as compact JSON objects keyed by their field names.</summary>
public static class SaveJson
{
    /// <summary>Appended to a record's key to keep a text that could not be read in full.</summary>
    public const string DamagedSuffix = "_damaged";

    /// <summary>What <see cref="OutOfReach{T}"/> says of a text that is no whole record.</summary>
    public const string Unreadable = "unreadable";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new LevelArrayConverter() },
    };

    /// <summary>Has the serializer learn the records and the settings, which costs a tenth of a second once.</summary>
    internal static void Prepare()
    {
        // With an entry in each list of records, as a lost level's statistics: its fields are learnt on first use.
        ISaveRecord[] records =
        [
            new ManagerDataGame.PlayerDataSave { ListTimeAvg = [new(1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0)] },
            new ManagerDataGame.RestaurentDataSave(), new ManagerDataGame.CacheData(), new EventData(),
        ];
        foreach (var record in records)
        {
            var text = JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Options);
            ReadFields(text, Activator.CreateInstance(record.GetType())!);
        }

        _ = JsonSerializer.Deserialize<RemoteSettings>("{}");
    }

    /// <summary>
    /// Has the serializer learn what is owed across a restart, written as a reward is held, a prize won or a gift
    /// claimed: each record's fields are read by code that it makes on first use, in the frame that writes it.
    /// </summary>
    internal static void PrepareOwed()
    {
        RoundTrip(new RewardBundle { Boosters = [1] });
        RoundTrip(new List<UI.SpinPrize?> { new() });
        RoundTrip(new List<GiftLedger.Claim> { new("", "", 0, 0) });
        RoundTrip(new ManagerDataGame.LuckyWheelSave(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
    }

    private static void RoundTrip<T>(T sample) => _ = JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(sample));

    public static string Write<T>(T record)
        where T : ISaveRecord => JsonSerializer.Serialize(record, Options);

    public static void Store<T>(string key, T record)
        where T : ISaveRecord => Prefs.SetText(key, Write(record));

    /// <summary>
    /// Reads a record that came from elsewhere, such as a cloud copy: a damaged one is refused, and a whole one has
    /// every field brought into the range that play can reach.
    /// </summary>
    public static bool TryRead<T>(string text, ReachLimits limits, [NotNullWhen(true)] out T? record)
        where T : class, ISaveRecord, new()
    {
        T read = Read<T>(text, out var damaged);
        record = damaged ? null : read;
        if (record is not null)
        {
            SaveReach.Confine(record, limits);
        }

        return record is not null;
    }

    /// <summary>
    /// What is wrong with a stored text of a record, as the game would load it: "unreadable" for a text that is no
    /// whole record, the name of the first field that its reading leaves out of reach, or null. The gaps of an older
    /// record are no fault, as reading fills them.
    /// </summary>
    public static string? Check<T>(string text, ReachLimits limits)
        where T : class, ISaveRecord, new()
    {
        T record = Read<T>(text, out var damaged);
        return damaged ? Unreadable : SaveReach.OutOfReach(record, limits);
    }

    /// <summary>
    /// What is wrong with a stored text of a record, as it stands: "unreadable", the name of the first field that no
    /// play could have written, or null when the record is whole and every field is within reach.
    /// </summary>
    public static string? OutOfReach<T>(string text, ReachLimits limits)
        where T : class, ISaveRecord, new()
    {
        var record = new T();
        try
        {
            if (!ReadFields(Encoding.UTF8.GetBytes(text), record))
            {
                return Unreadable;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return Unreadable;
        }

        return SaveReach.OutOfReach(record, limits);
    }

    /// <summary>
    /// Reads the record stored under a key, or null when there is none. Of a damaged one it keeps every field that is
    /// still readable, sets the text aside, and stores what it read. A field out of reach is brought within it, and the
    /// record stored so, since the save on disk is outside input as much as a cloud copy is. Either way the save holds
    /// a sound record again at once, so that the next copy of it can be kept.
    /// </summary>
    public static T? Load<T>(string key, ReachLimits limits)
        where T : class, ISaveRecord, new()
    {
        // A number in a record's place is no record, but it is still kept aside as damage is.
        var text = Prefs.GetStored(key);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        T record = Read<T>(text, out var damaged);
        if (damaged)
        {
            Prefs.SetText(key + DamagedSuffix, text);
            Log.Warning($"The saved record \"{key}\" is damaged; its text is kept as \"{key}{DamagedSuffix}\".");
        }

        var fault = SaveReach.OutOfReach(record, limits);
        if (fault is not null)
        {
            SaveReach.Confine(record, limits);
            Log.Warning($"The saved record \"{key}\" held {fault} out of reach; it is brought within reach.");
        }

        if (damaged || fault is not null)
        {
            Store(key, record);
        }

        return record;
    }

    /// <summary>The array itself, or a copy padded with zeros when it is shorter than it should be.</summary>
    internal static T[] Padded<T>(T[] array, int length)
    {
        if (array.Length < length)
        {
            Array.Resize(ref array, length);
        }

        return array;
    }

    private static T Read<T>(string text, out bool damaged)
        where T : ISaveRecord, new()
    {
        var record = new T();
        try
        {
            damaged = !ReadFields(Encoding.UTF8.GetBytes(text), record);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            damaged = true;
        }

        record.Repair(damaged);
        return record;
    }

    /// <summary>Sets the fields one by one, so that those before a break in the text survive it.</summary>
    private static bool ReadFields(byte[] json, object record)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return false;
        }

        var whole = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            FieldInfo? field = record.GetType()
                .GetField(reader.GetString()!, BindingFlags.Public | BindingFlags.Instance);
            JsonElement value = JsonElement.ParseValue(ref reader);
            if (field is not null && value.ValueKind != JsonValueKind.Null)
            {
                whole &= TrySet(record, field, value);
            }
        }

        return whole && !reader.Read();
    }

    private static bool TrySet(object record, FieldInfo field, JsonElement value)
    {
        try
        {
            field.SetValue(record, value.Deserialize(field.FieldType, Options));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
