/*
 * Shows how much the response cache holds and empties it on request. Measuring goes through
 * Offload, and its result is written to the row and into mCashCleardMbText. clearCash clears first
 * and measures afterwards, so the row follows the cache.
 */
namespace Tarnwick.Shell;

// The size of the response cache, and clearing it.
public partial class PersonalCenterManger
{
    const string PlaceOfSize = "44m";

    static readonly (string Name, double Bytes)[] SizeUnits = [("GB", 1 << 30), ("MB", 1 << 20), ("KB", 1 << 10)];

    string mCashCleardMbText = "";

    TextBlock mClearCastMBText => mCacheRow.ValueLabel;

    /// <summary>
    /// Takes the largest unit that fits: 1536 gives "1.5 KB". Below 1024 no unit fits, the default
    /// tuple has a null name, and 500 gives "500 Bytes".
    /// </summary>
    public static string ToFileSize(long bytes) => SizeUnits.FirstOrDefault(unit => bytes >= unit.Bytes) is ({ } name, var size)
        ? FormattableString.Invariant($"{Math.Round(bytes / size, 2)} {name}")
        : $"{bytes} Bytes";

    public void updateClearCashText() => FrameLoop.Current.Offload(() => ToFileSize(Http.Current.Cache.Size)).Then(size =>
    {
        Log.Debug(size);
        mClearCastMBText.Text = size;
        mCashCleardMbText = Loc.Text("成功清除44M缓存").Replace(PlaceOfSize, "\n" + size);
    });

    public void clearCash()
    {
        // Uses the text left by the last measuring, before the one below replaces it.
        mCacheClearedPopup.Open(mCashCleardMbText);
        FrameLoop.Current.Offload(ClearResponseCache).Then(_ => updateClearCashText());
    }

    static bool ClearResponseCache()
    {
        Http.Current.Cache.Clear();
        return true;
    }

    void AskToClearCache()
    {
        updateClearCashText();
        mClearCachePopup.Open();
    }
}
