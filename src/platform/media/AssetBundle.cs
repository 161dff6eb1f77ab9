using System.IO.Compression;

namespace Tarnwick.Platform;

/// <summary>A zip of one JSON document with its pictures and mp3s. It is data only, and never unpacked onto the disk.</summary>
public sealed class AssetBundle
{
    public const string DocumentName = "bundle.json";

    const int MostEntries = 2000;
    const int MostUnpackedBytes = 200 * 1024 * 1024;

    readonly Dictionary<string, byte[]> mFiles = [];

    /// <summary>Unpacks on this thread, as the other members decode: use them within offloaded work.</summary>
    /// <exception cref="InvalidDataException">The bytes are no bundle, are cut short or unpack to too much.</exception>
    public AssetBundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Count > MostEntries || archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MostUnpackedBytes)
            throw new InvalidDataException("The bundle is too large.");
        foreach (var entry in archive.Entries)
            mFiles[entry.FullName] = Unpack(entry);
        var document = File(DocumentName) ?? throw new InvalidDataException($"The bundle has no {DocumentName}.");
        Document = new StreamReader(new MemoryStream(document)).ReadToEnd();
    }

    /// <summary>The JSON text.</summary>
    public string Document { get; }

    /// <summary>Null if the bundle has no such entry.</summary>
    public byte[]? File(string name) => mFiles.GetValueOrDefault(name);

    /// <summary>Null if the entry is missing or no picture.</summary>
    public Bitmap? Picture(string name) => File(name) is { } file ? Pictures.Decode(file) : null;

    /// <summary>Null if the entry is missing; a <see cref="FormatException"/> if it is no sound.</summary>
    public AudioClip? Audio(string name) => File(name) is { } file ? AudioClip.Decode(file, name) : null;

    /// <summary>Reads no more than the entry declares, so a false size cannot get past the limit.</summary>
    static byte[] Unpack(ZipArchiveEntry entry)
    {
        var content = new byte[entry.Length];
        using var stream = entry.Open();
        return stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) == content.Length
            ? content
            : throw new InvalidDataException("The bundle is cut short.");
    }
}
