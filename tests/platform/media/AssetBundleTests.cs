/*
 * Checks that an AssetBundle opens a zip held in memory and hands out its document, pictures and
 * sounds by name. Zip builds the archives here, both the good one and those that must be refused
 * with InvalidDataException. Sounds and pictures are made by the helpers of the other media tests.
 */
using System.IO.Compression;

namespace Tarnwick.Tests;

public class AssetBundleTests : MediaTest
{
    /// <summary>
    /// The document starts with a byte order mark, which must be gone from the text the bundle
    /// gives.
    /// </summary>
    static readonly (string, byte[]) Document = (AssetBundle.DocumentName, [.. "\uFEFF{\"title\":\"小猫\"}"u8]);

    [AvaloniaFact]
    public void A_bundle_gives_its_document_pictures_and_sounds()
    {
        var zip = Zip(Document, ("1.png", PicturesTests.RedCornerOnNothing(8, 4)), ("1.mp3", ToneFile("1.mp3")));

        var bundle = new AssetBundle(zip);

        Assert.Equal("{\"title\":\"小猫\"}", bundle.Document);
        Assert.Equal(8, bundle.Picture("1.png")!.PixelSize.Width);
        Assert.Equal(1, bundle.Audio("1.mp3")!.Length, 0.1);
        Assert.Null(bundle.Audio("2.mp3"));
    }

    [Fact]
    public void What_is_no_whole_bundle_or_unpacks_to_too_much_is_refused()
    {
        // Ten entries of 21 MiB unpack to 210 MiB, yet zeros pack so well that the zip itself
        // stays small.
        var padding = new byte[21 * 1024 * 1024];
        byte[][] files =
        [
            [.. "<html>"u8],
            Zip(Document)[..^30],
            Zip(("other.json", [])),
            Zip([Document, .. Enumerable.Range(0, 10).Select(i => ($"{i}.png", padding))]),
        ];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => new AssetBundle(file)));
    }

    static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            foreach (var (name, content) in files)
                using (var entry = archive.CreateEntry(name, CompressionLevel.Fastest).Open())
                    entry.Write(content);
        // The archive writes its directory when disposed, so the bytes are taken after that;
        // ToArray works on a closed MemoryStream.
        return zip.ToArray();
    }
}
