using System.Xml;
using System.Xml.Linq;

namespace Wreckmunch.Gameplay;

/// <summary>One record of the save, kept as XML under a preference key of its own.</summary>
public abstract class SaveSection(string name, Type recordType)
{
    public string Name => name;

    public Type RecordType => recordType;

    // Spelled out rather than taken from the type's full name, which would tie saves to our namespace.
    public string Key { get; } = $"{recordType.DeclaringType?.Name}+{recordType.Name}+{name}";

    /// <summary>
    /// Reads the stored record. A damaged one is taken from the backup when that copy reads; one that is missing, or damaged
    /// in both, leaves the defaults.
    /// </summary>
    public abstract void Load();

    public abstract void Save();

    public abstract void Clear();

    /// <summary>Writes and reads a fresh record, which touches neither this one nor the store.</summary>
    public abstract void Rehearse();
}

/// <inheritdoc/>
public sealed class SaveSection<TRecord>(string name) : SaveSection(name, typeof(TRecord))
    where TRecord : class, new()
{
    // The text of a save from a newer version, whose fields and attributes that this one does not know it keeps.
    private XElement? newer;

    public TRecord Record { get; private set; } = new();

    /// <summary>Replaces the record and saves it.</summary>
    public void Store(TRecord record)
    {
        Record = record;
        Save();
    }

    // Most saves find most sections as they were, and the largest is a third of a megabyte.
    public override void Save()
    {
        if (XML.SerializeUnlessSame(Record, Preferences.GetString(Key), newer) is { } text)
            Preferences.SetString(Key, text);
    }

    public override void Load()
    {
        if (Preferences.Read(Key, Parse) is not var (record, stored, cut))
            return;

        (Record, newer) = (record, stored);
        if (cut is not null)
            Log.Warning($"The save's {Name} held {cut}, more than the game can hold; what lay past that was cut.");
    }

    public override void Clear() => (Record, newer) = (new(), null);

    public override void Rehearse() => XML.Deserialize<TRecord>(XML.Serialize(new TRecord()));

    private static Tuple<TRecord, XElement?, string?>? Parse(string text)
    {
        try
        {
            return new(XML.Deserialize<TRecord>(text, out var stored, out var cut) ?? new(), stored, cut);
        }
        catch (Exception fault) when (fault is InvalidOperationException or XmlException)
        {
            return null;
        }
    }
}
