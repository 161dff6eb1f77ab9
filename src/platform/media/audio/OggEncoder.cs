/*
 * Encodes an AudioClip into a complete Ogg Vorbis file in memory. Encode offloads EncodeNow, which
 * feeds the stream three header packets and then the sound packets that Packets yields one at a
 * time. WritePages moves pages from the stream to the file as they fill up. The headers have to go
 * in first and in their given order, because a decoder sets itself up from them.
 */
using OggVorbisEncoder;

namespace Tarnwick.Platform;

/// <summary>Makes Ogg Vorbis files, on another thread.</summary>
public static class OggEncoder
{
    const int BlockFrames = 1024;

    /// <summary>Keeps the clip's channels and rate. Quality runs from 0 to 1, at a variable bit rate.</summary>
    public static Job<byte[]> Encode(AudioClip clip, float quality, params (string Name, string Value)[] comments) =>
        FrameLoop.Current.Offload(() => EncodeNow(clip, quality, comments));

    static byte[] EncodeNow(AudioClip clip, float quality, (string Name, string Value)[] comments)
    {
        var info = VorbisInfo.InitVariableBitRate(clip.Channels, clip.SampleRate, quality);
        var ogg = new OggStream(Random.Shared.Next(5000));
        var file = new MemoryStream();
        foreach (var header in Headers(info, comments))
            ogg.PacketIn(header);
        // Forced out even if the page is not full, since Vorbis wants the sound to begin on a
        // fresh page.
        WritePages(ogg, file, force: true);
        foreach (var packet in Packets(info, clip))
        {
            ogg.PacketIn(packet);
            WritePages(ogg, file, force: false);
        }
        WritePages(ogg, file, force: true);
        return file.ToArray();
    }

    static OggPacket[] Headers(VorbisInfo info, (string Name, string Value)[] comments)
    {
        var tags = new Comments();
        foreach (var (name, value) in comments)
            tags.AddTag(name, value);
        return
        [
            HeaderPacketBuilder.BuildInfoPacket(info),
            HeaderPacketBuilder.BuildCommentsPacket(tags),
            HeaderPacketBuilder.BuildBooksPacket(info),
        ];
    }

    static IEnumerable<OggPacket> Packets(VorbisInfo info, AudioClip clip)
    {
        var encoder = ProcessingState.Create(info);
        // This encoder swallows its first half block, so silence goes in ahead of the sound.
        var leadIn = new float[info.CodecSetup.BlockSizes[1] / 2];
        // The encoder takes one array per channel, so the clip is split up here, each part behind
        // its own silence.
        var channels = Enumerable.Range(0, clip.Channels).Select(float[] (i) => [.. leadIn, .. clip.Channel(i)]).ToArray();
        var frames = channels[0].Length;
        // The bound lies one block past the sound, which gives exactly one extra pass to end the
        // stream. With 2500 frames, the passes at 0, 1024 and 2048 write 1024, 1024 and 452
        // frames, and the one at 3072 ends it.
        for (var start = 0; start < frames + BlockFrames; start += BlockFrames)
        {
            if (start < frames)
                encoder.WriteData(channels, Math.Min(BlockFrames, frames - start), start);
            else
                encoder.WriteEndOfStream();
            // The encoder buffers its input, so one block may yield no packet or several.
            while (encoder.PacketOut(out var packet))
                yield return packet;
        }
    }

    static void WritePages(OggStream ogg, Stream file, bool force)
    {
        while (ogg.PageOut(out var page, force))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
